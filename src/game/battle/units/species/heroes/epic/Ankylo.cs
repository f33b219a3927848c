namespace Fangfield.Game;

/// <summary>Raises its side's defence and attack, and clubs a share of their health out of those before it.</summary>
[Species(220200, 320200, Radius = 2, Height = 3.2f, Weight = Weight.Immovable)]
public sealed class Ankylo : AuraHero
{
    private static readonly Template _Skill01ReadyEffect = BattleEffects.Create(
        "HammerWarning",
        Emitters.Mark(ParticleShape.Wave, EffectColors.Fire, 0.7f) with
        {
            Offset = Vector3.Up * 0.55f,
            FadeIn = 0.3f,
            FadeOut = 0.1f,
        },
        Emitters.Mark(ParticleShape.Disc, EffectColors.Fire.WithAlpha(0.35f), 0.7f) with
        {
            Growth = (0, 1),
            GrowthEase = Ease.Linear,
            FadeOut = 0.1f,
        }
    );

    private float SmashRadius => ActiveSkill.SkillParam00;
    private Vector3 SmashCenter => Position + Node.Forward * (BodyRadius + SmashRadius);

    /// <summary>Clip event: it crouches for the leap.</summary>
    [CalledByName]
    public void Skill01_Ready() => ShowOnGround(_Skill01ReadyEffect, SmashCenter, SmashRadius);

    /// <summary>Clip event: the club meets the ground.</summary>
    [CalledByName]
    public void Skill01_Effect()
    {
        ShowOnGround(HeroEffects.Quake, SmashCenter, SmashRadius);
        PlayAudio("skill01");
    }

    /// <summary>Clip event: the blow is felt.</summary>
    [CalledByName]
    public void Skill01()
    {
        foreach (var enemy in EnemiesWithin(SmashCenter, SmashRadius))
            enemy.Hit(enemy.OverallMaxHealth() * ActiveSkill.SkillParam01, this, IsPierce: true);
        ShakeCamera();
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreDefense(skill.SkillParam00), MoreAttack(skill.SkillParam01)];

    protected override void SetActiveSkillDir() =>
        Factory.CreateSkillDirCircle(this, SmashRadius, Vector3.Forward * (BodyRadius + SmashRadius));

    protected override void Skill01Enter()
    {
        base.Skill01Enter();
        PlayAudio("skill01_ready");
    }
}
