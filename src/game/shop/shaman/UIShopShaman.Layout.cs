/*
 * Lays out the shaman's section of the shop: a title with the chances, the ritual scene, two
 * summon buttons with their price tags, and an entry to the recruitment raffle. Build stores the
 * nodes that change later in fields, so it has to run before OnEnable or RefreshMagicSummon writes
 * to them. Both summon buttons lead to MagicSummon and differ in the flag they pass. The raffle
 * entry starts hidden, and OnEnable decides whether it appears.
 */
namespace Fangfield.Game;

public sealed partial class UIShopShaman
{
    public RaisedButton _SummonButton = null!;
    public RaisedButton _SummonTenButton = null!;
    public Label _MagicSummonText = null!;
    public Plate _RecruitmentObj = null!;

    /// <summary>The shaman at her pot, with the cards that climb out of it.</summary>
    public UiNode _Ritual = null!;
    /// <summary>
    /// The tags are the link between price and button: RefreshMagicSummon shows a new price in
    /// them, and the button reads that price back from its own tag.
    /// </summary>
    private PriceTag _CostMagicSummon = null!;
    private PriceTag _CostMagicSummonTen = null!;

    /// <summary>
    /// The fields are assigned inside the tree. Arguments are evaluated before the call, so each
    /// price tag exists by the time SummonButton reads its Amount label.
    /// </summary>
    protected override IUiPart Build() =>
        ShopKit.Section(
            ShopKit.Title(
                Tone.Magic,
                "reward_shaman_ticket",
                "Shop/MagicSummon_T",
                ShopKit.InfoButton(Chances, ExplainAlignment.Left).Named("ShamanChances")
            ),
            Kit.Plate(
                    Surface.Block(Tone.Magic) with
                    {
                        Top = Tone.Magic.Dark(),
                        Bottom = Theme.Night,
                    },
                    Kit.Column(
                        16f,
                        _Ritual = Ritual(),
                        _MagicSummonText = Kit.Label().Tinted(Tone.Main.Light()),
                        Kit.Row(
                            24f,
                            _SummonButton = SummonButton(
                                    Tone.Neutral,
                                    "Shop/MagicSummon_One",
                                    _CostMagicSummon = Kit.Make<PriceTag>(),
                                    isTenCard: false
                                )
                                .Named("SummonOne"),
                            _SummonTenButton = SummonButton(
                                    Tone.Main,
                                    "Shop/MagicSummon_Ten",
                                    _CostMagicSummonTen = Kit.Make<PriceTag>(),
                                    isTenCard: true
                                )
                                .Named("SummonTen")
                                .Holding(
                                    Kit.Tag(Tone.Danger, Kit.Label(TextSize.Tiny, "Shop/MagicSummon_SureHero"))
                                        .Floating(Anchor.Bottom, 0f, -20f)
                                )
                        )
                    )
                )
                .Padded(28f, 6f, 28f, 50f),
            _RecruitmentObj = RecruitmentEntry().Hidden()
        );

    private static string Chances() => CardGetManager.getInstance.GetChanceString(CardGetManager.eGetFrom.ShamanChance);

    /// <summary>
    /// The cauldron is listed after the cards so that it lies over them and they seem to climb out
    /// of it; moving it up the list would break that.
    /// </summary>
    private static UiNode Ritual() =>
        Kit.Stack(
                Kit.Rays(900f, Tone.Magic).Faded(0.5f),
                Kit.Glow(620f, Tone.Magic),
                Kit.Image(new Portrait("WitchDoctor", PortraitFraming.Full)).Sized(420f).At(Anchor.BottomLeft, 10f),
                RisingCard("reward_unit_epic_card", -10f, 80f, 20f, 2.3f),
                RisingCard("reward_unit_legendary_card", 300f, 80f, -20f, 2.7f),
                RisingCard("reward_hero_random_card", 145f, 120f, 0f, 2f),
                Kit.Icon("film_cauldron", 300f).At(Anchor.Bottom, 145f, -10f)
            )
            .Tall(450f)
            .Clipped();

    /// <summary>
    /// The tilt belongs to the icon, while place and bobbing belong to the stack around it, so a
    /// turned card keeps its own angle as it moves. The three cards use 2, 2.3 and 2.7 seconds,
    /// which keeps them from moving in step.
    /// </summary>
    private static UiNode RisingCard(string sprite, float x, float y, float angle, float seconds) =>
        Kit.Stack(Kit.Icon(sprite, 170f).Turned(angle)).At(Anchor.Center, x, y).Bobbing(12f, seconds);

    /// <summary>
    /// Static, so it can't reach the player's state here; its visibility is set from outside
    /// through _RecruitmentObj.
    /// </summary>
    private static Plate RecruitmentEntry() =>
        Kit.Plate(
                Surface.Sheet,
                Kit.Row(
                    20f,
                    Kit.Icon("raffle_drum", 150f),
                    Kit.Paragraph("Shop/Recruitment_Exp", TextSize.Small).AlignedTo(Anchor.Left).Growing(),
                    Kit.Button(Tone.Go, "Mode/FieldRecruit", Recruitment).Sized(320f, 120f)
                )
            )
            .Padded(28f, 20f, 28f, 30f);

    /// <summary>
    /// The flag is fixed in the click handler, but the price is read from the tag on each call.
    /// When the tag switches from 10 tickets to gems, the button follows without being built again.
    /// </summary>
    private RaisedButton SummonButton(Tone tone, string term, PriceTag price, bool isTenCard) =>
        Kit.Button(tone, () => MagicSummon(isTenCard), Kit.Column(4f, Kit.Label(term: term), price).Justified(0.5f))
            .FullWidth()
            .Tall(196f)
            .Growing()
            .KeepingPrice(price.Amount, () => price.Price);
}
