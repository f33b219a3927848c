namespace Fangfield.Game;

/// <summary>Stores all the damage aimed at it, before defence, and hands a share back to every enemy round it.</summary>
[Species(120700, Radius = 0.5f, Weight = Weight.Sturdy)]
public sealed class MirrorShielder : CountSkillUnit
{
    private static readonly Template _prefabSkill00Effect = BattleEffects.Create(
        "MirrorGlow",
        Emitters.Shockwave(EffectColors.Ice) with
        {
            Growth = (1, 0.2f),
            FadeIn = 0.3f,
        },
        Emitters.Motes(ParticleShape.Spark, Color.White) with
        {
            Rate = 30,
            Duration = 0.25f,
            Life = 0.3f,
            Area = EmitterArea.Ring,
            Radius = 0.9f,
            Speed = -2.5f,
        }
    );

    private static readonly Template Release = BattleEffects.Create(
        "MirrorRelease",
        Emitters.Shockwave(EffectColors.Ice),
        Emitters.DustRing(Color.White) with
        {
            Shape = ParticleShape.Shard,
            Size = (0.16f, 0.26f),
            Spin = (-400, 400),
            Offset = new(0, 0.3f, 0),
            EndColor = EffectColors.Ice,
        },
        Emitters.Flash(EffectColors.Ice) with
        {
            Shape = ParticleShape.Spark,
            Life = 0.3f,
        }
    );

    private float _OverallDealtDamage;

    public override bool Hit(float fDealtDamage, Unit? hitter, bool IsPierce = false)
    {
        _OverallDealtDamage += fDealtDamage;
        return base.Hit(fDealtDamage, hitter, IsPierce);
    }

    /// <summary>Clip event: the mirror lights up.</summary>
    [CalledByName]
    public void Skill00Effect()
    {
        PlayAudio("skill_ready");
        Factory.CreateBattleParticle(_prefabSkill00Effect, Position, Node.Rotation, Skill.SkillParam00);
    }

    public override void Skill00()
    {
        PlayAudio("skill_go");
        ShowEffect(Release, Skill.SkillParam00);
        HitEnemiesWithin(Skill.SkillParam00, _OverallDealtDamage * Skill.SkillParam01);
        _OverallDealtDamage = 0;
    }

    protected override void AdditionalInit()
    {
        base.AdditionalInit();
        _OverallDealtDamage = 0;
    }
}
