/*
 * Builds the profile popup: a header with name, id and VIP state, a scrolling column of sections
 * for the arena, the game modes and the goods, and a button for the defence formation. Build puts
 * the parts together from helpers that make each label, keep it in a field and place it, all in
 * one expression. The labels for figures start without a value, and the rest of the class fills
 * them through those fields.
 */
namespace Fangfield.Game;

public sealed partial class UIProfile
{
    /// <summary>
    /// Pairs each kind of goods with the way to read how much of it a player holds. The functions
    /// take the PlayerManager when called, so they give the amount of that moment, widened to long.
    /// The order here is the order on the screen, and an added entry gets its icon and label from
    /// GoodsSection without further work.
    /// </summary>
    private static readonly (eReward Kind, Func<PlayerManager, long> Held)[] Goods =
    [
        (eReward.Gold, player => player.Gold),
        (eReward.Gem, player => player.Gem),
        (eReward.MysticStone, player => player.MysticStone),
        (eReward.GrowthStone, player => player.GrowthStone),
        (eReward.ShamanTicket, player => player.ShamanTicket),
        (eReward.GoldBooster, player => player.GoldBooster),
        (eReward.AdSkipTicket, player => player.AdSkipTicket),
        (eReward.ChallengeTicket, player => player.ChallengeTicket),
        (eReward.HornTicket, player => player.HornTicket),
        (eReward.EggTicket, player => player.EggTicket),
    ];

    public Label _TitleText = null!;
    public Label _TextNickInfo = null!;
    public Label _TextIDInfo = null!;
    public Button _PvpDefenseButton = null!;
    public Button _ChangeNicknameButton = null!;
    public Image _PlayerIconObject = null!;
    public ProfileSection _GoodsContent = null!;

    private ScrollView _scroll = null!;
    /// <summary>
    /// Runs parallel to Goods: the label at an index shows the amount of the entry at the same
    /// index.
    /// </summary>
    private Label[] _goodsTexts = [];

    private Button _VipBlock = null!;
    private Label _VipNoneObject = null!;
    private UiNode _VipAbleObject = null!;
    private Label _TextVipTimer = null!;

    /// <summary>
    /// The sections kept in fields, this one and those of Mode2 to Mode4, can have their record
    /// swapped for a reason through ProfileSection.Lock.
    /// </summary>
    private ProfileSection _ArenaUnlockContent = null!;
    private Image _ArenaNowTierImage = null!;
    private Label _ArenaNowTierText = null!;
    private Image _ArenaHighTierImage = null!;
    private Label _ArenaHighTierText = null!;
    private Label _ArenaTotalRankText = null!;
    private Label _ArenaNowTrophyText = null!;
    private Label _ArenaHighTrophyText = null!;

    private Label _Mode1StageText = null!;
    private Label _Mode1HellStageText = null!;
    private ProfileSection _Mode2UnlockContent = null!;
    private Label _Mode2HighScoreText = null!;
    private ProfileSection _Mode3UnlockContent = null!;
    private Label _Mode3ChallengeText = null!;
    private Label _Mode3VictoryText = null!;
    private ProfileSection _Mode4UnlockContent = null!;
    private Label _Mode4ChallengeText = null!;
    private Label _Mode4VictoryText = null!;

    /// <summary>
    /// The header and the formation button lie outside the scroll, so they stay in view while the
    /// sections move. GameModes returns an array, which the spread sets between the arena and the
    /// goods as single sections.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading(),
            ClosePanel,
            Header(),
            _scroll = Kit.Scroll(Kit.Column(14f, [Arena(), .. GameModes(), GoodsSection()])),
            _PvpDefenseButton = Kit.Button(
                    Tone.Neutral,
                    OpenPvpDefense,
                    Kit.Amount(Kit.Icon("icon_shield", 72f), Kit.Label(term: "Profile/Formation"))
                )
                .Sized(520f, 120f)
        );

    private Plate Header()
    {
        // The portrait is fixed art, the same for every player, so no field keeps it for later
        // changes.
        var avatar = Kit.Plate(
                Surface.Card(Tone.Main),
                Kit.Image(new Portrait(nameof(Axeman), PortraitFraming.Square)).Inset(Theme.Outline)
            )
            .Sized(190f);
        var names = Kit.Column(
            6f,
            _TextNickInfo = Kit.Label(TextSize.Large).PlainText().AlignedTo(Anchor.Left),
            _TextIDInfo = Kit.Label(TextSize.Small).PlainText().AlignedTo(Anchor.Left),
            Vip()
        );
        return Kit.Plate(
            Surface.Wash(Tone.Neutral),
            Kit.Row(
                    22f,
                    avatar,
                    names.Justified(0.5f).Growing(),
                    _PlayerIconObject = Kit.Icon("icon_swords", 120f),
                    _ChangeNicknameButton = Kit.IconButton(Tone.Go, "icon_edit", ChangeNickname, 104f).Named("Rename")
                )
                .Padded(20f)
        );
    }

    /// <summary>
    /// Both VIP states are built into one chip and neither is hidden here, so whoever fills the
    /// profile has to show the one that applies. The whole chip is the button, so a tap on either
    /// state leads to VipInfo.
    /// </summary>
    private Button Vip()
    {
        _VipNoneObject = Kit.Label(TextSize.Small, "Profile/NoVip");
        _VipAbleObject = Kit.Row(
            12f,
            Kit.Label(TextSize.Small, "Profile/Vip").Tinted(Tone.Main.Light()),
            (_TextVipTimer = Kit.Label(TextSize.Small)).Wide(210f)
        );
        return _VipBlock = Kit.Tappable(
            Kit.Chip(Kit.Icon("icon_crown", 52f), _VipNoneObject, _VipAbleObject).At(Anchor.Left).Named("Vip"),
            VipInfo
        );
    }

    /// <summary>
    /// The two tier emblems are made without a picture, because the tier is known only when a
    /// profile is filled in; their size is already fixed by TierFigure. The section takes the look
    /// of Mode1, which stands for the arena in ProfileSection.Of.
    /// </summary>
    private ProfileSection Arena() =>
        _ArenaUnlockContent = ProfileSection.Of(
            eMode.Mode1,
            Kit.Column(
                4f,
                Kit.Row(
                    16f,
                    TierFigure("Profile/Tier", _ArenaNowTierImage = Kit.Image(), _ArenaNowTierText = Kit.Body()),
                    TierFigure("Profile/BestTier", _ArenaHighTierImage = Kit.Image(), _ArenaHighTierText = Kit.Body())
                ),
                Kit.Row(
                    16f,
                    Figure("Profile/Rank", out _ArenaTotalRankText),
                    Figure("Profile/Trophies", out _ArenaNowTrophyText),
                    Figure("Profile/MostTrophies", out _ArenaHighTrophyText)
                )
            )
        );

    /// <summary>
    /// The campaign names its picture, term and tone itself, as Mode1 already gives the arena its
    /// look. It is also the one section here that no field keeps, so it is not among those that can
    /// be locked by field.
    /// </summary>
    private ProfileSection[] GameModes() =>
        [
            ProfileSection.Of(
                "icon_swords",
                "Lobby/Campaign",
                Tone.Wood,
                Kit.Row(
                    16f,
                    Figure("Profile/Stage", out _Mode1StageText),
                    Figure("Profile/HellStage", out _Mode1HellStageText)
                )
            ),
            _Mode2UnlockContent = ProfileSection.Of(
                eMode.Mode2,
                Kit.Row(0f, Figure("Profile/BestRun", out _Mode2HighScoreText))
            ),
            _Mode3UnlockContent = ProfileSection.Of(eMode.Mode3, Tally(out _Mode3ChallengeText, out _Mode3VictoryText)),
            _Mode4UnlockContent = ProfileSection.Of(eMode.Mode4, Tally(out _Mode4ChallengeText, out _Mode4VictoryText)),
        ];

    private ProfileSection GoodsSection()
    {
        // One label is made for each entry of Goods, so the ten entries give ten labels. This has
        // to come before Zip, which is handed the array as it stands at that moment.
        _goodsTexts = Kit.Repeat(Goods.Length, _ => Kit.Body(TextSize.Small).AlignedTo(Anchor.Left));
        // Zip joins by position and stops at the shorter side, which is why the two lengths must
        // agree. It is also lazy: a row is made as the sequence is read, so the sequence should be
        // read only once, or the same labels would be put into a second set of rows.
        var cells = Goods.Zip(
            _goodsTexts,
            (good, text) => Kit.Row(6f, Kit.Image(UIFactory.GetRewardSprite(good.Kind)).Sized(54f), text.Growing())
        );
        return _GoodsContent = ProfileSection.Of(
            "reward_item_box",
            "Profile/Goods",
            Tone.Magic,
            Kit.Grid(3, 2f, cells)
        );
    }

    /// <summary>
    /// Mode3 and Mode4 keep the same two counts, battles and victories, and share this row. The out
    /// parameters let each mode fill its own pair of fields.
    /// </summary>
    private static UiNode Tally(out Label tries, out Label victories) =>
        Kit.Row(16f, Figure("Profile/Battles", out tries), Figure("Profile/Victories", out victories));

    /// <summary>
    /// Takes an emblem and a label that the caller has already made and stored, where Figure makes
    /// its own label and hands it out.
    /// </summary>
    private static UiNode TierFigure(string term, Image emblem, Label name) =>
        Kit.Row(8f, emblem.Sized(104f), Captioned(term, name)).Growing();

    /// <summary>
    /// The assignment is itself the argument, so the label handed out is the very one placed under
    /// the caption.
    /// </summary>
    private static UiNode Figure(string term, out Label value) => Captioned(term, value = Kit.Body());

    /// <summary>
    /// Term is a translation key for the muted caption, while the value gets its text later. Each
    /// pair grows, so the figures in a row share its width.
    /// </summary>
    private static UiNode Captioned(string term, Label value) =>
        Kit.Column(-4f, Kit.Body(TextSize.Small, term).Tinted(Theme.MutedText), value).Justified(0.5f).Growing();
}
