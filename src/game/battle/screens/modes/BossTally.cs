/*
 * Counts today's slain bosses against the day's maximum and shows one skull per kill. Build makes
 * the widgets that Refresh fills, so Refresh needs a built tally.
 */
namespace Fangfield.Game;

/// <summary>The bosses slain in today's waves, and the box that each of them yields.</summary>
public sealed class BossTally : Widget
{
    private const int Most = ModeManager.DailyVictories;

    public Label _VictoryText = null!;
    public Image[] _BoneIcon = [];
    public Image _BoxLock = null!;

    public void Refresh()
    {
        // The clamp keeps the caption and the skulls within 0 to Most, even if the counter runs
        // past the day's maximum.
        int slain = Math.Clamp(ModeManager.getInstance.Mode2Boss, 0, Most);
        _VictoryText.Text = Translation.Join($"{Translation.Get("Mode/Mode2_BossKill")} {slain}/{Most}");
        // With 2 slain, the bones at 0 and 1 are shown and the rest are hidden.
        foreach (var (i, bone) in _BoneIcon.Index())
            bone.SetActive(i < slain);
        _BoxLock.SetActive(slain == Most);
    }

    protected override IUiPart Build()
    {
        _BoneIcon = Kit.Repeat(Most, _ => Kit.Icon("icon_skull", 76f));
        // Each bone lies over a dark, faded copy of itself, so hiding the bone leaves an empty
        // socket and the row keeps its width.
        var sockets = _BoneIcon.Select(bone =>
            Kit.Stack(Kit.Icon("icon_skull", 76f).Tinted(Theme.Ink).Faded(0.55f), bone)
        );
        var box = Kit.Icon("reward_unit_box", 124f)
            .Carrying(new Legible())
            .Holding(_BoxLock = Kit.Icon("icon_lock", 72f).At(Anchor.BottomRight));
        return Kit.Plate(
                Surface.Shade,
                Kit.Row(
                    16f,
                    Kit.Column(2f, _VictoryText = Kit.Label(TextSize.Small), Kit.Row(8f, sockets)).Growing(),
                    box
                )
            )
            .Padded(16f, 12f);
    }
}
