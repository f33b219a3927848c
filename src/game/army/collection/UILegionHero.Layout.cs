/*
 * Builds the hero page's widget tree and holds the references that the rest of UILegionHero writes
 * to. Build passes the stage, level bar, skill column and footer to Sheet; Stage, SkillIcon and
 * Footer assign their fields while those trees are being made, so the fields must not be used
 * before Build has run. Taps lead to Browse, QuickHotDeal, SetSkill and LevelUp, while Card,
 * SetLevel and ShowHotDeal decide what the finished parts show.
 */
namespace Fangfield.Game;

public sealed partial class UILegionHero
{
    private const int SkillSlots = 3;

    public UILegionIdle _UIIdle = null!;
    public HeroLevelBar _LevelSlider = null!;
    public UiNode _UpgradeParent = null!;
    public RaisedButton _UpgradeButton = null!;
    public RaisedButton _HotDealQuickButton = null!;
    public Image[] _SkillIconPool = [];

    private Plate[] _skillMarks = [];
    private UiNode _HeroArrowButtons = null!;
    private Label _HotDealTimerText = null!;
    private Label _statusText = null!;
    private PriceTag _UpgradeGoldCost = null!;
    private PriceTag _UpgradeGrowthStoneCost = null!;
    private LevelUpEffect _UpgradeEffect = null!;

    protected override IUiPart Build()
    {
        // The marks come first because SkillIcon puts _skillMarks[slot] inside the icon it makes;
        // with the array still empty, that lookup would throw.
        _skillMarks = Kit.Repeat(SkillSlots, _ => Kit.Plate(Surface.Ring(Tone.Main.Mid(), 8f)).Floating().Inset(-4f));
        _SkillIconPool = Kit.Repeat(SkillSlots, SkillIcon);
        return Sheet(
            Stage(),
            Kit.Stack(_LevelSlider = Kit.Make<HeroLevelBar>().Wide(600f)).Tall(92f).Inset(0f, -74f, 0f, -8f),
            Kit.Column(8f, _SkillIconPool).Justified(0.5f),
            Footer()
        );
    }

    private UiNode Stage() =>
        Kit.Stack(
                _UIIdle = Kit.Make<UILegionIdle>(),
                _UpgradeEffect = Kit.Make<LevelUpEffect>().Hidden(),
                _HeroArrowButtons = Kit.Stepper("Hero", Browse, Kit.Stack(), arrowSize: 96f).Inset(-24f, 0f),
                _HotDealQuickButton = Kit.Button(
                        Tone.Danger,
                        QuickHotDeal,
                        Kit.Amount(Kit.Icon("icon_gift", 56f), _HotDealTimerText = Kit.Label(TextSize.Small))
                    )
                    .Sized(320f, 96f)
                    .At(Anchor.TopRight, -12f, -12f)
                    .Named("HotDeal")
            )
            .Tall(540f);

    private Image SkillIcon(int slot)
    {
        var icon = Kit.Image().Sized(96f).Named($"Skill{slot}").Holding(_skillMarks[slot]);
        // Slots count from 0, so a tap on the third icon calls SetSkill(2).
        Kit.Tappable(icon, () => SetSkill(slot));
        return icon;
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so both price tags exist by the time the button
    /// takes their Amount labels. Prices and tone are handed over as functions, which read whatever
    /// SetLevel stored last.
    /// </summary>
    private UiNode Footer() =>
        Kit.Stack(
            _statusText = Kit.Paragraph().Tinted(Theme.MutedText).Tall(132f),
            _UpgradeParent = Kit.Row(
                12f,
                _UpgradeGoldCost = Kit.Make<PriceTag>(),
                _UpgradeGrowthStoneCost = Kit.Make<PriceTag>(),
                _UpgradeButton = Kit.Button(Tone.Go, "Unit/LevelUp", LevelUp)
                    .FullWidth()
                    .Growing()
                    .KeepingPrices(
                        [
                            (_UpgradeGoldCost.Amount, () => _UpgradeGoldCost.Price),
                            (_UpgradeGrowthStoneCost.Amount, () => _UpgradeGrowthStoneCost.Price),
                        ],
                        () => _levelTone
                    )
            )
        );
}
