/*
 * Throws a rolling snowball as the active skill and gives its side an attack and defence aura.
 * Skill01 launches the projectile with two callbacks and starts a looping sound. RollOver then
 * chills a unit the ball meets, and EndRoll stops the loop that Skill01 began, so the sound lasts
 * as long as the roll.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's attack and defence, and bowls a snowball that chills everybody it rolls over.</summary>
[Species(220400, 320400, Radius = 1.6f, Height = 5, Weight = Weight.Immovable)]
public sealed class Yeti : AuraHero
{
    private static readonly Template _prefabSkill01Projectile = Projectile.Template(
        "Snowball",
        () => new RollingProjectile { _BasicHeight = 2 },
        node =>
        {
            node.Add(
                new ParticleEffect(
                    Emitters.Smoke(EffectColors.Snow) with
                    {
                        Offset = new(0, -0.75f, -0.4f),
                        Radius = 0.5f,
                    }
                )
            );
            BattleEffects.AddShadow(1)(node);
        }
    );

    /// <summary>Clip event: the snowball leaves its hands.</summary>
    [CalledByName]
    public void Skill01()
    {
        var skill = ActiveSkill;
        PlayAudio("skill01_throw");
        // Five ahead and 2.5 up: at the origin, facing +z, the ball starts at (0, 2.5, 5).
        var start = Position + Node.Forward * 5 + Node.Up * 2.5f;
        Factory.CreateRollingProjectile(
            _prefabSkill01Projectile,
            skill.SkillParam03,
            skill.SkillParam02,
            skill.SkillParam00,
            this,
            skill.SkillParam01,
            _TargetLayer,
            start,
            RollOver,
            EndRoll
        );
        // EndRoll stops this loop by the same name, so the two strings must change together.
        PlayLoopAudio("skill01_roll");
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreAttack(skill.SkillParam01), MoreDefense(skill.SkillParam00)];

    /// <summary>
    /// The projectile takes SkillParam00 as it is, while the marker takes it doubled: 1.5 there is
    /// drawn as 3 here.
    /// </summary>
    protected override void SetActiveSkillDir() =>
        Factory.CreateSkillDirLine(this, 2 * ActiveSkill.SkillParam00, ActiveSkill.SkillParam01, Vector3.Zero);

    private void RollOver(Unit victim)
    {
        var skill = ActiveSkill;
        Chill(victim, skill.Index, skill.SkillParam06, skill.SkillParam05, skill.SkillParam04);
        Factory.CreateBattleParticle(BattleEffects.IceBlast, victim.Position);
    }

    private void EndRoll()
    {
        SoundManager.getInstance.Play(SoundEffectConfig.Destroy);
        StopLoopAudio("skill01_roll");
    }
}
