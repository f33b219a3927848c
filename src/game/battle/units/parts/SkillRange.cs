namespace Fangfield.Game;

/// <summary>An area round a unit that tells it who comes and goes, friend or foe.</summary>
public sealed class SkillRange(Action<Unit> entered, Action<Unit>? exited) : Component
{
    /// <summary>In the world, whatever the owner's scale. It starts at 0, which reaches nobody.</summary>
    public float Radius
    {
        get => Node.WorldScale.X;
        set => Node.LocalScale = new Vector3(value / Node.Parent!.WorldScale.X);
    }

    public static SkillRange AddTo(Unit owner, string skill, Action<Unit> entered, Action<Unit>? exited = null) =>
        new Node($"{skill}Range", owner.Node) { LocalScale = Vector3.Zero }.Add(new SkillRange(entered, exited));

    protected override void OnAttach()
    {
        var trigger = Node.Add(new Trigger { Layers = Layer.Unit_Player | Layer.Unit_Enemy });
        trigger.Entered += other => Tell(entered, other);
        trigger.Exited += other => Tell(exited, other);
    }

    private static void Tell(Action<Unit>? listener, Collider other)
    {
        if (other.Get<Unit>() is { } unit)
            listener?.Invoke(unit);
    }
}
