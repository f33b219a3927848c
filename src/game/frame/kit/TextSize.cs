namespace Fangfield.Game;

/// <summary>The font sizes, in canvas units.</summary>
public enum TextSize
{
    /// <summary>Only for numbers on small badges and cards.</summary>
    Tiny = 26,
    Small = 32,
    Normal = 40,
    Large = 50,
    Heading = 62,
    Title = 84,
    Giant = 130,
}
