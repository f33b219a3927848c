/*
 * Lays out the result screen as one tree for all the modes it serves, and keeps the nodes that the
 * rest of the class fills in. Build calls BuildSheet, BuildBoosterBanner, BuildAdButton and
 * BuildDefeatPush, which assign the fields as they create the nodes, so the fields are null until
 * then. The tree holds nothing of a particular battle: ShowOutcome and InitMode decide at each
 * showing what is active and what it says. The buttons lead into CollectRewards, the video or the
 * defeat suggestion, while the banner's timed events drive the gold booster.
 */
namespace Fangfield.Game;

public sealed partial class UIResult
{
    /// <summary>
    /// Shared by the sheet, the booster banner, the video button and the defeat suggestion, so that
    /// their edges line up.
    /// </summary>
    private const float SheetWidth = 880f;
    /// <summary>
    /// Applied to the row and not to the cells, because Bump sets a cell's own scale back to one. A
    /// cell of 125 then shows at about 181, within the plate's height of 250.
    /// </summary>
    private const float CellScale = 1.45f;

    public Label _TitleText = null!;
    public Label _NextText = null!;
    public Label _NothingEarnText = null!;
    public Label _WaveText = null!;
    public Button _ConfirmButton = null!;
    /// <summary>
    /// Passes bNext as false and so leads to the lobby, whereas the confirm button lets LeadsOn
    /// decide.
    /// </summary>
    public Button _HomeButton = null!;
    public Button _AdButton = null!;
    public RaisedButton _DefeatPushButton = null!;

    /// <summary>
    /// Holds the offers as well as the home and confirm buttons, so that CollectRewards can block
    /// and dim them all in one step. OnEnable undoes this for the next showing.
    /// </summary>
    private UiNode _Buttons = null!;
    private Image _RibbonImage = null!;
    private Image _Emblem = null!;
    private Image _Rays = null!;
    private Label _StageText = null!;
    /// <summary>
    /// ClearRewards despawns the children of this row, so nothing but reward cells belongs in it.
    /// The empty notice lies beside it for that reason.
    /// </summary>
    private UiNode _RewardsTransform = null!;
    private UiNode _Mode2Objects = null!;
    public UIWaveTrack _WaveReachTransform = null!;
    /// <summary>
    /// In the order of the day's bosses: ShowBossKills compares each index with Modes.Mode2Boss.
    /// </summary>
    private Image[] _BossKills = [];
    private UiNode _GoldBooster = null!;
    private Label _GoldBoosterRemainText = null!;
    private Image _AdButtonParticle = null!;
    private Image _AdButtonRewardIcon = null!;
    private Label _AdButtonRewardText = null!;
    private Label _AdPromotionText = null!;
    private Image _DefeatPushIcon = null!;
    private Label _DefeatPushTitle = null!;
    private Label _DefeatPushText = null!;
    private Label _DefeatPushProgressCount = null!;
    private Gauge _DefeatPushSlider = null!;

    /// <summary>
    /// The banner, the video button and the defeat suggestion can share one place because no two of
    /// them show together. The banner and the video both need a victory, but the banner is hidden
    /// before the video is offered, and the suggestion is set up only after a defeat.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Dim(),
            _Rays = Kit.Rays(1300f).At(Anchor.Center, 0f, 430f).Faded(0.6f),
            Kit.Column(
                    0f,
                    Kit.Stack(
                        BuildSheet().Inset(0f, 440f, 0f, 0f).PoppingIn(delay: 0.15f),
                        _Emblem = Kit.Image().Sized(520f, 380f).At(Anchor.Top).PoppingIn(delay: 0.1f, seconds: 0.45f),
                        _RibbonImage = Kit.Image()
                            .Sized(1020f, 240f)
                            .Holding(_TitleText = Kit.Label(TextSize.Giant).Inset(190f, 14f, 190f, 76f))
                            .At(Anchor.Top, 0f, -290f)
                            .PoppingIn()
                    ),
                    _Buttons = Kit.Column(
                            36f,
                            Kit.Stack(BuildBoosterBanner(), BuildAdButton(), BuildDefeatPush()),
                            Kit.Row(
                                    28f,
                                    _HomeButton = Kit.IconButton(
                                            Tone.Wood,
                                            "icon_back",
                                            () => CollectRewards(bNext: false),
                                            size: 150f
                                        )
                                        .Named("Home")
                                        .PoppingIn(),
                                    _ConfirmButton = Kit.Button(Tone.Main, Confirm, _NextText = Kit.Heading())
                                        .Sized(480f, 150f)
                                        .Named("Confirm")
                                        .PoppingIn()
                                )
                                .Tall(150f)
                        )
                        .Padded(0f, 44f, 0f, 0f)
                )
                .Padded(0f, Theme.TopBarHeight + 110f, 0f, 0f)
        );

    /// <summary>
    /// The wave text, the track and the boss marks sit under one node, so that InitMode can switch
    /// them all by the mode. The marks are assigned inside the spread, which both lays them out and
    /// keeps them for ShowBossKills.
    /// </summary>
    private Plate BuildSheet() =>
        Kit.Plate(
                Surface.Sheet,
                Kit.Column(
                    20f,
                    _StageText = Kit.Body(TextSize.Large),
                    _Mode2Objects = Kit.Column(
                        16f,
                        _WaveText = Kit.Body(TextSize.Large),
                        _WaveReachTransform = Kit.Make<UIWaveTrack>(),
                        Kit.Row(
                            10f,
                            [
                                Kit.Body(TextSize.Small, "Mode/Result_BossesToday"),
                                .. _BossKills = Kit.Repeat(DailyBosses, _ => Kit.Icon("icon_skull", 56f)),
                            ]
                        )
                    ),
                    Kit.Plate(
                            Surface.Inset,
                            _RewardsTransform = Kit.Row(14f)
                                .Tall(CellSize)
                                .Set(row => row.LocalScale = new Vector3(CellScale)),
                            _NothingEarnText = Kit.EmptyNotice("System/Result_Nothing")
                        )
                        .Tall(250f)
                )
            )
            .Padded(36f, 80f, 36f, 44f)
            .Wide(SheetWidth);

    /// <summary>
    /// CheckGoldBooster activates the banner, which starts the clip, and the clip's events then
    /// call back into the booster methods in turn.
    /// </summary>
    private UiNode BuildBoosterBanner()
    {
        _GoldBooster = Kit.Plate(
                Surface.Block(Tone.Main),
                Kit.Row(
                    24f,
                    Kit.Icon("reward_gold_booster", 150f).Breathing(),
                    Kit.Label(TextSize.Title).Showing("×2"),
                    _GoldBoosterRemainText = Kit.Label(TextSize.Large).Growing()
                )
            )
            .Padded(36f, 20f, 36f, 34f)
            .Wide(SheetWidth)
            .View;
        // Starts one screen width to the left and is in place by 0.2, before the first event at
        // 0.3.
        var slide = Motions.During(0f, 0.2f, Motions.SlideIn(_GoldBooster, new Vector2(-Screen.Width, 0f)));
        // The times set the order: the tag at 0.3, the held-back gold at 0.45, and the end at 1.
        // CheckGoldBooster leaves it to the last event to bring the confirm button, so without
        // that event a boosted victory would have no way on.
        _GoldBooster
            .Add(new UiAnimator { PlaysOnEnable = "Boost" })
            .Define("Boost", 1.8f, slide)
            .Event(0.3f, GoldBoosterAnimEvent)
            .Event(0.45f, GoldBoosterTextEvent)
            .Event(1f, GoldBoosterDoneEvent);
        // Hidden from the start, since enabling the banner is what plays the clip.
        return _GoldBooster.Hidden();
    }

    private Button BuildAdButton()
    {
        // The rays share the icon's slot, and OfferVideo lights them only on stages that are not
        // normal ones.
        var prize = Kit.Stack(
                _AdButtonParticle = Kit.Rays(300f),
                _AdButtonRewardIcon = Kit.Image().Sized(130f).Breathing()
            )
            .Sized(130f);
        var face = Kit.Row(
            18f,
            Kit.Icon("icon_video", 110f),
            _AdPromotionText = Kit.Label().Wrapping().Growing(),
            prize,
            _AdButtonRewardText = Kit.Heading()
        );
        // OfferVideo fills in the icon and the texts before it activates the button, so nothing
        // from an earlier offer shows.
        return _AdButton = Kit.Button(Tone.Magic, CollectAdRewards, face.Padded(16f, 0f))
            .Sized(SheetWidth, 200f)
            .Named("Video")
            .PoppingIn(delay: 0.3f);
    }

    /// <summary>
    /// InitMode hides the suggestion at each showing. StageResult sets it up only for a campaign
    /// defeat outside the tutorial and the battle tool.
    /// </summary>
    private Button BuildDefeatPush()
    {
        var words = Kit.Column(
            6f,
            _DefeatPushTitle = Kit.Label(TextSize.Large).Tinted(Tone.Main.Light()).AlignedTo(Anchor.Left),
            _DefeatPushText = Kit.Label(TextSize.Small).Wrapping().AlignedTo(Anchor.Left),
            _DefeatPushSlider = Kit.Bar(Tone.Main, _DefeatPushProgressCount = Kit.Label(TextSize.Tiny), height: 44f)
        );
        var face = Kit.Row(
            24f,
            _DefeatPushIcon = Kit.Image().Sized(160f).Bobbing(6f),
            words.Justified(0.5f).Growing(),
            Kit.Icon("icon_arrow_right", 72f)
        );
        return _DefeatPushButton = Kit.Button(Tone.Go, CollectWithDefeatPush, face)
            .Sized(SheetWidth, 250f)
            .Named("Suggestion")
            .PoppingIn(delay: 0.3f);
    }
}
