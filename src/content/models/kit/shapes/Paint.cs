namespace Fangfield.Content;

/// <summary>The colour of a surface, written 0xRRGGBB, with how far it takes the team's colour and how far it glows.</summary>
public readonly record struct Paint(Vector3 Rgb, float TeamWeight = 0, float TeamShade = 1, float Glow = 0)
{
    public static readonly Paint Team = Of(0x2F8FEF).Teamed();
    public static readonly Paint TeamDark = Team.Shaded(.7);
    public static readonly Paint TeamLight = Of(0x6CC6FF).Teamed(1.25);
    public static readonly Paint Skin = 0xF5B583;
    public static readonly Paint Ivory = 0xFFF6E0;
    public static readonly Paint Cream = 0xF7E3B0;
    public static readonly Paint Ink = 0x2B1B17;
    public static readonly Paint Mouth = 0x7A2230;
    public static readonly Paint Tongue = 0xF0707E;
    public static readonly Paint Wood = 0xA06A3C;
    public static readonly Paint DarkWood = 0x6E462C;
    public static readonly Paint Rope = 0xE3C484;
    public static readonly Paint Hide = 0xD9963F;
    public static readonly Paint Stone = 0xA9B0BE;
    public static readonly Paint DarkStone = 0x6D7286;
    public static readonly Paint Gold = 0xFFC933;
    public static readonly Paint Leaf = 0x4DB848;
    public static readonly Paint Fire = Of(0xFF8A1E).Glowing();

    public static implicit operator Paint(int rgb) => Of(rgb);

    public static Paint Of(int rgb) => new(new Vector3(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF) / 255);

    /// <summary>This colour off the field, and the team's colour, at a brightness of <paramref name="shade"/>, on it.</summary>
    public Paint Teamed(double shade = 1) => this with { TeamWeight = 1, TeamShade = (float)shade };

    public Paint Glowing(double amount = 1) => this with { Glow = (float)amount };

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shaded(double factor) =>
        this with
        {
            Rgb = Rgb * (float)factor,
            TeamShade = TeamShade * (float)factor,
        };
}
