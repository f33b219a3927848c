/*
 * Fetches the manifest, finds which of its files the folder lacks, and downloads those.
 * RemoteAssets.Check calls the steps in that order and then opens an AssetShelf on the same
 * folder. No record of progress is kept: what is on disk decides what is lacking.
 */
namespace Fangfield.Engine;

/// <summary>The folder that downloaded assets are kept in. It does file and network work only, on any thread.</summary>
internal sealed class AssetCache(string folder, HttpClient http)
{
    private const int ParallelDownloads = 4;

    public string Folder => folder;

    public async Task<List<AssetEntry>> FetchManifest(
        Uri cdn,
        IReadOnlyCollection<string> labels,
        CancellationToken cancel
    )
    {
        // The base address must end in a slash, or Uri would replace its last segment instead of
        // appending to it.
        var json = await http.GetByteArrayAsync(new Uri(cdn, AssetManifest.FileName), cancel).ConfigureAwait(false);
        return [.. AssetManifest.Parse(json).Assets.Where(entry => labels.Contains(entry.Label))];
    }

    /// <summary>The entries that are absent, outdated or damaged.</summary>
    public List<AssetEntry> Lacking(IEnumerable<AssetEntry> entries) =>
        [.. entries.Where(entry => !File.Exists(PathOf(entry)) || !entry.Matches(File.ReadAllBytes(PathOf(entry))))];

    public Task Download(Uri cdn, IEnumerable<AssetEntry> entries, Action<long> onReceived, CancellationToken stop) =>
        Parallel.ForEachAsync(
            entries,
            new ParallelOptions { MaxDegreeOfParallelism = ParallelDownloads, CancellationToken = stop },
            async (entry, cancel) =>
            {
                var bytes = await http.GetByteArrayAsync(new Uri(cdn, entry.RelativePath), cancel)
                    .ConfigureAwait(false);
                // Checked before writing, so bytes that fail the size or hash never reach the
                // folder.
                if (!entry.Matches(bytes))
                    throw new InvalidDataException($"The download of {entry.RelativePath} is damaged.");
                AtomicFile.Write(PathOf(entry), bytes, flush: false);
                // Called once per stored file, possibly from several threads at once, so the
                // callback must be thread-safe.
                onReceived(bytes.Length);
            }
        );

    /// <summary>
    /// Must agree with AssetShelf.PathOf, which looks for the same files.
    /// </summary>
    private string PathOf(AssetEntry entry) => Path.Combine(folder, entry.Label, entry.File);
}
