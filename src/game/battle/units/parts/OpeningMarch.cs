namespace Fangfield.Game;

/// <summary>The walk straight ahead with which a unit may open the battle, before it looks for a target.</summary>
public sealed class OpeningMarch(Unit unit)
{
    private const float Distance = 30;

    private float _secondsLeft;

    public void Begin(float seconds)
    {
        unit.PlayAnimation("Move", Rng.Value);
        unit._Agent.Destination = unit.Position + unit.Node.Forward * Distance;
        _secondsLeft = seconds;
        unit.Mode3Buff();
    }

    public void Update()
    {
        if ((_secondsLeft -= Time.Delta) <= 0)
            unit.Move();
    }

    public void KeepStep(float strideSpeed)
    {
        if (unit._State == FSM_Unit.STATE.Launch)
            unit._Animator?.Speed = strideSpeed;
    }
}
