/*
 * Holds the rules of the ice board: when a ball may be broken, what it costs and when the board
 * can be reset. Raising the hammer sets _IsReady, a tap on a ball then asks for the gems, and the
 * event's answer starts the break scene, which lowers the hammer at its end. The board is always
 * redrawn from the event's own record of broken balls, so RefreshBoard can be called at any time.
 * _IsReady and the inherited sequence flag together decide which taps count.
 */
using static Fangfield.Game.UIIceBreakBall.eState;

namespace Fangfield.Game;

/// <summary>The gem event in which frozen balls are broken one by one, each holding a different prize.</summary>
[Panel(eUILobby.EventIceBreak)]
public sealed partial class UIIceBreak : GemEventPanel
{
    /// <summary>
    /// Both the number of balls built and the count of broken ones at which the board is empty.
    /// </summary>
    public const int _MaxBallCount = 9;

    private const float BonusCellSize = 120f;

    /// <summary>The hammer is up, and the player is choosing a ball.</summary>
    public bool _IsReady { get; private set; }

    protected override EventManager.eEventType Kind => EventManager.eEventType.IceBreak;
    /// <summary>
    /// With the hammer up the panel isn't idle, so IceBreakReady can't raise it twice.
    /// </summary>
    protected override bool IsIdle => base.IsIdle && !_IsReady;

    /// <summary>
    /// Half price until _IsReceivedIceBreak is set: a price of 100 becomes 50.
    /// </summary>
    private static int BreakPrice => GemEvent._IsReceivedIceBreak ? Config.IceBreakPrice : Config.IceBreakPrice / 2;
    private static int ResetsLeft => Config.IceBreakMaxResetCount - GemEvent._IceBreakResetCount;
    private static bool IsBoardEmpty => GemEvent.MyIceBreaks.Count >= _MaxBallCount;

    /// <summary>
    /// With the hammer up, the first close only lowers it and the next one closes the panel. While
    /// a ball is breaking _IsReady is still set and IceBreakIdle does nothing, so the panel stays
    /// open.
    /// </summary>
    public override void ClosePanel()
    {
        if (_IsReady)
            IceBreakIdle();
        else
            base.ClosePanel();
    }

    public override bool OnBackKey()
    {
        // The key counts as handled even when the close only lowered the hammer or did nothing.
        ClosePanel();
        return true;
    }

    public void IceBreakReady()
    {
        if (IsIdle)
            SetReady(true);
    }

    public void IceBreakIdle()
    {
        if (_IsReady && !_IsSequence)
            SetReady(false);
    }

    /// <summary>
    /// The daily reset is checked last, so it is reached only by a tap that could break a ball. The
    /// hammer stays up behind the confirmation, and cancelling leaves the player free to choose
    /// another ball.
    /// </summary>
    public void IceBreak(int ball)
    {
        if (!_IsReady || _IsSequence || PrizeFoundIn(ball) is not null || DailyTimeManager.getInstance.DailyReset())
            return;
        UIFactory.getInstance.CreateCostConfirm(
            eReward.Gem,
            BreakPrice,
            null,
            PlayerManager.eConfirmType.IceBreak,
            () =>
            {
                Track("Count");
                GemEvent.IceBreak(ball, prize => StartBreak(_BallImage[ball], prize));
            }
        );
    }

    /// <summary>
    /// The cases depend on their order. With no resets left a guide says so; with 0 balls broken
    /// there is nothing to reset; with all 9 broken the reset starts unasked; with 4 broken the
    /// player must agree, as five prizes are still in the ice.
    /// </summary>
    public void IceReset()
    {
        if (_IsSequence || DailyTimeManager.getInstance.DailyReset())
            return;
        var (popups, title) = (UIFactory.getInstance, Translation.Get("System/Confirm"));
        if (ResetsLeft <= 0)
            popups.CreateGuide(
                title,
                Translation.Join($"{Translation.Get("System/GemEvent_Reach_RL")}\n\n{_ResetCountText.Text}")
            );
        else if (GemEvent.MyIceBreaks.Count == 0)
            popups.CreateGuide(title, Translation.Get("System/GemEvent_Reset_Cond_00"));
        else if (IsBoardEmpty)
            GemEvent.ResetIceBreak(IceResetStart);
        else
            popups.CreateYesOrNo(
                title,
                WithResetsLeft("System/GemEvent_Reset_Confirm_Exp"),
                () => GemEvent.ResetIceBreak(IceResetStart),
                null
            );
    }

    protected override void RefreshBonusBox()
    {
        // The received count is also the index of the next step. Once all are received it is held
        // at the last: with 3 steps and a count of 3, step 2 is shown, marked as received and
        // without a click. At least one step is required.
        var (steps, next) = (GemEvent.BonusSteps, GemEvent._GemEventGetBonusReward);
        var step = steps[Math.Min(next, steps.Count - 1)];
        _BonusTimeReward.SetReward(
            step.Reward,
            BonusCellSize,
            onClick: next < steps.Count ? () => BonusTime(next) : null
        );
        _BonusTimeReward.SetConrfirm(next >= steps.Count);
        _BonusTimeEffect.IsLit = GemEvent.IsGemEventBonus(next);
        _BonusTimeMaxText.Text = step.PointCount.ToText();
        _BonusTimeSlider.Max = step.PointCount;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshBoard();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Undoes the pause made by SetReady if the panel goes away with the hammer up. Cached may
        // be null, in which case there is nothing to undo.
        if (_IsReady)
            SoundManager.Cached?.PauseSequenceBgm(false);
        _IsReady = false;
    }

    private static string WithResetsLeft(string term) =>
        Translation.Join($"{Translation.Get(term)} {ResetsLeft} / {Config.IceBreakMaxResetCount}");

    /// <summary>
    /// The record is keyed by prize, so the ball is searched for among its values, and the key
    /// found then leads to the reward. Null means the ball is unbroken.
    /// </summary>
    private static RewardData? PrizeFoundIn(int ball) =>
        GemEvent.MyIceBreaks.Values.FirstOrDefault(broken => broken.BallNumber == ball) is { } found
            ? DataManager.getInstance._EventGemRewardData[found.Key].Reward
            : null;

    private void SetReady(bool isReady)
    {
        // Set before RefreshBoard, which reads it for the balls, the button and the hint.
        _IsReady = isReady;
        SoundManager.getInstance.PauseSequenceBgm(isReady);
        RefreshBoard();
    }

    private void RefreshBoard()
    {
        foreach (var (i, ball) in _BallImage.Index())
        {
            if (PrizeFoundIn(i) is { } prize)
                ball.SetReward(prize).SetState(Broken);
            else
                ball.SetState(_IsReady && !_IsSequence ? Ready : Idle);
        }
        _CostText.Text = BreakPrice.ToText();
        _EventPrice.SetActive(!GemEvent._IsReceivedIceBreak);
        _ReadyButton.IsInteractable = !IsBoardEmpty;
        _ReadyButton.SetActive(!_IsReady);
        _chooseHint.SetActive(_IsReady);
        _ResetCountText.Text = WithResetsLeft("System/GemEvent_ResetLimit");
        // With no resets left the button only changes its tone and still takes taps, so that
        // IceReset can explain the limit.
        _ResetButton.Tone = ResetsLeft > 0 ? Tone.Neutral : Tone.Stone;
    }
}
