namespace Fangfield.Game;

/// <summary>A slow wall of a man who takes the blows meant for others.</summary>
[Species(100200, Weight = Weight.Sturdy)]
public sealed class Shielder : MarchingUnit;
