namespace Fangfield.Game;

/// <summary>The interface's colours and measures.</summary>
public static class Theme
{
    /// <summary>What the resource bar covers at the top of a screen.</summary>
    public const float TopBarHeight = 140f;

    public const float Outline = 6f;
    public const float Radius = 30f;
    public const float Lip = 14f;

    /// <summary>A radius that makes a pill or a disc.</summary>
    public const float Round = 9999f;

    public static readonly Color Ink = Color.Hex(0x2B1B17);
    public static readonly Color Parchment = Color.Hex(0xFFF4DC);
    public static readonly Color Inset = Color.Hex(0xF0DDB4);
    public static readonly Color BodyText = Color.Hex(0x5A3E2B);
    public static readonly Color MutedText = Color.Hex(0x9A7F62);
    public static readonly Color Night = Color.Hex(0x3A2A33);
    public static readonly Color Dim = Color.Hex(0x1A1024).WithAlpha(0.72f);

    /// <summary>The light colour of a tone: for outlined labels and glows.</summary>
    public static Color Light(this Tone tone) => Shades(tone).Top;

    public static Color Mid(this Tone tone) => Shades(tone).Bottom;

    /// <summary>The dark colour of a tone: for body text on parchment.</summary>
    public static Color Dark(this Tone tone) => Shades(tone).Lip;

    /// <summary>The tone of a unit grade, from common (0) to legendary (3).</summary>
    public static Tone GradeTone(int grade) =>
        grade switch
        {
            0 => Tone.Stone,
            1 => Tone.Neutral,
            2 => Tone.Magic,
            _ => Tone.Main,
        };

    private static (Color Top, Color Bottom, Color Lip) Shades(Tone tone) =>
        tone switch
        {
            Tone.Main => Hex(0xFFD84A, 0xFF9F1C, 0xC4650B),
            Tone.Go => Hex(0x8FE05A, 0x45B03A, 0x2A7A2B),
            Tone.Neutral => Hex(0x6CC6FF, 0x2F8FEF, 0x1D5CB0),
            Tone.Danger => Hex(0xFF8070, 0xE8483C, 0xA32A26),
            Tone.Wood => Hex(0x94643F, 0x6E462C, 0x4A2D1C),
            Tone.Magic => Hex(0xD79BFF, 0x9447E0, 0x632AA3),
            _ => Hex(0xD5DCE3, 0x8E9BAA, 0x5F6B7A),
        };

    private static (Color, Color, Color) Hex(uint top, uint bottom, uint lip) =>
        (Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
