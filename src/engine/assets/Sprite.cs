namespace Fangfield.Engine;

/// <summary>A picture by name. Only the host holds its pixels.</summary>
/// <param name="Size">Its natural size in canvas units.</param>
/// <param name="Border">The width of the edge that a nine-slice image does not stretch.</param>
public record Sprite(string Name, Vector2 Size, float Border = 0f);
