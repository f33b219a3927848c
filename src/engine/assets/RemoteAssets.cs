namespace Fangfield.Engine;

/// <summary>Keeps the asset groups on this device up to date with the CDN.</summary>
public static class RemoteAssets
{
    /// <summary>From now on the groups come from the CDN, through the world's HTTP client, and are kept in <paramref name="cacheFolder"/>.</summary>
    public static void Enable(string cacheFolder) =>
        World.Current.Get<AssetLibrary>().UseCache(new AssetCache(cacheFolder, World.Current.Require<HttpClient>()));

    /// <summary>Compares the groups with the CDN's manifest. When nothing is lacking they are readable at once.</summary>
    /// <param name="cdnUrl">The address under which the content's folder of groups is served.</param>
    public static async Task<AssetDownload> Check(string cdnUrl, IReadOnlyCollection<string> labels)
    {
        var library = World.Current.Get<AssetLibrary>();
        if (library.Cache is not { } cache)
            return Nothing;

        var cdn = new Uri(cdnUrl.TrimEnd('/') + "/");
        var entries = await Tasks.Offload(cancel => cache.FetchManifest(cdn, labels, cancel));
        var lacking = await Tasks.Offload(_ => Task.FromResult(cache.Lacking(entries)));
        var shelf = new AssetShelf(cache.Folder, entries);
        if (lacking.Count == 0)
        {
            library.SetGroups(shelf);
            return Nothing;
        }

        return new AssetDownload(
            lacking.Sum(entry => entry.Size),
            async onReceived =>
            {
                await Tasks.Offload(cancel => cache.Download(cdn, lacking, onReceived, cancel));
                library.SetGroups(shelf);
            }
        );
    }

    private static AssetDownload Nothing => new(0, _ => Task.CompletedTask);
}
