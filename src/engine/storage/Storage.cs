namespace Fangfield.Engine;

/// <summary>The files behind a world's preferences, save files and identities. They stay in memory unless told otherwise.</summary>
public sealed class Storage
{
    private readonly Dictionary<string, KeyedFile> _open = [];
    private IFileStore _files = new MemoryFileStore();

    public static IFileStore Files => Current._files;

    private static Storage Current => World.Current.Get<Storage>();

    public static void Use(IFileStore files)
    {
        Current._files = files;
        Current._open.Clear();
    }

    internal static KeyedFile Open(string name)
    {
        var open = Current._open;
        if (!open.TryGetValue(name, out var file))
            open[name] = file = new KeyedFile(Files, name);
        return file;
    }
}
