namespace Fangfield.Game;

/// <summary>A row of the table "Mode4Victory", for the door-spawn mode.</summary>
public sealed class Mode4Victory : ModeVictory;
