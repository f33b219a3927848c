namespace Fangfield.Engine;

/// <summary>Where a player's files are kept. Names are relative paths with "/" between folders.</summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <param name="flush">See <see cref="AtomicFile.Write"/>.</param>
    void Write(string name, byte[] bytes, bool flush = true);

    void Rename(string name, string newName);
}
