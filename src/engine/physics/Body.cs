namespace Fangfield.Engine;

/// <summary>Lets a node be knocked about along the ground, on top of whatever else moves it. Every body weighs 1.</summary>
public sealed class Body : Component
{
    private const float RestingSpeed = 0.05f;

    private Vector3 _velocity;
    private bool _isListed;

    /// <summary>The rate at which speed dies away: an impulse carries the body its own size divided by this.</summary>
    public float Drag { get; set; } = 5;

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value.WithY(0);
            if (_isListed || _velocity == Vector3.Zero)
                return;
            _isListed = true;
            World.Current.Get<Crowd>().SlidingBodies.Add(this);
        }
    }

    public void AddForce(Vector3 force, ForceMode mode) =>
        Velocity += mode == ForceMode.Impulse ? force : force * Time.Delta;

    /// <summary>False once the body has come to rest.</summary>
    internal bool Slide(float seconds)
    {
        if (IsRunning)
        {
            float kept = MathF.Exp(-Drag * seconds);
            Node.Position += _velocity * (Drag > 0 ? (1 - kept) / Drag : seconds);
            _velocity *= kept;
        }
        _isListed = IsRunning && _velocity.LengthSquared() > RestingSpeed * RestingSpeed;
        if (!_isListed)
            _velocity = Vector3.Zero;
        return _isListed;
    }

    protected override void OnDisable() => _velocity = Vector3.Zero;
}
