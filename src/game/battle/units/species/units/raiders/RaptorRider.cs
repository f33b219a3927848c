namespace Fangfield.Game;

/// <summary>Leaps on the farthest enemy in reach, and scatters those round its landing.</summary>
[Species(120200, Radius = 0.5f, Height = 2.6f, Weight = Weight.Sturdy)]
public sealed class RaptorRider : CountSkillUnit
{
    private const string LandingClip = "Skill00_end";
    private const Ease _TweenCurve = Ease.InOutSine;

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
        if (!Pounce.Aim(this, Skill.SkillParam00))
        {
            SetState(STATE.Move);
            return;
        }
        _Agent.ResetPath();
        PlayAnimation("Skill00_start");
    }

    private IEnumerator Leap()
    {
        SetAirborne(true);
        PlayAudio("skill00_jump");
        yield return Pounce.Fly(this, _TweenCurve);
        SetAirborne(false);
        if (_State == STATE.Skill00)
            Splash();
    }

    private void SetAirborne(bool isAirborne)
    {
        SetImmuneOnlyHardCC(isAirborne);
        _Agent.Enabled = !isAirborne;
        _Agent.Stop();
    }

    private void Splash()
    {
        var center = Position;
        PlayAnimation(LandingClip);
        PlayAudio("skill00_land");
        ShowEffect(BattleEffects.Blast, Skill.SkillParam01);
        HitEnemiesWithin(
            Skill.SkillParam01,
            Skill.SkillParam02,
            enemy => AddForceAtPosition(enemy, center, Skill.SkillParam03)
        );
    }
}
