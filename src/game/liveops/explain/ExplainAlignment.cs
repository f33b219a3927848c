namespace Fangfield.Game;

/// <summary>How the text of an explanation bubble is set.</summary>
public enum ExplainAlignment
{
    Left,
    Middle,
    Right,
}
