/*
 * Builds the widget tree of the battle display and keeps hold of the parts that the rest of the
 * class fills, shows and hides. The fields are assigned inside the Build expression and its two
 * button helpers, so they are null until Build has run. Parts that belong to one mode start
 * hidden, and InitMode picks among them. _Actives and _BossHpTransform are open containers, to
 * which UIFactory adds skill buttons and boss bars during battle.
 */
namespace Fangfield.Game;

public sealed partial class UIBattle
{
    private const float Margin = 28f;

    /// <summary>The summon button, then the heroes' skill buttons.</summary>
    public UiNode _Actives = null!;
    public UIActiveSummon _Summon = null!;
    /// <summary>
    /// Starts with one column; UIFactory.CreateBossHP sets columns and inset anew with each bar it
    /// adds.
    /// </summary>
    public UiNode _BossHpTransform = null!;
    public RaisedButton _AutoButton = null!;
    public RaisedButton _GameSpeedObject = null!;
    public Button _PauseButton = null!;
    public Label _LevelText = null!;
    public Label _EarnCoinText = null!;
    public Label _BattleBoosterTimeText = null!;
    public Plate _VipText = null!;
    public UIArmyCounts _UnitCount = null!;
    public UIWaveTrack _WaveInfo = null!;

    private Plate _EarnCoin = null!;
    /// <summary>
    /// Shares its place above the speed button with _VipText, so RefreshBattleBooster shows just
    /// one of the two.
    /// </summary>
    private Plate _BoosterTime = null!;
    private UIMeteoBar _MeteoBar = null!;
    private UIMode3TopInfo _Mode3Info = null!;
    private UIMode4SpawnBar _Mode4SpawnBar = null!;
    private UiAnimator _autoSpin = null!;

    /// <summary>
    /// _Summon is built hidden and appears only through SetActiveSummonButton. The pause button's
    /// visibility is more than looks: Pause refuses to start while it is hidden.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Column(
                    10f,
                    _LevelText = Kit.Heading().Sized(480f, 84f),
                    _UnitCount = Kit.Make<UIArmyCounts>(),
                    _WaveInfo = Kit.Make<UIWaveTrack>().Hidden(),
                    _MeteoBar = Kit.Make<UIMeteoBar>().Hidden(),
                    _Mode3Info = Kit.Make<UIMode3TopInfo>().Hidden(),
                    _Mode4SpawnBar = Kit.Make<UIMode4SpawnBar>().Hidden(),
                    _BossHpTransform = Kit.Grid(1, 14f).Padded(0f, 8f)
                )
                .Padded(Margin, 36f)
                .FullWidth()
                .At(Anchor.Top),
            _PauseButton = Kit.IconButton(Tone.Wood, "icon_pause", () => Pause(true), size: 104f)
                .At(Anchor.TopLeft, Margin, -20f)
                .Named("Pause"),
            _EarnCoin = Kit.Chip(Kit.Icon("reward_gold", 64f), _EarnCoinText = Kit.Label().Wide(110f))
                .At(Anchor.TopRight, -Margin, -36f),
            _Actives = Kit.Row(26f, _Summon = Kit.Make<UIActiveSummon>().Hidden())
                .At(Anchor.Bottom, 0f, 64f)
                .Named("Actives"),
            BuildAutoButton(),
            BuildSpeedButton()
        );

    private static RaisedButton AssistButton(Image icon, Label caption, Action onClick) =>
        Kit.Button(Tone.Stone, onClick, Kit.Column(-6f, icon, caption)).Sized(170f, 150f);

    private RaisedButton BuildAutoButton()
    {
        var icon = Kit.Icon("icon_refresh", 76f).Spinning(seconds: 2f);
        // Taken after Spinning has set the icon turning; RefreshAutoMode sets this animator's
        // speed to 1 or 0, so the icon turns only in auto mode.
        _autoSpin = icon.Node.Require<UiAnimator>();
        return _AutoButton = AssistButton(icon, Kit.Label(TextSize.Small, "System/Battle_Auto"), ToggleAutoMode)
            .At(Anchor.BottomLeft, Margin, 48f)
            .Named("Auto");
    }

    /// <summary>
    /// A press only toggles the battle's speed. The colour follows when RefreshSpeedText is called,
    /// whereas the auto button's handler refreshes its own look.
    /// </summary>
    private RaisedButton BuildSpeedButton() =>
        _GameSpeedObject = AssistButton(
                Kit.Icon("icon_speed", 76f),
                Kit.Label(TextSize.Small).Showing("×2"),
                () => Battle.ToggleGameSpeed()
            )
            .At(Anchor.BottomRight, -Margin, 48f)
            .Named("Speed")
            .Holding(
                _BoosterTime = Kit.Chip(_BattleBoosterTimeText = Kit.Label(TextSize.Tiny).Wide(126f))
                    .Floating(Anchor.Top, 0f, 50f),
                _VipText = Kit.Tag(Tone.Magic, Kit.Label(TextSize.Tiny, "System/Battle_Vip"))
                    .Floating(Anchor.Top, 0f, 36f)
            );
}
