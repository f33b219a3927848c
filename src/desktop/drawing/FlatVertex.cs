namespace Fangfield.Desktop;

/// <summary>A corner of an unlit triangle; its colour is premultiplied.</summary>
internal readonly record struct FlatVertex(Vector3 Position, Vector2 Texel, Rgba Color);
