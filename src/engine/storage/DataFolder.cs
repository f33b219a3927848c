namespace Fangfield.Engine;

/// <summary>The player's data folder on disk, locked against a second copy of the game until disposed.</summary>
public sealed class DataFolder : IFileStore, IDisposable
{
    private const string LockFile = ".lock";

    private readonly FileStream _lock;

    private DataFolder(string location, FileStream lockFile)
    {
        Location = location;
        _lock = lockFile;
    }

    public string Location { get; }

    /// <summary>Where downloaded asset groups are kept.</summary>
    public string AssetCache => Path.Combine(Location, "assets");

    /// <summary>Where the local server keeps its database.</summary>
    public string ServerFolder => Path.Combine(Location, "server");

    /// <summary>Creates the folder if need be and locks it; null when another copy of the game holds it.</summary>
    public static DataFolder? TryOpen(string path)
    {
        var location = Directory.CreateDirectory(path).FullName;
        var lockPath = Path.Combine(location, LockFile);
        try
        {
            return new DataFolder(
                location,
                File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
            );
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, byte[] bytes, bool flush = true) => AtomicFile.Write(PathOf(name), bytes, flush);

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    public void Dispose() => _lock.Dispose();

    private string PathOf(string name) =>
        FileNames.IsSafePath(name)
            ? Path.Combine(Location, name)
            : throw new ArgumentException($"\"{name}\" is not a safe file name.", nameof(name));
}
