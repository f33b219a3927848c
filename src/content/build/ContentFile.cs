using System.Text.Json.Serialization;

namespace Fangfield.Content;

/// <summary>A built file. <paramref name="Folder"/> is the subfolder whose manifest lists it, or empty for none.</summary>
public sealed record ContentFile(string Folder, AssetEntry Entry)
{
    [JsonIgnore]
    public string RelativePath => Folder.Length == 0 ? Entry.File : $"{Folder}/{Entry.RelativePath}";
}
