namespace Fangfield.Game;

/// <summary>The plain foot soldier.</summary>
[Species(100000)]
public sealed class Axeman : MarchingUnit;
