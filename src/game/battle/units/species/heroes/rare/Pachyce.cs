/*
 * Lends its side attack and delivers a headbutt that damages and shoves the enemies in a wedge.
 * Entering the skill plays the wind-up sound and effect, and the clip event Skill01 then strikes.
 * Marker, wedge and drawn effect share Reach, but the effect's angle is a constant.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's attack, and butts away everybody in a wedge before it.</summary>
[Species(210200, 310200, Radius = 1.4f, Height = 4.6f, Weight = Weight.Immovable)]
public sealed class Pachyce : AuraHero
{
    private const float DrawnOpening = 90;

    private static readonly Template _prefabSkill01Effect = BattleEffects.Create(
        "Headbutt",
        HeroEffects.Front(EffectColors.Fire, DrawnOpening),
        HeroEffects.Front(EffectColors.Flame, DrawnOpening, delay: 0.1f),
        HeroEffects.Gust(ParticleShape.Puff, EffectColors.Dust, DrawnOpening),
        HeroEffects.Gust(ParticleShape.Star, EffectColors.Gold, DrawnOpening) with
        {
            Burst = 7,
            Spin = 300,
        },
        Emitters.Flash(EffectColors.Flame) with
        {
            Size = 0.7f,
            Life = 0.3f,
            Offset = new(0, 0.25f, 0.35f),
        }
    );

    private ParticleEffect _ObjSkill01ReadyEffect = null!;

    private float Reach => ActiveSkill.SkillParam00;
    /// <summary>
    /// Already half the wedge, so it goes to the cone test as it is and is doubled for the marker:
    /// 45 strikes 45 degrees to either side and marks out 90.
    /// </summary>
    private float HalfAngle => ActiveSkill.SkillParam01;

    /// <summary>Clip event: the head strikes.</summary>
    [CalledByName]
    public void Skill01()
    {
        foreach (var enemy in EnemiesInCone(Position, Reach, HalfAngle))
        {
            enemy.Hit(ActiveSkill.SkillParam03, this);
            // The same push for each enemy, along the hero's heading and not outward from it, so
            // they are driven back side by side and do not scatter.
            AddForce(enemy, Node.Forward * ActiveSkill.SkillParam02);
        }
        // Drawn one unit ahead of the body, though the wedge itself is measured from Position.
        ShowOnGround(_prefabSkill01Effect, Position + Node.Forward, Reach);
        ShakeCamera();
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) => [MoreAttack(skill.SkillParam00)];

    protected override void SetActiveSkillDir() =>
        Factory.CreateSkillDirAngle(this, Reach, 2 * HalfAngle, Vector3.Zero);

    protected override void OnAttach()
    {
        base.OnAttach();
        _ObjSkill01ReadyEffect = AddBodyEffect(
            Emitters.Smoke(EffectColors.Dust) with
            {
                Rate = 18,
                Duration = 0.8f,
                Offset = new(0, 0.4f, -1),
                Velocity = new(0, 1, -6),
                Size = (1.2f, 1.8f),
            },
            Emitters.Flames(EffectColors.Flame, EffectColors.Fire) with
            {
                Duration = 0.8f,
                Offset = new(0, 4.6f, -0.4f),
                Rise = (2, 3),
                Size = (1, 1.5f),
            }
        );
    }

    protected override void Skill01Enter()
    {
        base.Skill01Enter();
        PlayAudio("skill01_ready");
        _ObjSkill01ReadyEffect.Play();
    }

    /// <summary>
    /// Cuts the wind-up short if the skill is broken off before its emitters run out.
    /// </summary>
    protected override void Skill01Exit() => _ObjSkill01ReadyEffect.Stop();
}
