namespace Fangfield.Engine;

/// <summary>Keeps names that come from outside from reaching files outside their folder.</summary>
public static class FileNames
{
    /// <summary>Whether the name is a single plain file or folder name on every system, and needs no escaping in a URL.</summary>
    public static bool IsSafe(string name) =>
        name.Length > 0
        && name[0] != '.'
        && name[^1] != '.'
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    /// <summary>Whether the path is safe names joined by "/".</summary>
    public static bool IsSafePath(string path) => path.Split('/').All(IsSafe);
}
