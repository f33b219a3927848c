namespace Fangfield.Game;

/// <summary>Flies over the enemy, bombs the cell that mirrors its own, and lands as four Microraptors.</summary>
[Species(120800, Radius = 0.9f, Height = 2.6f)]
public sealed class FlameDropper : Unit, IFlyable
{
    private const float FlightSpeed = 7;
    private const float BombSpeed = 18;
    private const float ReleaseDistance = 10;
    private const float PushModeReleaseDelay = 0.6f;
    private const float FireHeight = 0.5f;
    private const int MicroraptorFamily = 110100;
    private const int Microraptors = 4;

    private Vector3 _TargetPos;

    /// <summary>The bomb is gone.</summary>
    private bool _IsAttack;

    public FlyBase _Fly { get; } = new FlameDropperFly();

    private SkillData Skill => SkillAt(0);
    private float Heading => _isPlayer ? 1 : -1;

    protected override void AdditionalInit() => _Fly.FlyInitialize(this, FlightSpeed);

    protected override void LaunchEnter()
    {
        _IsAttack = false;
        _TargetPos =
            Mode == eMode.Mode3 ? Battlefield.BlinkPos(_isPlayer) : _GridSystem.GetEnemyDecalcomaniPosition(Position);
        _Fly.FlyLaunch();
        PlayAnimation("Move");
        if (Mode == eMode.Mode3)
            StartRoutine(WaitForFlameDrop());
    }

    protected override void LaunchUpdate()
    {
        if (Mode != eMode.Mode3 && !_IsAttack && Heading * (_TargetPos.Z - Position.Z) < ReleaseDistance)
            Skill00(_TargetPos);
    }

    protected override void LaunchExit()
    {
        Factory.CreateUnitDeadParticle(Position, BodyHeight);
        SpawnMicroRaptor();
        Destroy();
    }

    private void SpawnMicroRaptor()
    {
        for (int i = 0; i < Microraptors; i++)
            Factory.CreateCloneUnit(MicroraptorFamily + _Data.Level - 1, _isPlayer, Position);
    }

    private IEnumerator WaitForFlameDrop()
    {
        PlayAudio("drop");
        yield return Wait.Seconds(PushModeReleaseDelay);
        Skill00(_TargetPos);
    }

    /// <summary>Lets the bomb go.</summary>
    private void Skill00(Vector3 dropPos)
    {
        _IsAttack = true;
        PlayAnimation("Skill00");
        Factory.CreateSplashProjectile(
            FlameBomb.Pooled,
            Skill.SkillParam00,
            BombSpeed,
            Skill.SkillParam01,
            this,
            dropPos,
            Position,
            OnComplete: ExplosionFlameBomb,
            isLinear: true
        );
    }

    private void ExplosionFlameBomb(Vector3 dropPos)
    {
        if (!InBattle)
            return;
        var (radius, seconds) = (Skill.SkillParam01, Skill.SkillParam02);
        foreach (var enemy in EnemiesWithin(dropPos, radius))
            enemy.StatusElement(eStatusElement.Fire, true);
        PlayLoopAudio("ground");
        Factory
            .CreateDotArea(DotArea.Fire, dropPos + Vector3.Up * FireHeight)
            .Init(
                CreateBurn(Skill.Index, Skill.SkillParam03, seconds),
                seconds,
                radius,
                _TargetLayer,
                () => StopLoopAudio("ground")
            );
        PlayAudio("boom");
    }

    /// <summary>A high arc, flown facing the far end of the field.</summary>
    private sealed class FlameDropperFly : FlyBase
    {
        private const float Horizon = 60;

        private static readonly Vector3 Arc = Vector3.Up * 10;

        protected override void FlyTween(Vector3 targetPos)
        {
            var (start, horizon) = (_Unit.Position, Vector3.Forward * (_Unit._isPlayer ? Horizon : -Horizon));
            FlyAlong(new BezierPath(start, start + Arc, targetPos + Arc, targetPos), faceAlong: false)
                .OnUpdate(() => _Unit.Node.LookAt(horizon))
                .OnComplete(ReachDestination);
        }
    }
}
