namespace Fangfield.Game;

/// <summary>
/// A rolling bomb that explodes at the first touch of an enemy, or however else it dies, and leaves the ground burning.
/// In the door mode it cannot be targeted, and rolls along a line that fans out from its door.
/// </summary>
[Species(110600, Radius = 0.5f, Height = 1.2f)]
public sealed class Bangolin : Unit
{
    /// <summary>Degrees that its line turns for each metre between it and the middle of the door.</summary>
    private const float FanPerMetre = 15;
    private const float WidestFan = 90;
    private const float LineLength = 200;
    private const float ArrivalTolerance = 0.1f;
    private const float FireHeight = 0.5f;

    private SkillRange _Skill00Range = null!;
    private Vector3 _Mode4MoveTargetPosition;

    private static bool RollsInLine => Mode == eMode.Mode4;

    public override void EngineOn()
    {
        base.EngineOn();
        PlayLoopAudio("move");
        _Skill00Range.Radius = _Data.AttackRange;
        if (RollsInLine)
            SetNonTargetable(true);
    }

    /// <summary>Range message.</summary>
    public void Skill00_RangeEnter(Unit unit)
    {
        if (unit._isPlayer != _isPlayer && !unit._isDead)
            Dead();
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        _Skill00Range = SkillRange.AddTo(this, "Skill00", Skill00_RangeEnter);
    }

    protected override void AdditionalInit()
    {
        _Agent.AvoidsOthers = !RollsInLine;
        if (RollsInLine)
            _Mode4MoveTargetPosition = EndOfLine(Mode4Manager.getInstance.GetCurrentSpawnPoint(_isPlayer));
        MoveEnter();
    }

    protected override void IdleEnter()
    {
        base.IdleEnter();
        StopLoopAudioAll();
    }

    protected override void MoveUpdate()
    {
        if (RollsInLine)
            RollOn();
        else
            base.MoveUpdate();
    }

    protected override void AttackEnter() => Dead();

    protected override void AdditionalDead() => Skill00();

    protected override void AdditionalDestroy() => _Skill00Range.Radius = 0;

    private Vector3 EndOfLine(Node door)
    {
        var ground = Crowd.Current.Area;
        var start = ground.NearestPoint(Position);
        float turn = Math.Clamp(Vector3.Dot(start - door.Position, door.Right) * FanPerMetre, -WidestFan, WidestFan);
        return ground.Raycast(start, start + Quaternion.Euler(0, turn, 0).Rotate(door.Forward) * LineLength);
    }

    private void RollOn()
    {
        if (_Agent.Enabled)
            _Agent.Destination = _Mode4MoveTargetPosition;
        if (Vector3.Distance(Position, _Mode4MoveTargetPosition) <= ArrivalTolerance)
            Dead();
        else if (_Attack.IsAttackable())
            SetState(STATE.Attack);
    }

    /// <summary>The explosion.</summary>
    private void Skill00()
    {
        var skill = SkillAt(0);
        var (radius, seconds) = (skill.SkillParam00, skill.SkillParam02);
        HitEnemiesWithin(radius, skill.SkillParam01, enemy => enemy.StatusElement(eStatusElement.Fire, true));
        Factory
            .CreateDotArea(DotArea.Fire, Position + Vector3.Up * FireHeight)
            .Init(CreateBurn(skill.Index, skill.SkillParam03, seconds), seconds, radius, _TargetLayer);
        PlayAudio("hit");
        ShowEffect(BattleEffects.FireBlast, radius);
    }
}
