/*
 * Lays out a mode banner: a picture, two alternative contents over it, and a title and info button
 * beside them. Build calls the subclass's BuildProgress, so the widgets that ShowProgress fills
 * exist once it has run. Refresh then shows either the open or the locked content, never both.
 */
namespace Fangfield.Game;

public abstract partial class UIModeBanner
{
    private const float Height = 440f;

    public UiNode _UnlockContent = null!;
    public UiNode _LockContent = null!;
    /// <summary>
    /// Holds the unlock condition, the closed notice or the countdown to the next opening day,
    /// whichever was written last.
    /// </summary>
    public Label _LockHintText = null!;
    public Label _ChallengeText = null!;
    /// <summary>
    /// A tap calls the subclass's ToInGame. The face on it is redrawn through the mode's button
    /// refresh event.
    /// </summary>
    public Button _EnterButton = null!;

    /// <summary>What stands between the title and the button.</summary>
    protected abstract IUiPart BuildProgress();

    /// <summary>
    /// The contents are padded by EmblemRoom to clear the emblem, which is 350 wide and starts 14
    /// from the left, ending at 364 of the 370. Title and info button are siblings of both
    /// contents, so they remain when the banner is locked.
    /// </summary>
    protected override IUiPart Build()
    {
        var look = ModeLook.Of(mode);
        return look.Picture(Height)
            .Holding(
                _UnlockContent = Kit.Column(
                        10f,
                        Kit.Stack(BuildProgress().FullWidth().At(Anchor.Center)).Growing(),
                        Kit.Row(
                            14f,
                            Kit.Plate(
                                    Surface.Chip with
                                    {
                                        Radius = Theme.Radius,
                                    },
                                    _ChallengeText = Kit.Label(TextSize.Small).Wrapping()
                                )
                                .Padded(18f, 4f)
                                .Tall(100f)
                                .Growing(),
                            _EnterButton = Kit.ModeButton(mode, status, ToInGame, "Mode/Modes_Enter")
                                .Named($"Enter{mode}")
                        )
                    )
                    .Padded(ModeLook.EmblemRoom, 104f, 26f, 22f),
                _LockContent = BuildLock(),
                Kit.Heading(look.TitleTerm)
                    .AlignedTo(Anchor.Left)
                    .Sized(520f, 80f)
                    .At(Anchor.TopLeft, ModeLook.EmblemRoom, -18f),
                Kit.IconButton(Tone.Neutral, "icon_info", OpenModeInfo, size: 84f)
                    .At(Anchor.TopRight, -22f, -16f)
                    .Named($"{mode}Info")
            );
    }

    private UiNode BuildLock()
    {
        var hint = Kit.Column(8f, Kit.Icon("icon_lock", 110f), _LockHintText = Kit.Label().Wrapping()).Justified(0.5f);
        var cover = Kit.Plate(
            Surface.Chip with
            {
                Radius = Theme.Radius,
            },
            hint.Padded(ModeLook.EmblemRoom, 90f, 30f, 30f)
        );
        // The lock starts hidden and the open content starts shown; the first Refresh settles
        // which of them stays.
        return cover.View.Hidden();
    }
}
