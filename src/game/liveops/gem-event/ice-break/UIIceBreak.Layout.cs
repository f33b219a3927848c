/*
 * Lays out the ice-break panel: a three by three board with a hammer over it, a bonus bar and a
 * row of buttons. Build wires the buttons to IceReset and IceBreakReady and each ball to IceBreak
 * with its index. The positions from PlaceOf serve twice, to place the balls here and as the rest
 * points of the reset's shuffle. RefreshBoard and RefreshBonusBox fill the nodes kept in the
 * fields.
 */
namespace Fangfield.Game;

public sealed partial class UIIceBreak
{
    /// <summary>
    /// PlaceOf puts ball 0 at (-266, 266), ball 4 at the centre and ball 8 at (266, -266). Its
    /// fixed offsets of 1 centre the board only for three columns and three rows, so this has to
    /// change together with _MaxBallCount and PlaceOf.
    /// </summary>
    private const int Columns = 3;
    private const float BallPitch = 266f;

    /// <summary>
    /// The index is the ball number that IceBreak sends and that PrizeFoundIn compares with
    /// BallNumber.
    /// </summary>
    public UIIceBreakBall[] _BallImage = [];
    public RaisedButton _ReadyButton = null!;
    public RaisedButton _ResetButton = null!;
    public Label _CostText = null!;
    public Label _ResetCountText = null!;
    public UIRewardCell _BonusTimeReward = null!;

    private Label _BonusTimeMaxText = null!;
    private ClaimGlow _BonusTimeEffect = null!;
    /// <summary>
    /// Two nodes share the hammer's movement: this one is moved to the chosen ball, and _hammerArm
    /// inside it only turns.
    /// </summary>
    private UiNode _BallHammer = null!;
    private UiNode _hammerArm = null!;
    /// <summary>
    /// Stands in for the ready button while a ball is being chosen; RefreshBoard shows one or the
    /// other.
    /// </summary>
    private Plate _chooseHint = null!;

    protected override IUiPart Build() =>
        Page(
            Tone.Neutral,
            "System/GemEvent_IceBreakEvent",
            film: null,
            IceResetSkip,
            Kit.Stack(BuildBoard()).Growing(),
            BuildBonus(),
            Kit.Row(
                    30f,
                    _ResetButton = PricedButton(
                        Tone.Neutral,
                        "GemEvent/Reset",
                        IceReset,
                        _ResetCountText = Kit.Label(TextSize.Small)
                    ),
                    _ReadyButton = PricedButton(
                            Tone.Main,
                            "GemEvent/Break",
                            IceBreakReady,
                            Price(eReward.Gem, _CostText = Kit.Label(TextSize.Large))
                        )
                        .Holding(SaleBadge())
                        .DisabledBecause("GemEvent/BoardEmpty"),
                    _chooseHint = Kit.Plate(
                            Surface.Shade,
                            Kit.Row(
                                12f,
                                Kit.Icon("ice_hammer", 110f).Bobbing(8f, 0.8f),
                                Kit.Label(term: "GemEvent/Choose")
                            )
                        )
                        .Padded(20f)
                        .Tall(170f)
                        .Growing()
                )
                .Padded(30f, 6f, 30f, 16f)
        );

    /// <summary>From the middle of the board, row by row from the top.</summary>
    private static Vector2 PlaceOf(int ball) => new Vector2(ball % Columns - 1, 1 - ball / Columns) * BallPitch;

    private UiNode BuildBoard()
    {
        _BallImage = Kit.Repeat(
            _MaxBallCount,
            i => Kit.Make<UIIceBreakBall>().At(Anchor.Center, PlaceOf(i).X, PlaceOf(i).Y)
        );
        // The balls stay tappable at all times. IceBreak itself ignores a tap when the hammer
        // isn't up, a sequence runs or the ball is already broken.
        foreach (var (i, ball) in _BallImage.Index())
            Kit.Tappable(ball, () => IceBreak(i));

        // The arm turns about the end of the handle, down and to the right of the ball.
        _hammerArm = Kit.Stack(Kit.Icon("ice_hammer", 300f).Floating(Anchor.Center, -110f, 110f).Turned(10f))
            .Sized(0f)
            .Floating(Anchor.Center, 190f, -60f);
        // It has no size, so its position is the very point about which the arm is set off. It
        // starts hidden, and the break script shows it for the length of the blows.
        _BallHammer = Kit.Stack(_hammerArm).Sized(0f).Hidden();
        // The board carries the animator on which both the break and the reset are played.
        return Kit.Stack(Kit.Image("ice_board"), Kit.Stack(_BallImage), _BallHammer)
            .Sized(940f)
            .Carrying(_IceBreakAnimator);
    }

    /// <summary>
    /// The bar's text is made of three labels, so the points reached and the points needed can be
    /// set apart from each other. RefreshBonusBox sets the second number along with the bar's
    /// maximum.
    /// </summary>
    private Plate BuildBonus()
    {
        _BonusTimeSlider = Kit.Bar(Tone.Main, height: 60f)
            .Holding(
                Kit.Row(8f, _BonusTimeText = Kit.Label(), Kit.Label().Showing("/"), _BonusTimeMaxText = Kit.Label())
            );
        _BonusTimeEffect = ClaimGlow.Around(_BonusTimeReward = Kit.Make<UIRewardCell>());
        return Kit.Plate(
                Surface.Sheet,
                Kit.Row(24f, Kit.Body(term: "GemEvent/Bonus"), _BonusTimeSlider.Growing(), _BonusTimeEffect)
            )
            .Padded(34f, 18f, 26f, 26f);
    }
}
