/*
 * Loops a squash-and-stretch clip on the node's scale, started by OnEnable.
 */
namespace Fangfield.Game;

/// <summary>Bounces its node to draw the eye, for as long as it is enabled.</summary>
public sealed class UIPoing : Component
{
    private const string Clip = "Poing";

    public float fPoingSpeed = 1f;

    private UiAnimator _animator = null!;

    protected override void OnAttach()
    {
        _animator = Node.Add<UiAnimator>();
        // Squash fills the first 55% of the 1.3 seconds, about 0.7, and the node rests for the
        // remainder.
        _animator.Define(Clip, 1.3f, Motions.During(0f, 0.55f, Squash)).Looping();
    }

    protected override void OnEnable()
    {
        // The speed is read here, so a change made while enabled waits for the next enabling.
        _animator.Speed = fPoingSpeed;
        _animator.Play(Clip);
    }

    protected override void OnDisable() => _animator.SkipToEnd();

    private void Squash(float t)
    {
        // Two full swings that fade to nothing: at t = 0.125 the sine is 1 and stretch is 0.14,
        // giving a scale of 0.86 by 1.14.
        float stretch = 0.16f * MathF.Sin(t * MathF.Tau * 2f) * (1f - t);
        Node.LocalScale = new Vector3(1f - stretch, 1f + stretch, 1f);
    }
}
