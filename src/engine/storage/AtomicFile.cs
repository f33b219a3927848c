namespace Fangfield.Engine;

/// <summary>Writes files so that a kill at any moment leaves the old file or the new one.</summary>
public static class AtomicFile
{
    /// <summary>The file is readable by its owner only.</summary>
    /// <param name="flush">Also survive a power cut. Not worth its time for a file that can be fetched again.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flush);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
