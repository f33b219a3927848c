using System.Text.Json;

namespace Fangfield.Engine;

/// <summary>The list of the assets in a folder, as written by the content build and served by the CDN.</summary>
public sealed record AssetManifest(IReadOnlyList<AssetEntry> Assets)
{
    public const string FileName = "manifest.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="InvalidDataException">It is malformed, or names a file outside its folder.</exception>
    public static AssetManifest Parse(byte[] json)
    {
        AssetManifest? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize<AssetManifest>(json, Json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The asset manifest is malformed.", error);
        }

        if (manifest is null || !manifest.Assets.All(IsSafe))
            throw new InvalidDataException("The asset manifest holds an unsafe or empty entry.");
        return manifest;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Json);

    private static bool IsSafe(AssetEntry? entry) =>
        entry is { Size: >= 0 } && FileNames.IsSafe(entry.Label) && FileNames.IsSafe(entry.File);
}
