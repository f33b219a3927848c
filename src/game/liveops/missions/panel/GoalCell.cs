/*
 * Gives the mission and achievement lines their shared layout and their three states. Build
 * creates the parts once, taking the emblem and the pay from the subclass; the subclass then calls
 * Show with a state, a goal and the progress whenever its data changes. The state decides the
 * background, which button or mark is visible, whether the pay is shown, and the place in the
 * list. Show needs the parts that Build creates, so it must come after it.
 */
namespace Fangfield.Game;

/// <summary>A line of the mission screen: a goal, the progress towards it, its pay, and a button that leads there or claims it.</summary>
public abstract class GoalCell : Widget
{
    private const float ButtonWidth = 210f;

    /// <summary>
    /// Indexed by eMissinCellType: plain for Challenge, tinted for Achieve, stone for Complete.
    /// </summary>
    private static readonly PlateStyle[] Backgrounds =
    [
        Surface.Sheet,
        Surface.Sheet with
        {
            Bottom = Tone.Main.Light(),
            Lip = Tone.Main.Mid(),
        },
        Surface.Sheet with
        {
            Top = Tone.Stone.Light(),
            Bottom = Tone.Stone.Light(),
            Lip = Tone.Stone.Mid(),
        },
    ];

    public Button _QuickButton = null!;
    public Button _ClaimButton = null!;

    private Plate _BackgroundImage = null!;
    private Label _InfoText = null!;
    private Gauge _RewardSlider = null!;
    private Label _RewardSliderText = null!;
    private UiNode _Reward = null!;
    private IUiPart[] _ButtonObjPool = [];

    /// <summary>
    /// The numeric values index both Backgrounds and _ButtonObjPool, so a change of order here must
    /// be made in both arrays too.
    /// </summary>
    public enum eMissinCellType
    {
        Challenge,
        Achieve,
        Complete,
    }

    public eMissinCellType _Type { get; private set; }

    protected abstract IUiPart BuildEmblem();

    protected abstract IEnumerable<IUiPart> BuildPay();

    protected abstract void QuickMove();

    /// <summary>The claim button: asks the server for the reward.</summary>
    public abstract void AchieveBtn();

    protected static UiNode Pay(Image icon, Label amount) => Kit.Amount(icon.Sized(48f), amount).Justified(0f);

    /// <summary>What can be claimed moves to the top of its list, and what has been to the end.</summary>
    protected void Show(eMissinCellType type, string goal, int progress, int target)
    {
        _Type = type;
        _BackgroundImage.Style = Backgrounds[(int)type];
        // The gauge below takes a fraction and its label the raw numbers: progress 3 of 10 gives
        // 0.3 and "3 / 10". The cast to float keeps the division from being cut to 0.
        _InfoText.Text = goal;
        (_RewardSlider.Value, _RewardSliderText.Text) = ((float)progress / target, $"{progress} / {target}");
        _ButtonObjPool.ShowOnly((int)type);
        // _Reward holds the gauge as well as the pay, so a completed line keeps only its goal text
        // and the check mark.
        _Reward.SetActive(type != eMissinCellType.Complete);
        // A Challenge line stays where it is. Each Achieve line goes to index 0, so of two
        // claimable lines shown one after the other, the later ends up on top.
        if (type != eMissinCellType.Challenge)
            Node.SiblingIndex = type == eMissinCellType.Achieve ? 0 : int.MaxValue;
    }

    protected override IUiPart Build()
    {
        // The order follows eMissinCellType: go, claim, check mark. ShowOnly picks one of them by
        // that index.
        _ButtonObjPool =
        [
            _QuickButton = Kit.Button(Tone.Neutral, QuickMove, Kit.Label(term: "DailyMission/Go"))
                .Sized(ButtonWidth, 108f),
            _ClaimButton = Kit.Button(Tone.Go, AchieveBtn, Kit.Label(term: "DailyMission/Claim"))
                .Sized(ButtonWidth, 108f)
                .Breathing(0.04f),
            Kit.Icon("icon_check", 96f),
        ];
        _RewardSlider = Kit.Bar(Tone.Go, _RewardSliderText = Kit.Label(TextSize.Tiny), height: 48f);
        _Reward = Kit.Row(14f, [_RewardSlider.Growing(), .. BuildPay()]);
        var text = Kit.Column(8f, _InfoText = Kit.Body().AlignedTo(Anchor.Left), _Reward).Justified(0.5f);
        var row = Kit.Row(16f, BuildEmblem().Sized(112f), text.Growing(), Kit.Stack(_ButtonObjPool).Wide(ButtonWidth));
        return _BackgroundImage = Kit.Plate(Backgrounds[0], row.Padded(20f, 8f, 22f, 18f)).Tall(168f);
    }
}
