using System.Reflection;

namespace Fangfield.Content;

/// <summary>Unpacks the Inter faces from the resources of the package that the project downloads them in.</summary>
public sealed class FontStep : ContentStep
{
    private const string ResourceName = "!AvaloniaResources";

    public override IEnumerable<ContentItem> Plan(ContentSources sources) =>
        [new("Inter", ["Fangfield.Content.csproj"], Build)];

    private static void Build(ContentOutput output)
    {
        var files = ReadArchive(ReadResource());
        foreach (var file in new[] { FontNames.Bold, FontNames.SemiBold }.Select(name => name + ".ttf"))
            output.AddBuiltIn(AssetLabels.Font, file, files[file]);
    }

    private static byte[] ReadResource()
    {
        var package = typeof(FontStep)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(metadata => metadata.Key == "FontAssembly");
        using var resource = Assembly.LoadFile(package.Value!).GetManifestResourceStream(ResourceName)!;
        var bytes = new byte[resource.Length];
        resource.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The archive is: index length, version, file count, per file its path, offset and size, then the data.</summary>
    private static Dictionary<string, byte[]> ReadArchive(byte[] archive)
    {
        using var reader = new BinaryReader(new MemoryStream(archive));
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        var files = new Dictionary<string, byte[]>();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            files[Path.GetFileName(path)] = archive.AsSpan(dataStart + offset, size).ToArray();
        }
        return files;
    }
}
