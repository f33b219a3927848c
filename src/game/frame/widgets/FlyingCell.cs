namespace Fangfield.Game;

/// <summary>A wide cell that flies out to the left when it is replaced, while its successor flies in from the right.</summary>
public abstract class FlyingCell : Widget
{
    /// <summary>Seconds for which a leaving cell is lifted, and its successor waits.</summary>
    public const float SwapDelay = 1f;

    private const float AwayScale = 0.75f;
    private const float AwayDistance = 1000f;
    private const float SlideSeconds = 0.5f;
    private const float ShakeDelay = 0.425f;

    private UiAnimator Animator => field ??= Node.Add<UiAnimator>();

    /// <summary>Slides in and drops into place, shaking what it lands on.</summary>
    public void InPanel(Node shakeObject, float delay = SwapDelay)
    {
        float seconds = delay + 2f * SlideSeconds;
        float arrival = (delay + SlideSeconds) / seconds;
        var pose =
            Motions.During(delay / seconds, arrival, t => Slide(1f - Ease.OutQuad.At(t)))
            + Motions.During(arrival, 1f, t => Lift(1f - Ease.InQuad.At(t)));
        Animator
            .Define(nameof(InPanel), seconds, pose)
            .Event(arrival, () => SoundManager.getInstance.Play(SoundEffectConfig.PanelIn))
            .Event(arrival + ShakeDelay / seconds, () => Shake(shakeObject))
            .Event(1f, () => View.IsInteractable = true);
        Play(nameof(InPanel));
    }

    /// <summary>Is lifted, slides out, and is gone.</summary>
    public void OutPanel()
    {
        const float seconds = SwapDelay + SlideSeconds;
        const float lifted = SwapDelay / seconds;
        SoundManager.getInstance.Play(SoundEffectConfig.PanelOut);
        var pose =
            Motions.During(0f, lifted, t => Lift(Ease.OutQuad.At(t)))
            + Motions.During(lifted, 1f, t => Slide(-Ease.OutQuad.At(t)));
        Animator.Define(nameof(OutPanel), seconds, pose).Event(1f, Node.Destroy);
        Play(nameof(OutPanel));
    }

    private static void Shake(Node node)
    {
        // Several cells may land at once, and their shakes must not add up.
        node.KillTweens();
        node.LocalPosition = Vector3.Zero;
        node.Shake(10f, 1f, 10).InRealTime();
    }

    private void Play(string clip)
    {
        View.IsInteractable = false;
        Animator.Play(clip);
    }

    private void Slide(float share) => View.LocalPosition = new Vector3(share * AwayDistance, 0f, 0f);

    private void Lift(float share) => View.LocalScale = new Vector3(Maths.Lerp(1f, AwayScale, share));
}
