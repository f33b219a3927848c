namespace Fangfield.Game;

/// <summary>A projectile that acts on every enemy it touches on its way, each time it touches them anew.</summary>
public abstract class SweepingProjectile : Projectile
{
    private Trigger _trigger = null!;
    private Action? _onComplete;

    /// <summary>How far it reaches round its middle, at a scale of 1.</summary>
    public float TouchRadius { get; init; } = 1;

    public bool _IsActivated => _trigger.Enabled;

    protected abstract void Touch(Unit unit);

    protected override void OnAttach()
    {
        base.OnAttach();
        _trigger = Node.Add(new Trigger { Radius = TouchRadius, Enabled = false });
        _trigger.Entered += other =>
        {
            if (other.Get<Unit>() is { } unit)
                Touch(unit);
        };
    }

    protected void Activate(float scale, Layer targets, Action? onComplete)
    {
        Node.LocalScale = new Vector3(scale);
        (_trigger.Layers, _trigger.Enabled, _onComplete) = (targets, true, onComplete);
    }

    protected void Complete()
    {
        _trigger.Enabled = false;
        if (!IsShooterReborn)
            _onComplete?.Invoke();
    }
}
