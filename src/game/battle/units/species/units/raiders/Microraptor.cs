namespace Fangfield.Game;

/// <summary>A flock of small flyers that crosses the front line to peck at the rear.</summary>
[Species(110100, Radius = 0.4f)]
public sealed class Microraptor : Unit, IFlyable
{
    public FlyBase _Fly { get; } = new() { _FlyOffset = 0.3f };

    protected override void AdditionalInit() => _Fly.FlyInitialize(this, _Data.ExtParam00);

    protected override void LaunchEnter()
    {
        _Fly.FlyLaunch();
        PlayAnimation("Move", Rng.Value);
    }

    protected override void StunEnter()
    {
        base.StunEnter();
        PlayAnimation("Move");
    }
}
