/*
 * Plays the two timed scenes of the ice board, breaking one ball and freezing the whole board
 * again. Each scene sets the sequence flag, redraws the board, builds a script of cues and hands
 * it to Play with the step that ends it. StartBreak and IceResetStart run once the event has
 * answered; EndBreak then passes on the prize, and IceBallResetEnd returns the board to rest. An
 * emptied board leads from the first scene into the second through ResetIfEmpty.
 */
using static Fangfield.Game.UIIceBreakBall.eState;

namespace Fangfield.Game;

public sealed partial class UIIceBreak
{
    /// <summary>
    /// Both scenes use this one name, so each Play defines the clip anew before starting it.
    /// </summary>
    private const string Clip = "Sequence";

    // In seconds.
    private const float FirstBlowAt = 0.35f;
    private const float LastBlowAt = 0.9f;
    private const float BreakSeconds = 1.8f;
    private const float ShowPrizesAt = 0.2f;
    private const float FreezeAt = 1.3f;
    private const float ShuffleAt = 1.9f;
    private const float ResetSeconds = 3.2f;

    private readonly UiAnimator _IceBreakAnimator = new();

    /// <summary>
    /// The values are the indices given to PlaySound, and their number tells IceResetSkip how many
    /// sounds to stop.
    /// </summary>
    private enum Sound
    {
        Hammer,
        Crack,
        Burst,
        Freeze,
        Shuffle,
    }

    /// <summary>
    /// Finishes with the ending of the reset, the one scene here that passes canSkip.
    /// IceBallResetEnd only clears the flag and redraws, so running it twice does no harm.
    /// </summary>
    public void IceResetSkip()
    {
        if (!_IsSequence)
            return;
        _IceBreakAnimator.SkipToEnd();
        StopSounds(Enum.GetValues<Sound>().Length);
        IceBallResetEnd();
    }

    private void StartBreak(UIIceBreakBall ball, ServerItem prize)
    {
        SetSequence(true);
        // Comes after SetSequence, so the unbroken balls fall back from Ready to Idle although
        // _IsReady is still set.
        RefreshBoard();
        // The redraw may already show this ball as broken, so it is put back to Idle under its new
        // prize for the blows to play on.
        ball.SetReward(prize.Itemlist[0]).SetState(Idle);
        _BallHammer.Position = ball.View.Position;
        var script = new FilmScript()
            .Shows(_BallHammer, 0f, LastBlowAt + 0.2f)
            .Always(SwingHammer)
            .At(0f, Cue(Sound.Hammer))
            .At(FirstBlowAt, Cue(Sound.Crack) + (() => ball.SetState(Cracked)))
            .At(LastBlowAt, Cue(Sound.Burst) + (() => ball.SetState(Break)));
        Play(script, BreakSeconds, () => EndBreak(prize));
    }

    private void SwingHammer(float seconds)
    {
        // Each blow has its own span, over which t runs from 0 to 1. Squaring t moves the sine's
        // peak to about 0.71, so the hammer rises slowly and falls fast: in the first blow it is
        // highest at about 0.25 s and lands at 0.35 s.
        var (from, to) = seconds < FirstBlowAt ? (0f, FirstBlowAt) : (FirstBlowAt, LastBlowAt);
        float t = Maths.InverseLerp(from, to, seconds);
        _hammerArm.Turned(-50f * MathF.Sin(MathF.PI * t * t));
    }

    private void EndBreak(ServerItem prize)
    {
        // The flag is cleared first, so that the redraw in SetReady shows the board at rest.
        SetSequence(false);
        SetReady(false);
        CollectManager.getInstance.ItemGet(eGA_ItemType.Event, "GemEventIceBreakReward", ResetIfEmpty, prize);
    }

    private void ResetIfEmpty()
    {
        // Runs as the callback of the prize's collection, by which time the panel may be closed.
        // IceReset asks no question for an empty board, so the new one comes by itself.
        if (IsShown && IsBoardEmpty && ResetsLeft > 0)
            IceReset();
    }

    private void IceResetStart()
    {
        Track("Reset");
        _IsReady = false;
        SetSequence(true, canSkip: true);
        RefreshBoard();
        var script = new FilmScript()
            .At(ShowPrizesAt, ShowAllPrizes)
            .At(FreezeAt, Cue(Sound.Freeze) + (() => Array.ForEach(_BallImage, ball => ball.SetState(Reset))))
            .At(ShuffleAt, Cue(Sound.Shuffle))
            .During(ShuffleAt, ResetSeconds, Shuffle);
        Play(script, ResetSeconds, IceBallResetEnd);
    }

    private void ShowAllPrizes()
    {
        // Pairs balls and prizes by list order, not by where a prize was found, and stops at the
        // shorter of the two.
        foreach (var (ball, prize) in _BallImage.Zip(GemEvent.Prizes))
            ball.SetReward(prize.Reward).SetState(Broken);
    }

    /// <summary>Whirls the balls into the middle and out again.</summary>
    private void Shuffle(float t)
    {
        // Two full turns, while the scale sinks from 1 to 0.15 at halfway and returns. At t = 0
        // and t = 1 the matrix changes nothing, so each ball starts and ends in its place.
        var whirl =
            Matrix3x2.CreateRotation(2f * MathF.Tau * Ease.InOutSine.At(t))
            * Matrix3x2.CreateScale(1f - 0.85f * MathF.Sqrt(MathF.Abs(MathF.Sin(t * MathF.PI))));
        // LocalPosition is an offset from the ball's place, so the place is subtracted again after
        // the turn.
        foreach (var (i, ball) in _BallImage.Index())
            ball.View.LocalPosition = (Vector2.Transform(PlaceOf(i), whirl) - PlaceOf(i)).ToVector3();
    }

    private void IceBallResetEnd()
    {
        SetSequence(false);
        RefreshBoard();
    }

    private Action Cue(Sound sound) => () => PlaySound((int)sound);

    private void Play(FilmScript script, float seconds, Action onComplete)
    {
        // The ending is itself a cue at the clip's last moment.
        script.At(seconds, onComplete).DefineOn(_IceBreakAnimator, Clip, seconds);
        _IceBreakAnimator.Play(Clip);
    }
}
