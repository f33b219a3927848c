/*
 * Builds the top bar and fills the per-slot arrays that the other half of the class works on.
 * Build makes the row of slots first, each through BuildSlot, then hangs the booster tag on the
 * gold icon. Slots and tag start hidden, and SetElement and the refresh routine reveal them.
 */
namespace Fangfield.Game;

public sealed partial class UIResources
{
    private const float SlotWidth = 310f;

    // Left free for the portrait or the back button of the screen below.
    private const float CornerRoom = 160f;

    public readonly UiNode[] _Elements = new UiNode[SlotCount];
    public readonly Label[] _ElementText = new Label[SlotCount];
    public readonly Image[] _ElementIcon = new Image[SlotCount];
    public readonly Button[] _ElementAddButtons = new Button[SlotCount];
    public Button _GoldBoosterObject = null!;

    protected override IUiPart Build()
    {
        var row = Kit.Row(14f, Kit.Repeat(SlotCount, BuildSlot))
            .Padded(CornerRoom, 0f, 24f, 0f)
            .Tall(Theme.TopBarHeight);
        _GoldBoosterObject = Kit.Tappable(
            Kit.Tag(Tone.Danger, Kit.Label(TextSize.Tiny).Showing("×2")),
            GoldBoosterExplain
        );
        // BuildSlot must have filled the icon array by now, so the row is built before this. The
        // tag stays hidden until the gold slot's refresh routine finds a booster count above 0.
        _ElementIcon[GoldSlot].Holding(_GoldBoosterObject.Floating(Anchor.Center, 0f, -45f).Hidden());
        return row.Justified(1f).FullWidth().At(Anchor.Top);
    }

    /// <summary>
    /// The slot number is captured by the tap handler, and AddButton looks up the kind at the time
    /// of the tap, so a slot that changes kind needs no new handler.
    /// </summary>
    private UiNode BuildSlot(int slot) =>
        _Elements[slot] = Kit.Stack(
                Kit.Stack().Wide(SlotWidth),
                Kit.Plate(Surface.Chip).Floating().Inset(20f, 6f, 0f, 6f),
                Kit.Row(
                        4f,
                        _ElementIcon[slot] = Kit.Image().Sized(80f),
                        _ElementText[slot] = Kit.Label().Growing().Inset(0f, 0f, 10f, 0f),
                        _ElementAddButtons[slot] = Kit.Tappable(
                                Kit.Plate(Surface.Disc(Tone.Go), Kit.Icon("icon_plus", 44f)),
                                () => AddButton(slot)
                            )
                            .Sized(66f)
                            .Named($"Add{slot}")
                    )
                    .Floating()
            )
            .Tall(80f)
            .Hidden();

    /// <summary>
    /// Tints are mixed 35% of the way from white towards a light tone; kinds not listed stay white.
    /// </summary>
    private static Color NumberColor(eReward kind) =>
        kind switch
        {
            eReward.Gold or eReward.SeasonEventCoin => Color.Lerp(Color.White, Tone.Main.Light(), 0.35f),
            eReward.Gem or eReward.ShamanTicket => Color.Lerp(Color.White, Tone.Magic.Light(), 0.35f),
            eReward.MysticStone => Tone.Neutral.Light(),
            eReward.GrowthStone => Tone.Go.Light(),
            _ => Color.White,
        };
}
