namespace Fangfield.Game;

/// <summary>
/// Something thrown or shot. This kind arcs to where its target stood and hits it wherever it has gone since. The
/// first child is its body. Callbacks are dropped once the shooter's own body has been spawned again.
/// </summary>
public class Projectile : Component
{
    private const float ArcReach = 0.35f;
    private const float LingerWithoutTrail = 0.5f;

    private UnitRef _owner;
    private UnitRef _target;
    private Action<Unit>? _onTarget;
    private Action? _onComplete;
    private BezierPath _path;
    private Ease _ease;
    private float _flightSeconds;
    private float _elapsed;
    private Stage _stage;

    private enum Stage
    {
        Waiting,
        Flying,
        Lingering,
    }

    /// <summary>Null for the battle's own projectiles, and once the shooter's body has been spawned again.</summary>
    public Unit? _OwnerUnit => _owner.Unit;
    public float _Damage { get; private set; }

    /// <summary>Metres a second along the path.</summary>
    public float _Speed { get; private set; } = 1;

    /// <summary>The arc's height is this plus <see cref="_MeterPerHeight"/> for each metre of distance.</summary>
    public float _BasicHeight { get; init; }
    public float _MeterPerHeight { get; init; } = 0.25f;
    public bool _IsRotateForward { get; init; }
    public Ease _TweenCurve { get; init; } = Ease.Linear;
    public bool _UseTeamColorMesh { get; init; }
    public bool _UseTeamColorParticle { get; init; }

    protected Trail? _Tr { get; private set; }
    protected Node BodyNode => Node[0];
    protected UnitRef Owner => _owner;
    protected bool IsShooterReborn => _owner.IsReborn;

    /// <param name="model">The body's model; null for one that is only particles.</param>
    /// <param name="dress">Adds a trail, particles or a shadow to the projectile's node.</param>
    public static Template Template(string? model, Func<Projectile> create, Action<Node>? dress = null) =>
        new(
            model ?? nameof(Projectile),
            node =>
            {
                var body = new Node("Body", node);
                if (model is not null)
                    body.Add(new ModelRenderer { Model = Models.Get(model) });
                dress?.Invoke(node);
                node.Add(create());
            }
        );

    public void Init(float fDamage, float fSpeed, Unit owner, Unit? target, Action<Unit>? OnTarget, Action? OnComplete)
    {
        Arm(fDamage, fSpeed, owner);
        var victim = target is { IsInPlay: true } ? target : null;
        (_target, _onTarget, _onComplete) = (victim, OnTarget, OnComplete);
        var aim = victim?.Position ?? owner._Attack._AttackPosition;
        Fly(Arc(aim, aim + Vector3.Up * (victim?.BodyHeight ?? 0) / 2, _BasicHeight), _TweenCurve);
    }

    /// <summary>Gives the projectile the colours of its shooter's side.</summary>
    public void SetMaterial()
    {
        if (_OwnerUnit is not { } owner)
            return;
        if (_UseTeamColorMesh)
            BodyNode.GetInChildren<ModelRenderer>()?.Material = owner._MatOrigin;
        if (_UseTeamColorParticle)
            Node.GetInChildren<ParticleEffect>()?.Tint = owner._MatOrigin.Team ?? Color.White;
    }

    [CalledByName]
    public void Destroy()
    {
        Node.KillTweens();
        Pools.Despawn(Node);
    }

    protected override void OnAttach() => _Tr = Node.Get<Trail>();

    protected override void OnEnable()
    {
        _stage = Stage.Waiting;
        _Tr?.IsEmitting = true;
        ShowBody(true);
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.Delta;
        if (_stage == Stage.Lingering && _elapsed >= 0)
            Destroy();
        else if (_stage == Stage.Flying && _elapsed >= 0)
            Advance();
    }

    /// <summary>Moves the body about in flight, so many seconds after it set off.</summary>
    protected virtual void Animate(float seconds) { }

    /// <summary>At the end of each flight.</summary>
    protected virtual void Arrive()
    {
        if (_target.Unit is { } target)
            ReachTarget(target, IsShooterReborn ? null : _onTarget);
        if (!IsShooterReborn)
            _onComplete?.Invoke();
        DespawnTimer();
    }

    protected virtual void ReachTarget(Unit target, Action<Unit>? OnTarget)
    {
        target.Hit(_Damage, _OwnerUnit);
        OnTarget?.Invoke(target);
    }

    protected void Arm(float damage, float speed, Unit? owner) => (_Damage, _Speed, _owner) = (damage, speed, owner);

    /// <summary>Turns to <paramref name="aim"/> and gives the arc from here to <paramref name="end"/>.</summary>
    protected BezierPath Arc(Vector3 aim, Vector3 end, float basicHeight, float reach = ArcReach)
    {
        var start = Node.Position;
        Node.LookAt(aim);
        float distance = Vector3.Distance(start, aim);
        var (ahead, up) = (Node.Forward * distance * reach, Vector3.Up * (basicHeight + distance * _MeterPerHeight));
        return new BezierPath(start, start + ahead + up, end - ahead + up, end);
    }

    protected BezierPath Line(Vector3 end) =>
        new(Node.Position, Vector3.Lerp(Node.Position, end, 1 / 3f), Vector3.Lerp(Node.Position, end, 2 / 3f), end);

    protected void Fly(BezierPath path, Ease ease, float delay = 0)
    {
        (_path, _ease, _elapsed, _stage) = (path, ease, -delay, Stage.Flying);
        _flightSeconds = _Speed > 0 ? path.Length / _Speed : 0;
    }

    /// <summary>Hides the body, and goes back to the pool once the trail and the smoke have died away.</summary>
    protected void DespawnTimer()
    {
        (_stage, _elapsed) = (Stage.Lingering, -(_Tr?.Seconds ?? LingerWithoutTrail));
        _Tr?.IsEmitting = false;
        Node.Get<ParticleEffect>()?.Stop();
        ShowBody(false);
    }

    private void ShowBody(bool isShown)
    {
        BodyNode.SetActive(isShown);
        Node.Get<BlobShadow>()?.Enabled = isShown;
    }

    private void Advance()
    {
        bool hasArrived = _elapsed >= _flightSeconds;
        var (from, to) = (Node.Position, _path.PointAt(hasArrived ? 1 : _ease.At(_elapsed / _flightSeconds)));
        Node.Position = to;
        if (_IsRotateForward && to != from)
            Node.Rotation = Quaternion.LookAt(to - from);
        Animate(_elapsed);
        if (!hasArrived)
            return;
        _stage = Stage.Waiting;
        Arrive();
    }
}
