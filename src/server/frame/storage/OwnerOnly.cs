namespace Fangfield.Server;

/// <summary>The data folder holds players' records: no other user of the machine may read them.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    public static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else if (!Directory.Exists(folder))
            Directory.CreateDirectory(folder, FolderMode);
    }

    /// <summary>Makes the file when it is missing, and takes the others' rights from one that is there.</summary>
    public static void Claim(string file)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (!File.Exists(file))
            new FileStream(
                file,
                new FileStreamOptions
                {
                    Mode = System.IO.FileMode.CreateNew,
                    Access = FileAccess.Write,
                    UnixCreateMode = FileMode,
                }
            ).Dispose();
        else if (File.GetUnixFileMode(file) != FileMode)
            File.SetUnixFileMode(file, FileMode);
    }

    public static void WriteAllText(string file, string text)
    {
        Claim(file);
        File.WriteAllText(file, text);
    }
}
