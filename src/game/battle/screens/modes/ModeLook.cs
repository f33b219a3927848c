namespace Fangfield.Game;

/// <summary>How a mode presents itself: its name, its colour, and the sprites "banner_" and "render_" plus <paramref name="Art"/>.</summary>
public sealed record ModeLook(string TitleTerm, string Art, Tone Tone)
{
    public const float EmblemRoom = 370f;

    /// <summary>Mode1 stands for the arena.</summary>
    public static ModeLook Of(eMode mode) =>
        mode switch
        {
            eMode.Mode2 => new("Mode/Mode2", "mode2", Tone.Neutral),
            eMode.Mode3 => new("Mode/Mode3", "mode3", Tone.Go),
            eMode.Mode4 => new("Mode/Mode4", "mode4", Tone.Danger),
            eMode.GrowthAltar => new("Mode/GrowthAltar_T", "GrowthAltar", Tone.Magic),
            _ => new("System/PVP_Title", "pvp", Tone.Main),
        };

    /// <summary>The mode's landscape in a frame, with its emblem on the left.</summary>
    public UiNode Picture(float height) =>
        Kit.Stack(
                Stretched(Kit.Image($"banner_{Art}")).Inset(Theme.Outline / 2f).Floating(),
                Kit.Plate(Surface.Ring(Theme.Ink, Theme.Outline)),
                Kit.Icon($"render_{Art}", EmblemRoom - 20f).Floating(Anchor.Left, 14f).Bobbing(5f, 3f)
            )
            .Tall(height);

    private static Image Stretched(Image image) => image.Set(_ => image.Fit = Image.Fits.Stretch);
}
