namespace Fangfield.Game;

/// <summary>The plates that screens are made of. Vary one with <c>with</c>.</summary>
public static class Surface
{
    /// <summary>Plain white, to be tinted.</summary>
    public static readonly PlateStyle Flat = new(Color.White);

    /// <summary>The sheet inside a wooden frame.</summary>
    public static readonly PlateStyle Parchment = new(Theme.Parchment) { Radius = 28f };

    /// <summary>A darker field on parchment: list rows, stats, wells.</summary>
    public static readonly PlateStyle Inset = new(Theme.Inset) { Radius = 20f };

    /// <summary>An outlined sheet that stands on a page or on the scene.</summary>
    public static readonly PlateStyle Sheet = Outlined(
        new PlateStyle(Theme.Parchment) { Lip = Color.Hex(0xD9BF8C), LipHeight = 10f }
    );

    /// <summary>A dark pill behind a counter or a timer.</summary>
    public static readonly PlateStyle Chip = new(Theme.Ink.WithAlpha(0.78f)) { Radius = Theme.Round };

    /// <summary>A translucent dark field on a coloured plate or a page.</summary>
    public static readonly PlateStyle Shade = new(Theme.Ink.WithAlpha(0.32f)) { Radius = 24f };

    /// <summary>The groove of a bar.</summary>
    public static readonly PlateStyle Track = Outlined(new PlateStyle(Color.Hex(0x47352F))) with
    {
        Radius = Theme.Round,
    };

    /// <summary>Thick and glossy, as buttons are.</summary>
    public static PlateStyle Raised(Tone tone) => Block(tone) with { HasGloss = true };

    /// <summary>Thick and matt: frames and banners.</summary>
    public static PlateStyle Block(Tone tone) => Card(tone) with { Lip = tone.Dark(), LipHeight = Theme.Lip };

    /// <summary>Flat and outlined: cards and cells.</summary>
    public static PlateStyle Card(Tone tone) => Outlined(Wash(tone));

    public static PlateStyle Disc(Tone tone) => Card(tone) with { Radius = Theme.Round };

    /// <summary>Only the tone's gradient: backdrops of pictures.</summary>
    public static PlateStyle Wash(Tone tone) => new(tone.Light(), tone.Mid()) { Radius = 24f };

    /// <summary>What fills a bar.</summary>
    public static PlateStyle Fill(Tone tone) => Wash(tone) with { Radius = Theme.Round, HasGloss = true };

    /// <summary>Only an outline: selection marks.</summary>
    public static PlateStyle Ring(Color color, float width) =>
        new(Color.Clear)
        {
            Radius = Theme.Radius,
            Outline = color,
            OutlineWidth = width,
        };

    private static PlateStyle Outlined(PlateStyle style) =>
        style with
        {
            Radius = Theme.Radius,
            Outline = Theme.Ink,
            OutlineWidth = Theme.Outline,
        };
}
