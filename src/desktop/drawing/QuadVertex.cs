namespace Fangfield.Desktop;

/// <summary>A corner of a quad; its colour is premultiplied.</summary>
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Texel, Rgba Color);
