namespace Fangfield.Game;

/// <summary>
/// An area round a unit that tells it who comes and goes, friend or foe, by the messages "{name}_RangeEnter" and
/// "{name}_RangeExit".
/// </summary>
public sealed class SkillRange(string _FuncName) : Component
{
    private readonly string _enter = $"{_FuncName}_RangeEnter";
    private readonly string _exit = $"{_FuncName}_RangeExit";

    /// <summary>In the world, whatever the owner's scale. It starts at 0, which reaches nobody.</summary>
    public float Radius
    {
        get => Node.WorldScale.X;
        set => Node.LocalScale = new Vector3(value / Node.Parent!.WorldScale.X);
    }

    public static SkillRange AddTo(Unit owner, string funcName) =>
        new Node($"{funcName}Range", owner.Node) { LocalScale = Vector3.Zero }.Add(new SkillRange(funcName));

    protected override void OnAttach()
    {
        var trigger = Node.Add(new Trigger { Layers = Layer.Unit_Player | Layer.Unit_Enemy });
        trigger.Entered += other => Tell(_enter, other);
        trigger.Exited += other => Tell(_exit, other);
    }

    private void Tell(string message, Collider other)
    {
        if (other.Get<Unit>() is { } unit)
            Node.Parent!.Send(message, unit);
    }
}
