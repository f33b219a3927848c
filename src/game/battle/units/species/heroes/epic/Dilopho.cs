namespace Fangfield.Game;

/// <summary>Sharpens and quickens its side's attacks, and spits a veil that poisons for good whoever enters it.</summary>
[Species(220300, 320300, Radius = 1.5f, Height = 4.5f, Weight = Weight.Immovable)]
public sealed class Dilopho : AuraHero
{
    private static readonly Template _Skill01Effect = BattleEffects.Create(
        "Spit",
        Emitters.Puffs(EffectColors.Poison) with
        {
            Burst = 0,
            Rate = 70,
            Duration = 0.35f,
            Offset = new(0, 3, 2.5f),
            Velocity = new(0, -8, 22),
            Drag = 4,
            Speed = (3, 7),
            Size = (1.2f, 2),
            EndColor = EffectColors.Venom,
        }
    );

    private float VeilRadius => ActiveSkill.SkillParam00;

    /// <summary>From the hero to the middle of the veil, which touches its front.</summary>
    private float VeilDistance => BodyRadius + VeilRadius;

    /// <summary>Clip event: the poison is spat.</summary>
    [CalledByName]
    public void Skill01()
    {
        var skill = ActiveSkill;
        PlayAudio("skill01_veil");
        _Agent.Stop();
        Factory.CreateBattleParticle(_Skill01Effect, Position, Node.Rotation);
        PlayLoopAudio("skill01_poison");
        var poison = new DamageOverTime(
            skill.SkillParam01,
            IStatusEffect.Permanent,
            1,
            skill.Index,
            this,
            eStatusElement.Poison,
            true
        );
        Factory
            .CreateDotArea(DotArea.Poison, Position + Node.Forward * VeilDistance)
            .Init(poison, skill.SkillParam02, VeilRadius, _TargetLayer, () => StopLoopAudio("skill01_poison"));
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreAttack(skill.SkillParam00), MoreAttackSpeed(skill.SkillParam01)];

    protected override void SetActiveSkillDir() =>
        Factory.CreateSkillDirCircle(this, VeilRadius, Vector3.Forward * VeilDistance);
}
