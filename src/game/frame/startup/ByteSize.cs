namespace Fangfield.Game;

/// <summary>Writes a download's size for the player.</summary>
public static class ByteSize
{
    private const int Step = 1024;

    private static readonly string[] Units = ["B", "KB", "MB", "GB", "TB"];

    /// <summary>In the largest unit that leaves a whole number above zero; the remainder is dropped.</summary>
    public static string Format(long bytes)
    {
        int unit = 0;
        for (; bytes >= Step && unit < Units.Length - 1; unit++)
            bytes /= Step;
        return $"{bytes} {Units[unit]}";
    }
}
