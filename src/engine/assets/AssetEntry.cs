using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Fangfield.Engine;

/// <summary>One line of a manifest: a file of an asset group, with its size in bytes and its SHA-256.</summary>
public sealed record AssetEntry(string Label, string File, long Size, string Hash)
{
    /// <summary>What the game asks for: the file name without its extension.</summary>
    [JsonIgnore]
    public string Name => Path.GetFileNameWithoutExtension(File);

    [JsonIgnore]
    public string RelativePath => $"{Label}/{File}";

    public static AssetEntry Describe(string label, string file, byte[] bytes) =>
        new(label, file, bytes.Length, HashOf(bytes));

    public bool Matches(byte[] bytes) => bytes.Length == Size && HashOf(bytes) == Hash;

    private static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
