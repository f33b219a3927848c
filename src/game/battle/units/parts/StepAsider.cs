namespace Fangfield.Game;

/// <summary>Nudges a walking unit into line behind a heavier ally that is just ahead of it.</summary>
public sealed class StepAsider(Unit _Owner) : Component
{
    /// <summary>Degrees off the heading within which an ally counts as ahead; also the force at dead ahead.</summary>
    private const float Cone = 25;
    private const float Reach = 1.5f;

    public static StepAsider AddTo(Unit owner) => new Node(nameof(StepAsider), owner.Node).Add(new StepAsider(owner));

    protected override void OnAttach()
    {
        var trigger = Node.Add(new Trigger { Radius = Reach, Enabled = false });
        trigger.Stayed += FallInBehind;
        _Owner._OnStateChanged += () =>
        {
            trigger.Layers = _Owner.SideLayer;
            trigger.Enabled = _Owner._State is FSM_Unit.STATE.Launch or FSM_Unit.STATE.Move;
        };
    }

    private void FallInBehind(Collider other)
    {
        if (_Owner._State is not (FSM_Unit.STATE.Launch or FSM_Unit.STATE.Move) || other.Get<Unit>() is not { } ally)
            return;
        if (ally._Agent.AvoidancePriority >= _Owner._Agent.AvoidancePriority)
            return;
        var (way, right) = ((ally.Position - _Owner.Position).WithY(0), _Owner.Node.Right);
        float force = Cone - _Owner.Node.Forward.AngleTo(way);
        if (force > 0)
            _Owner._Rigid.AddForce(right * (Vector3.Dot(way, right) < 0 ? -force : force), ForceMode.Force);
    }
}
