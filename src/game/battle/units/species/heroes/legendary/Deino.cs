/*
 * Pairs an active death roll with a count skill that bites one target. Skill01 starts a routine
 * that mauls a strip in front of the body about once a second, then plays the closing clip;
 * leaving the state stops the routine and its dust. Width and Length feed the aiming box, the
 * search for enemies and the effect, which keeps what is drawn in line with what is hit. Skill02
 * strikes the attack's current target and multiplies the damage if that target is wounded.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's attack, rolls with its jaws round a strip of the enemy, and bites the wounded harder.</summary>
[Species(230500, 330500, Radius = 2, Height = 3, Weight = Weight.Immovable)]
public sealed class Deino : AuraHero
{
    /// <summary>
    /// Equal to the longest wait between two mauls, so a stun lasts about until the next one.
    /// </summary>
    private const float StunSeconds = 1;
    private const float JawDistance = 7;

    private static readonly Template _prefabSkill01HitEffect = BattleEffects.Create(
        "DeathRoll",
        HeroEffects.Strip(EffectColors.Danger) with
        {
            Life = 1,
        },
        Emitters.Puffs(EffectColors.Dust).OverStrip() with
        {
            Burst = 8,
            Rate = 14,
            Duration = 0.6f,
            Rise = (4, 8),
            Size = (1.2f, 1.8f),
        },
        Emitters.Debris(EffectColors.Earth).OverStrip() with
        {
            Burst = 14,
            Rise = (6, 10),
            Gravity = 25,
            Size = (0.5f, 0.9f),
        },
        Emitters.Flash(EffectColors.Danger).OverStrip() with
        {
            Burst = 5,
            Life = 0.3f,
            Size = 2.4f,
        }
    );

    private static readonly Template _prefabSkill02Effect = HeroEffects.Bite("Crunch", EffectColors.Fire);

    /// <summary>
    /// Built in OnAttach and null before that, so neither Skill01 nor StopSkill01 may run earlier.
    /// </summary>
    private ParticleEffect _prefabSkill01PlayEffect = null!;

    private float Width => ActiveSkill.SkillParam00;
    private float Length => ActiveSkill.SkillParam01;

    /// <summary>Clip event: the jaws take hold.</summary>
    [CalledByName]
    public void Skill01Bite() => ShowBite(_prefabSkill02Effect, BodyRadius + Length / 2);

    /// <summary>Clip event: it begins to roll.</summary>
    [CalledByName]
    public void Skill01()
    {
        PlayAudio("skill01_roll");
        _prefabSkill01PlayEffect.Play();
        StartRoutine(Skill01Routine());
    }

    /// <summary>Clip event: the jaws close on the target.</summary>
    [CalledByName]
    public void Skill02()
    {
        PlayAudio("skill02");
        ShowBite(_prefabSkill02Effect, JawDistance);
        // Sound and bite are already shown by now, so a bite without a valid target still looks
        // the same but harms nobody.
        if (_Attack.ValidTarget is not { } target)
            return;
        var skill = CountSkill;
        // The threshold itself counts as wounded: with 1000 maximum health and a share of 0.5, a
        // target at 500 takes the multiplied damage and one at 501 the plain damage.
        bool isWounded = target._Health <= target.OverallMaxHealth() * skill.SkillParam01;
        target.Hit(skill.SkillParam00 * (isWounded ? skill.SkillParam02 : 1), this);
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) => [MoreAttack(skill.SkillParam00)];

    /// <summary>
    /// The centre lies half a length beyond the body: with a body of 2 and a length of 10 it is 7
    /// ahead, and the box runs from 2 to 12.
    /// </summary>
    protected override void SetActiveSkillDir() =>
        Factory.CreateSkillDirBox(this, Width, Length, Vector3.Forward * (BodyRadius + Length / 2));

    protected override void OnAttach()
    {
        base.OnAttach();
        _prefabSkill01PlayEffect = AddBodyEffect(
            Emitters.Smoke(EffectColors.Dust) with
            {
                Area = EmitterArea.Disc,
                Radius = 2.5f,
                Offset = Vector3.Up / 2,
                Speed = 3,
                Size = (1.1f, 1.7f),
            }
        );
    }

    protected override void Skill01Exit() => StopSkill01();

    private IEnumerator Skill01Routine()
    {
        // Mauls first and waits afterwards. A duration of 2.5 mauls at 0, 1 and 2 seconds, then
        // waits the last 0.5 before the closing clip.
        for (float left = ActiveSkill.SkillParam02; left > 0; left--)
        {
            Maul();
            yield return Wait.Seconds(MathF.Min(1, left));
        }
        _prefabSkill01PlayEffect.Stop();
        PlayAnimation("Skill01_end");
    }

    private void Maul()
    {
        foreach (var enemy in EnemiesOnStrip(Width, Length))
        {
            enemy.Hit(ActiveSkill.SkillParam03, this);
            enemy.ApplyStun(new StunStatus(0, StunSeconds, ActiveSkill.Index, this));
        }
        PlayAudio("skill01_attack");
        ShowOnStrip(_prefabSkill01HitEffect, Width, Length);
    }

    /// <summary>
    /// Covers an interrupted roll, where the routine never gets to stop the dust itself.
    /// </summary>
    private void StopSkill01()
    {
        StopRoutine(nameof(Skill01Routine));
        _prefabSkill01PlayEffect.Stop();
    }
}
