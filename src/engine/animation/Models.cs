using System.Collections.Concurrent;

namespace Fangfield.Engine;

/// <summary>Finds models by name in the asset group "Animations".</summary>
public static class Models
{
    // Models never change, so all worlds of a process share the ones that come from the same file.
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Model> Parsed = new();

    public static IReadOnlyList<string> Names => Assets.Names(AssetLabels.Animations);

    public static Model Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no model \"{name}\".");

    public static Model? Find(string name)
    {
        var known = World.Current.Get<Dictionary<string, Model>>();
        if (known.TryGetValue(name, out var model))
            return model;
        if (World.Current.Get<AssetLibrary>().PathOf(AssetLabels.Animations, name) is not { } path)
            return null;
        return known[name] = Parse(path);
    }

    /// <summary>Reads every model off the main thread, so that <see cref="Find"/> has them ready.</summary>
    public static Task<IReadOnlyList<Model>> LoadAll()
    {
        var library = World.Current.Get<AssetLibrary>();
        var paths = Names.Select(name => library.PathOf(AssetLabels.Animations, name)!).ToList();
        return Tasks.Offload(_ => Task.FromResult<IReadOnlyList<Model>>(paths.ConvertAll(Parse)));
    }

    private static Model Parse(string path) =>
        Parsed.GetOrAdd(
            (path, File.GetLastWriteTimeUtc(path)),
            static file => ModelFile.Read(File.ReadAllBytes(file.Path))
        );
}
