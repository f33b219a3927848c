namespace Fangfield.Driver;

/// <summary>A whole game without a window.</summary>
public sealed partial class GameDriver;
