namespace Fangfield.Engine;

/// <summary>A corner of a UI triangle.</summary>
/// <param name="Position">In canvas units, y up.</param>
/// <param name="Uv">Within the sprite, from (0, 0) at its top left to (1, 1).</param>
/// <param name="Color">As <see cref="Engine.Color.Pack"/> gives it.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
