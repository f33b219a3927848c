namespace Fangfield.Game;

/// <summary>A row of the table "Mode3Victory", for the card-drawing mode.</summary>
public sealed class Mode3Victory : ModeVictory;
