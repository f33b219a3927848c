/*
 * Marks one side's goal line with a pooled, animated figure. RunOvertime spawns one for each side
 * and calls SetReferee at once, since a reused figure may still hold its former side. From then on
 * OnUpdate places it by Mode3Manager's _Goal every frame.
 */
namespace Fangfield.Game;

/// <summary>Walks a side's goal line up the field during overtime.</summary>
public sealed class Referee : Component
{
    private const float Sideline = 10.5f;

    private static readonly Template Pooled = new(nameof(Referee), node => node.Add<Referee>());

    private Animator _Animator = null!;

    public bool _isPlayer { get; private set; }
    public bool _isLeft { get; private set; }

    public static Referee Spawn() => Pools.Spawn<Referee>(Pooled, Battlefield.getInstance.Units);

    public void SetReferee(bool isPlayer, bool isLeft)
    {
        (_isPlayer, _isLeft) = (isPlayer, isLeft);
        // Comes before the particle, which appears at Node.Position.
        SetPosition();
        Node.Rotation = Quaternion.Euler(0, isPlayer ? 0 : 180, 0);
        ObjectFactory.getInstance.CreateUnitDeadParticle(Node.Position, 1);
    }

    public void SetPosition()
    {
        float goal = Mode3Manager.getInstance._Goal;
        // At goal 1 each stands at its own side's end; at 0.75 the player's has gone a quarter of
        // the way; at 0.5 both are level halfway.
        float z = Maths.Lerp(Battlefield.PlayerEndZ, Battlefield.EnemyEndZ, _isPlayer ? 1 - goal : goal);
        Node.Position = new Vector3(_isLeft ? -Sideline : Sideline, 0, z);
    }

    /// <summary>The match is decided.</summary>
    [CalledByName]
    public void End() => _Animator.Play(nameof(End));

    /// <summary>Referees walk among the units, and leave with them.</summary>
    [CalledByName]
    public void Destroy() => Pools.Despawn(Node);

    protected override void OnAttach()
    {
        _Animator = Node.Add(new Animator { Model = Models.Get(nameof(Referee)) });
        Node.Add(new ModelRenderer { Material = Material.Plain });
    }

    /// <summary>
    /// Done on enabling, so that a reused referee last seen in End walks again.
    /// </summary>
    protected override void OnEnable() => _Animator.Play("Move");

    protected override void OnUpdate() => SetPosition();
}
