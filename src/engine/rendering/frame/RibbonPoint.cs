namespace Fangfield.Engine;

/// <summary>One point along a ribbon, with the ribbon's full width there.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
