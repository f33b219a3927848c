/*
 * Turns a list of prizes into one timed clip and plays it. Play computes the times from the number
 * of balls, collects motions, sounds and the completion callback in a FilmScript, defines that on
 * the animator and starts it. Build must have made the machine and the balls first, and disabling
 * the widget stops the clip.
 */
namespace Fangfield.Game;

/// <summary>The animation of a draw: the crank turns, the balls whirl, and the drawn ones roll out and open.</summary>
public sealed class DrawFilm : Widget
{
    /// <summary>
    /// Equals the number of entries in soundTimes; the sounds are numbered 0 to 5 by their place
    /// there.
    /// </summary>
    public const int SoundCount = 6;

    private const string Clip = "Start";
    private const float MachineScale = 1.4f;
    private const float MachineY = 300f;
    private const float RowY = -470f;
    private const float BallPitch = 200f;

    // In seconds.
    private const float TumbleAt = 0.35f;
    /// <summary>
    /// The crank and the whirl end at this moment, just as the first ball leaves.
    /// </summary>
    private const float RollAt = 1.65f;
    private const float RollSeconds = 0.55f;
    private const float BallInterval = 0.16f;
    private const float OpenSeconds = 0.35f;
    private const float RestSeconds = 0.9f;

    private readonly UiAnimator _animator = new();
    private DrawMachine _machine = null!;
    private UIDrawBall[] _BallImage = [];

    /// <param name="playSound">Plays one of the event's sounds by its number.</param>
    public void Play(IReadOnlyList<RewardData> prizes, Action<int> playSound, Action onComplete)
    {
        // Prizes beyond the last ball are not shown.
        int count = Math.Min(prizes.Count, _BallImage.Length);
        // Five balls: the last lands at 1.65 + 0.55 + 4 * 0.16 = 2.84, they open together at 3.14,
        // and the clip ends at 4.39. A single ball lands at 2.2 and the clip ends at 3.75.
        float landedAt = RollAt + RollSeconds + (count - 1) * BallInterval;
        float openAt = landedAt + 0.3f;
        var script = new FilmScript()
            .During(0f, 0.2f, Motions.Fade(this, 0f, 1f))
            .During(0f, RollAt, _machine.Crank)
            .During(TumbleAt, RollAt, _machine.Tumble);
        for (int i = 0; i < count; i++)
        {
            // Centres the row: five balls stop at -400, -200, 0, 200 and 400, a single one at 0.
            var (ball, start, x) = (_BallImage[i], RollAt + i * BallInterval, (i - (count - 1) / 2f) * BallPitch);
            ball.SetPrize(prizes[i]);
            script
                .Shows(ball, start)
                .During(start, start + RollSeconds, t => Roll(ball, x, t))
                .During(openAt, openAt + OpenSeconds, ball.Open);
        }
        // Clears balls left from an earlier, larger draw; the script shows each drawn one as it
        // starts to roll.
        Array.ForEach(_BallImage, ball => ball.SetActive(false));

        float[] soundTimes = [0f, TumbleAt, RollAt, landedAt, openAt, openAt + OpenSeconds];
        foreach (var (number, second) in soundTimes.Index())
            script.At(second, () => playSound(number));
        float length = openAt + OpenSeconds + RestSeconds;
        script.At(length, onComplete).DefineOn(_animator, Clip, length);
        _animator.Play(Clip);
    }

    protected override IUiPart Build()
    {
        Node.Add(_animator);
        return Kit.Stack(
            Kit.Backdrop(Tone.Magic),
            Kit.Rays(1600f, Tone.Magic).At(Anchor.Center, 0f, MachineY).Faded(0.5f),
            _machine = Kit.Make<DrawMachine>()
                .Sized(DrawMachine.Width * MachineScale, DrawMachine.Height * MachineScale)
                .At(Anchor.Center, 0f, MachineY),
            Kit.Stack(_BallImage = Kit.Repeat(EventManager.BigDrawCount, _ => Kit.Make<UIDrawBall>()))
        );
    }

    protected override void OnDisable() => _animator.Stop();

    /// <summary>
    /// Mouth is in the machine's own units, so it is scaled first: 300 - 255 * 1.4 = -57. From
    /// there the ball drops to -470 while it makes one full turn and grows from half to full size.
    /// </summary>
    private static void Roll(UIDrawBall ball, float x, float t)
    {
        float mouthY = MachineY + DrawMachine.Mouth.Y * MachineScale;
        ball.Turned(-360f * Ease.OutCubic.At(t));
        ball.View.LocalPosition = new Vector3(
            x * Ease.OutCubic.At(t),
            Maths.Lerp(mouthY, RowY, Ease.OutBounce.At(t)),
            0f
        );
        ball.View.LocalScale = new Vector3(Maths.Lerp(0.5f, 1f, Ease.OutCubic.At(t)));
    }
}
