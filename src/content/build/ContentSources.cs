using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Fangfield.Content;

/// <summary>The source tree of the content. Paths are relative to its root, with "/" between folders.</summary>
public sealed class ContentSources
{
    private readonly ConcurrentDictionary<string, string> _hashes = [];
    private readonly Lazy<ILookup<string, string>> _codeByTypeName;

    public ContentSources(string root)
    {
        Root = Path.GetFullPath(root);
        _codeByTypeName = new(() => Files("", "*.cs").ToLookup(path => Path.GetFileName(path).Split('.')[0]));
    }

    public string Root { get; }

    /// <summary>This repository's src/content, for tests and tools that run from the artifacts folder.</summary>
    public static ContentSources OfRepository() => new(Path.Combine(ContentFolder.Locate(), "../../src/content"));

    public string FullPath(string path) => Path.Combine(Root, path);

    public string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>The matching files in a folder and below it, in a fixed order; none when the folder is missing.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*") =>
        Directory.Exists(FullPath(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                    .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>The files that declare a type of this project: Name.cs and its partial files Name.Topic.cs.</summary>
    public IReadOnlyList<string> FilesOf(Type type) =>
        type.DeclaringType is { } outer ? FilesOf(outer) : [.. _codeByTypeName.Value[type.Name.Split('`')[0]]];

    /// <summary>One hash over the names and contents of files and folders.</summary>
    public string Hash(IEnumerable<string> paths) =>
        HashBytes(Encoding.UTF8.GetBytes(string.Concat(paths.Select(path => path + _hashes.GetOrAdd(path, HashPath)))));

    private string HashPath(string path) =>
        Directory.Exists(FullPath(path)) ? Hash(Files(path)) : HashBytes(File.ReadAllBytes(FullPath(path)));

    private static string HashBytes(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
