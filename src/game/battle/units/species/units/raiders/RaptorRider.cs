namespace Fangfield.Game;

/// <summary>Leaps on the farthest enemy in reach, and scatters those round its landing.</summary>
[Species(120200, Radius = 0.5f, Height = 2.6f, Weight = Weight.Sturdy)]
public sealed class RaptorRider : CountSkillUnit
{
    private const string LandingClip = "Skill00_end";
    private const float LeapSpeed = 20;

    /// <summary>The arc's control points, as shares of the leap's length.</summary>
    private const float ArcReach = 0.35f;
    private const float ArcHeight = 0.4f;

    public override void Skill00()
    {
        if (_State == STATE.Skill00)
            StartRoutine(Leap());
    }

    public override void OnAnimationFinished(string anim)
    {
        if (anim == LandingClip)
            EndSkill();
    }

    protected override void Skill00Enter()
    {
        if (ChooseLanding() is not { } landing)
        {
            SetState(STATE.Move);
            return;
        }
        _Attack.SetAttackPosition(Crowd.Current.Area.NearestPoint(landing));
        _Agent.ResetPath();
        Face(landing);
        PlayAnimation("Skill00_start");
    }

    private Vector3? ChooseLanding()
    {
        float reach = Skill.SkillParam00;
        var prey = _Attack.FindFarthestUnitInArray(EnemiesWithin(reach));
        _Attack.SetTarget(prey);
        if (prey is not null)
            return prey.Position;
        return _Attack.FindClosestUnitInArray() is { } nearest ? Position + (nearest.Position - Position).Normalized * reach : null;
    }

    private IEnumerator Leap()
    {
        var (start, end) = (Position, _Attack._AttackPosition);
        SetAirborne(true);
        StopTweens();
        Face(end);
        PlayAudio("skill00_jump");
        float length = Vector3.Distance(start, end);
        var (ahead, up) = (Node.Forward * length * ArcReach, Vector3.Up * length * ArcHeight);
        yield return Node.TweenPath(new BezierPath(start, start + ahead + up, end - ahead + up, end), faceAlong: false).AtSpeed(LeapSpeed).Eased(Ease.InOutSine);
        SetAirborne(false);
        if (_State == STATE.Skill00)
            Splash();
    }

    private void SetAirborne(bool isAirborne)
    {
        SetImmuneOnlyHardCC(isAirborne);
        _Agent.Enabled = !isAirborne && _State != STATE.Victory;
        _Agent.Stop();
    }

    private void Splash()
    {
        var center = Position;
        PlayAnimation(LandingClip);
        PlayAudio("skill00_land");
        ShowEffect(BattleEffects.Blast, Skill.SkillParam01);
        HitEnemiesWithin(Skill.SkillParam01, Skill.SkillParam02, enemy => AddForceAtPosition(enemy, center, Skill.SkillParam03));
    }
}
