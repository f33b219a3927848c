namespace Fangfield.Engine;

/// <summary>Files that last as long as this object. Handing it to a new world stands for a restart of the app.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, byte[]> _files = [];

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[]? Read(string name) => _files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes, bool flush = true) => _files[name] = bytes;

    public void Rename(string name, string newName)
    {
        _files[newName] = _files[name];
        _files.Remove(name);
    }
}
