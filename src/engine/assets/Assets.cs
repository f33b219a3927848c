namespace Fangfield.Engine;

/// <summary>Reads assets by label and name: built-in ones at any time, those of a group once it is downloaded.</summary>
public static class Assets
{
    private static AssetLibrary Library => World.Current.Get<AssetLibrary>();

    public static bool Has(string label, string name) => Library.PathOf(label, name) is not null;

    public static IReadOnlyList<string> Names(string label) => Library.Names(label);

    /// <summary>Of the assets that ship inside the app.</summary>
    public static IReadOnlyList<string> BuiltInNames(string label) => Library.BuiltInNames(label);

    /// <summary>The asset's bytes, or null after a logged error.</summary>
    public static byte[]? Read(string label, string name)
    {
        if (Library.PathOf(label, name) is { } path)
            return File.ReadAllBytes(path);
        Log.Error(Missing(label, name));
        return null;
    }

    /// <summary>The asset, decoded at its first use and kept; null after a logged error.</summary>
    public static T? Get<T>(string label, string name, Func<byte[], T> decode)
        where T : class
    {
        var decoded = Library.Decoded;
        if (decoded.TryGetValue((label, name, typeof(T)), out var known))
            return (T)known;
        if (Read(label, name) is not { } bytes)
            return null;
        var asset = decode(bytes);
        decoded[(label, name, typeof(T))] = asset;
        return asset;
    }

    /// <summary>Reads one asset off the main thread. The task fails when the asset is missing.</summary>
    public static async Task<byte[]> Load(string label, string name)
    {
        var path = Library.PathOf(label, name) ?? throw new FileNotFoundException(Missing(label, name));
        return await Tasks.Offload(cancel => File.ReadAllBytesAsync(path, cancel));
    }

    /// <summary>
    /// Reads and decodes every asset of a label off the main thread, so <paramref name="decode"/> (name, bytes) must
    /// not touch the world. <see cref="Get"/> then finds them ready.
    /// </summary>
    public static async Task<IReadOnlyList<T>> LoadAll<T>(string label, Func<string, byte[], T> decode)
        where T : class
    {
        var library = Library;
        var names = library.Names(label);
        var unread = names
            .Where(name => !library.Decoded.ContainsKey((label, name, typeof(T))))
            .Select(name => (Name: name, Path: library.PathOf(label, name)!))
            .ToList();
        var loaded = await Tasks.Offload(_ =>
            Task.FromResult(unread.ConvertAll(file => (file.Name, decode(file.Name, File.ReadAllBytes(file.Path)))))
        );
        foreach (var (name, asset) in loaded)
            library.Decoded.TryAdd((label, name, typeof(T)), asset);
        return [.. names.Select(name => (T)library.Decoded[(label, name, typeof(T))])];
    }

    private static string Missing(string label, string name) => $"There is no asset \"{name}\" under \"{label}\".";
}
