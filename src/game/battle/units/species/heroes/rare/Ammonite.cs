/*
 * Gives its side a defence aura and, on the clip event, hits the enemies in a cone and pushes them
 * towards the line straight ahead. Reach and Opening come from the active skill and shape both the
 * aiming marker and the cone. The drawn effect takes its size from Reach but its angle from a
 * constant.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's defence, and washes the enemies before it together into one file.</summary>
[Species(210400, 310400, Radius = 1.8f, Height = 4.6f, Weight = Weight.Immovable)]
public sealed class Ammonite : AuraHero
{
    private const float DrawnOpening = 70;

    /// <summary>Impulse for each metre between an enemy and its place in the file.</summary>
    private const float Pull = 5;

    private static readonly Template _prefabAttackEffect = BattleEffects.Create(
        "Undertow",
        Emitters.Mark(ParticleShape.Soft, EffectColors.Water, 1.1f) with
        {
            Size = 0.45f,
            Stretch = 2.6f,
            Offset = new(0, 0.02f, 0.6f),
            Delay = 0.15f,
            FadeIn = 0.2f,
        },
        HeroEffects.Front(EffectColors.Water, DrawnOpening),
        HeroEffects.Front(EffectColors.Snow, DrawnOpening, delay: 0.1f),
        HeroEffects.Gust(ParticleShape.Bubble, EffectColors.Ice, DrawnOpening) with
        {
            Size = (0.06f, 0.11f),
        },
        Inflow(side: 1),
        Inflow(side: -1)
    );

    private float Reach => ActiveSkill.SkillParam00;
    private float Opening => ActiveSkill.SkillParam01;

    /// <summary>Clip event: the arms close.</summary>
    [CalledByName]
    public void Skill01()
    {
        foreach (var enemy in EnemiesInCone(Position, Reach, Opening / 2))
        {
            // The point straight ahead at the enemy's own distance, so the file keeps their
            // spacing in depth. From the origin facing +Z, an enemy at (3, 0, 4) is 5 away and its
            // place is (0, 0, 5). The impulse is (-3, 0, 1) times Pull, or (-15, 0, 5). An enemy
            // already on the line gets none.
            var place = Position + Node.Forward * Vector3.Distance(Position, enemy.Position);
            enemy.Hit(ActiveSkill.SkillParam02, this);
            AddForce(enemy, (place - enemy.Position) * Pull);
        }
        ShowOnGround(_prefabAttackEffect, Position, Reach);
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) => [MoreDefense(skill.SkillParam00)];

    protected override void SetActiveSkillDir() => Factory.CreateSkillDirAngle(this, Reach, Opening, Vector3.Zero);

    /// <summary>
    /// Side is 1 or -1 and flips both the offset and the velocity, so each stream starts off to one
    /// side and flows towards the middle.
    /// </summary>
    private static Emitter Inflow(int side) =>
        new(ParticleShape.Puff)
        {
            Burst = 10,
            Delay = 0.1f,
            Life = (0.55f, 0.75f),
            Area = EmitterArea.Box,
            BoxSize = new(0.1f, 0, 0.6f),
            Offset = new(side * 0.45f, 0.22f, 0.68f),
            Velocity = Vector3.Left * side * 1.8f,
            Drag = 4,
            Size = (0.12f, 0.18f),
            Color = EffectColors.Snow,
            EndColor = EffectColors.Water,
            FadeIn = 0.15f,
        };
}
