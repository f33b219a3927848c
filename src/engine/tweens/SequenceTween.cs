/*
 * Keeps one step current and moves on once it is done, completed or killed; a step killed
 * beforehand hands on 0 seconds.
 */
namespace Fangfield.Engine;

/// <summary>Tweens in a row; what one leaves of a frame goes to the next.</summary>
internal sealed class SequenceTween : Tween
{
    private readonly Tween[] _steps;
    private int _current;

    public SequenceTween(Tween[] steps)
        : base(0)
    {
        _steps = steps;
        // TweenSystem skips joined steps, which it would otherwise advance a second time each
        // frame.
        foreach (var step in steps)
            step.JoinSequence();
    }

    protected override float Run(float seconds)
    {
        for (; _current < _steps.Length; _current++)
        {
            seconds = _steps[_current].Advance(seconds);
            if (_steps[_current].IsRunning)
                return 0;
        }
        Complete();
        return seconds;
    }

    protected override void OnEnded()
    {
        foreach (var step in _steps)
            step.Kill();
    }
}
