/*
 * Leaps at an enemy and deals a blast where it comes down. Skill01Enter aims first, the clip event
 * Skill01 hands the body over from the agent to a flight tween, and Land runs when that tween
 * completes. TouchDown gives the body back to the agent, both on landing and on leaving the state.
 */
namespace Fangfield.Game;

/// <summary>One of six raptors, each of which quickens its side and pounces on the farthest enemy within reach.</summary>
[Species(210300, 310300, Radius = 0.65f, Height = 2.6f, Weight = Weight.Heavy)]
public sealed class RaptorGang : AuraHero
{
    private const Ease _TweenCurve = Ease.Linear;

    private static readonly Template _prefabSkill01Effect = BattleEffects.Create(
        "Pounce",
        HeroEffects.Wave(EffectColors.Flame) with
        {
            Offset = Vector3.Up,
        },
        HeroEffects.Billow(EffectColors.Dust),
        Emitters.Flash(EffectColors.Flame) with
        {
            Offset = Vector3.Up * 1.2f,
        }
    );

    private ParticleEffect _wake = null!;

    /// <summary>Clip event: the feet leave the ground.</summary>
    [CalledByName]
    public void Skill01()
    {
        _Agent.Enabled = false;
        PlayAudio("skill01_jump");
        _wake.Play();
        Pounce.Fly(this, _TweenCurve).OnComplete(Land);
    }

    protected override AttackBase CreateAttack() => new MeleeAttack();

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreMoveSpeed(skill.SkillParam00), MoreAttackSpeed(skill.SkillParam01)];

    protected override void OnAttach()
    {
        base.OnAttach();
        _wake = AddBodyEffect(Emitters.Smoke(EffectColors.Streak) with { Rate = 45, Life = 0.3f, Offset = Vector3.Up });
    }

    protected override void Skill01Enter()
    {
        // If no aim can be taken the skill ends here, before the base class starts it.
        if (Pounce.Aim(this, ActiveSkill.SkillParam00))
            base.Skill01Enter();
        else
            EndActiveSkill();
    }

    protected override void Skill01Exit()
    {
        // The flight must stop before TouchDown, or it could lift the body again. This matters
        // when the leap is cut short in mid-air.
        StopTweens();
        TouchDown();
    }

    private void Land()
    {
        var skill = ActiveSkill;
        PlayAudio("skill01_land");
        PlayAnimation("Skill01_end");
        // Comes before the blast, so that blast and effect start from ground level.
        TouchDown();
        Blast(skill.SkillParam01, skill.SkillParam02, skill.SkillParam03);
        ShowOnGround(_prefabSkill01Effect, Position, skill.SkillParam01);
    }

    private void TouchDown()
    {
        Node.Position = Position.WithY(0);
        // The agent was off during the flight and is switched on before it is told to stop.
        _Agent.Enabled = true;
        _Agent.Stop();
        _wake.Stop();
    }
}
