namespace Fangfield.Engine;

/// <summary>Where a partly filled graphic begins.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,

    /// <summary>A clock hand's sweep from twelve; plates only.</summary>
    Clockwise,
}
