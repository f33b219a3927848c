namespace Fangfield.Game;

/// <summary>A number on display that counts to each new value: at once for a step of one, in half a second for more.</summary>
public sealed class RollingNumber
{
    private const float StepSeconds = 0.01f;
    private const float RollSeconds = 0.5f;

    private long _target;
    private long _shown;
    private Tween? _roll;

    public void JumpTo(long value)
    {
        _roll?.Kill();
        _shown = _target = value;
    }

    /// <summary>Call it each frame with the true value; returns the one to show.</summary>
    public long Follow(long value)
    {
        if (value == _target)
            return _shown;
        _roll?.Kill();
        _roll = Tweens
            .Count(_shown, value, Math.Abs(value - _target) < 2 ? StepSeconds : RollSeconds, count => _shown = count)
            .Eased(Ease.InOutSine)
            .InRealTime();
        _target = value;
        return _shown;
    }
}
