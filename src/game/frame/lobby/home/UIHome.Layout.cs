using EventKind = Fangfield.Game.UIHomeEvent.eShopEventType;

namespace Fangfield.Game;

public sealed partial class UIHome
{
    private const int ToHellSwitch = 0;
    private const int ToCampaignSwitch = 1;
    private const int LockedSwitch = 2;

    private const float ColumnsTop = -470f;

    // The foot row stands a little above the lobby bar, clear of its raised tab.
    private const float FootLine = UILobbyBar.Covers + 32f;
    private const float FootButtonSize = 188f;

    public RaisedButton _AccountButton = null!;
    public Label _AccountNickName = null!;
    public Label _AccountPelmId = null!;

    public Label _Mode1TitleText = null!;
    public Image _Mode1TitleObject = null!;
    public Button _Mode1InfoButton = null!;
    public UiNode _StageListTransform = null!;
    public RaisedButton[] _Mode1ButtonPool = [];
    public RaisedButton _BattleButton = null!;
    public RaisedButton _AllClearedButton = null!;

    public UiNode _SideButtons = null!;
    public UIMail _Mail = null!;
    public UIHomeEvent[] _GemEventPool = [];
    public UIHomeEvent _SeasonEvent = null!;

    public UIHomeBox _HomeBox = null!;
    public RaisedButton _TimeRewardButton = null!;
    public Image[] _TimeRewardChest = [];
    public Image _TimeRewardChestHighlight = null!;

    private Gauge _TimeRewardGauge = null!;
    private CampaignCurtain _Mode1Transition = null!;

    protected override IUiPart Build() =>
        Kit.Stack(
            Account().At(Anchor.TopLeft, 20f, -14f),
            Kit.IconButton(Tone.Wood, "icon_gear", OpenSettingPanel, 104f)
                .Named("Settings")
                .At(Anchor.TopRight, -24f, -132f),
            Campaign().At(Anchor.Top, 0f, -190f),
            _SideButtons = Kit.Stack(
                LeftShortcuts().At(Anchor.TopLeft, 16f, ColumnsTop),
                RightShortcuts().At(Anchor.TopRight, -16f, ColumnsTop),
                HellSwitch().At(Anchor.BottomRight, -40f, FootLine + FootButtonSize + 66f),
                Chest().At(Anchor.BottomRight, -44f, FootLine)
            ),
            (_HomeBox = Kit.Make<UIHomeBox>()).Sized(FootButtonSize).At(Anchor.BottomLeft, 44f, FootLine),
            BattleButtons().At(Anchor.Bottom, 0f, FootLine - 6f),
            _Mode1Transition = Kit.Make<CampaignCurtain>().Hidden()
        );

    private UiNode Account() =>
        Kit.Column(
            4f,
            _AccountButton = Kit.Button(
                    Tone.Neutral,
                    OpenAccountPanel,
                    Kit.Image(new Portrait("Axeman", PortraitFraming.Square)).Sized(104f).Floating(Anchor.Bottom)
                )
                .Sized(128f)
                .Named("Profile")
                .At(Anchor.Left),
            _AccountNickName = Kit.Label(TextSize.Small).PlainText().AlignedTo(Anchor.Left).Wide(240f),
            _AccountPelmId = Kit.Label(TextSize.Tiny)
                .PlainText()
                .AlignedTo(Anchor.Left)
                .Wide(240f)
                .Inset(0f, -10f, 0f, 0f)
        );

    private UiNode Campaign() =>
        Kit.Column(
            14f,
            Kit.Row(
                    14f,
                    _Mode1TitleObject = Kit.Icon("icon_skull", 84f).Hidden(),
                    _Mode1TitleText = Kit.Label(TextSize.Title),
                    _Mode1InfoButton = Kit.IconButton(Tone.Neutral, "icon_info", OpenHellModeInfo, 80f).Hidden()
                )
                .Wide(600f),
            Kit.Stack(
                Kit.Plate(Surface.Track).Tall(24f).Inset(50f, 0f),
                _StageListTransform = Kit.Row(14f).Named("StageList").Tall(UIStageCircle.LargestSize)
            )
        );

    private UiNode LeftShortcuts() =>
        Kit.Column(
            0f,
            Kit.Stack((_Mail = Kit.Make<UIMail>()).At(Anchor.Top)).Sized(UIHomeEvent.Width, UIHomeEvent.Height),
            UIHomeEvent.Of(EventKind.Mission),
            UIHomeEvent.Of(EventKind.AttendLifeEvent),
            _SeasonEvent = UIHomeEvent.Of(EventKind.SeasonEvent)
        );

    private UiNode RightShortcuts()
    {
        _GemEventPool = [UIHomeEvent.Of(EventKind.DrawEvent), UIHomeEvent.Of(EventKind.IceBreakEvnet)];
        return Kit.Column(
            0f,
            [
                .. _GemEventPool,
                UIHomeEvent.Of(EventKind.SecretStore),
                UIHomeEvent.Of(EventKind.GemRetrun),
                UIHomeEvent.Of(EventKind.HotDeal),
            ]
        );
    }

    private UiNode HellSwitch()
    {
        _Mode1ButtonPool =
        [
            Kit.Shortcut(Tone.Magic, "icon_skull", "Lobby/Hell", SetToggleHellMode).Named("ToHell").Hidden(),
            Kit.Shortcut(Tone.Go, "icon_swords", "Lobby/Campaign", SetToggleHellMode).Named("ToCampaign").Hidden(),
            Kit.Shortcut(Tone.Stone, "icon_lock", "Lobby/Hell", SetLockedHellMode).Named("HellLocked"),
        ];
        return Kit.Stack(_Mode1ButtonPool);
    }

    private UiNode Chest()
    {
        _TimeRewardChest = Kit.Repeat(3, stage => Kit.Image($"idle_chest_{stage}").Hidden());
        _TimeRewardButton = Kit.Shortcut(
                Tone.Wood,
                Kit.Stack(_TimeRewardChest),
                Kit.Label(TextSize.Small, "Lobby/IdleReward"),
                () => Panel<UITimeReward>().OpenPanel(),
                FootButtonSize
            )
            .Named("TimeReward")
            .Holding(
                (_TimeRewardGauge = Kit.Bar(Tone.Go, height: 30f))
                    .Wide(FootButtonSize - 44f)
                    .Floating(Anchor.Bottom, 0f, 22f)
            );
        return Kit.Stack(_TimeRewardChestHighlight = Kit.Rays(2f * FootButtonSize).Hidden(), _TimeRewardButton);
    }

    private UiNode BattleButtons()
    {
        _BattleButton = Kit.Button(Tone.Main, ToInGameMode1, Kit.Label(TextSize.Title, "Lobby/Battle"))
            .Named("Battle")
            .Sized(500f, 200f);
        _AllClearedButton = Kit.Button(Tone.Stone, "Lobby/AllCleared")
            .DisabledBecause("Mode/Mode1Hell_Unable_Replay")
            .Sized(500f, 200f)
            .Hidden();
        _AllClearedButton.IsInteractable = false;
        return Kit.Stack(_BattleButton, _AllClearedButton).Breathing(amount: 0.025f, seconds: 1.6f);
    }
}
