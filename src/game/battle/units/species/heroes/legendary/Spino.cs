/*
 * Runs a dive that heals over time and ends in a splash, besides a count skill that pierces
 * armour. Clip events take it from Skill01Dive to Skill01, whose routine heals until the time is
 * up or a second press comes; both lead to Rise, which plays the clip that calls Skill01Splash.
 * _IsDived tells a first press from a second and lets StopSkill01 undo the dive once. Leaving the
 * state and destroying the unit go through the same clean-up.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's attack and health, dives to heal and bursts out again, and spears its target through any armour.</summary>
[Species(230100, 330100, Radius = 1.9f, Height = 5.2f, Weight = Weight.Immovable)]
public sealed class Spino : AuraHero
{
    private const float JawDistance = 7;
    private const float PoolRadius = 4.2f;

    private static readonly Template _prefabSkill01SplashEffect = BattleEffects.Create(
        "Splash",
        Emitters.Mark(ParticleShape.Disc, EffectColors.Water.WithAlpha(0.55f), 0.9f) with
        {
            Growth = (0.4f, 1),
        },
        HeroEffects.Wave(EffectColors.Water),
        HeroEffects.Billow(EffectColors.Snow) with
        {
            EndColor = EffectColors.Water,
        },
        Emitters.Debris(EffectColors.Ice, ParticleShape.Drop) with
        {
            Burst = 30,
            Size = (0.1f, 0.18f),
            Roll = 180,
            Spin = 0,
            Facing = ParticleFacing.Motion,
        }
    );

    private static readonly Template _prefabSkill02Effect = HeroEffects.Bite("Harpoon", EffectColors.Water);

    /// <summary>
    /// Built in OnAttach and null before that.
    /// </summary>
    private ParticleEffect _prefabSkill01WaterEffect = null!;

    public bool _IsDived { get; private set; }

    /// <summary>
    /// Shared by the aiming circle, the hit and the splash effect, so the three keep the same size.
    /// </summary>
    private float SplashRadius => ActiveSkill.SkillParam02;

    /// <summary>Clip event: it goes under.</summary>
    [CalledByName]
    public void Skill01Dive()
    {
        _IsDived = true;
        SetSubmerged(true);
        _prefabSkill01WaterEffect.Play();
        PlayAudio("skill01_start");
        ShowOnGround(_prefabSkill01SplashEffect, Position, PoolRadius * _OriginScale.X);
    }

    /// <summary>Clip event: only the sail shows. From now on a second press ends the dive.</summary>
    [CalledByName]
    public void Skill01()
    {
        SetActiveSkillImmediate(ActiveSlot, true);
        StartRoutine(Skill01Routine());
    }

    /// <summary>Clip event: it bursts out.</summary>
    [CalledByName]
    public void Skill01Splash()
    {
        // Surfaces before it strikes and clears _IsDived, so the state's exit afterwards finds
        // nothing left to undo.
        StopSkill01();
        HitEnemiesWithin(SplashRadius, ActiveSkill.SkillParam03);
        PlayAudio("skill01_end");
        ShowOnGround(_prefabSkill01SplashEffect, Position, SplashRadius);
    }

    /// <summary>Clip event: the snout strikes.</summary>
    [CalledByName]
    public void Skill02()
    {
        PlayAudio("skill02");
        ShowBite(_prefabSkill02Effect, JawDistance);
        // The damage follows the target's maximum health, not what it has left: 2000 with a share
        // of 0.1 gives 200.
        if (_Attack.ValidTarget is { } target)
            target.Hit(target.OverallMaxHealth() * CountSkill.SkillParam00, this, IsPierce: true);
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreAttack(skill.SkillParam00), MoreHealth(skill.SkillParam01)];

    protected override void SetActiveSkillDir() => Factory.CreateSkillDirCircle(this, SplashRadius, Vector3.Zero);

    protected override void OnAttach()
    {
        base.OnAttach();
        _prefabSkill01WaterEffect = AddBodyEffect(
            Emitters.Mark(ParticleShape.Disc, EffectColors.Water.WithAlpha(0.9f), Emitter.Endless) with
            {
                Size = 2 * PoolRadius,
            },
            Emitters.Shockwave(EffectColors.Snow) with
            {
                Rate = 1.6f,
                Life = 1.2f,
                Size = 2 * PoolRadius,
            },
            Emitters.Motes(ParticleShape.Bubble, EffectColors.Snow) with
            {
                Radius = PoolRadius,
                Size = (0.5f, 0.9f),
            }
        );
    }

    protected override void Skill01Enter()
    {
        // A second press enters the same state again, and _IsDived turns it into the order to come
        // up.
        if (_IsDived)
            Rise();
        else
            base.Skill01Enter();
    }

    protected override void Skill01Exit()
    {
        // Entering Skill01 from itself must leave the dive standing, or Skill01Enter would see
        // _IsDived cleared and start a new one. This relies on _State already holding the state
        // that comes next.
        if (_State != STATE.Skill01)
            StopSkill01();
    }

    protected override void AdditionalDestroy() => StopSkill01();

    private IEnumerator Skill01Routine()
    {
        // Heals after each full second. A duration of 3.5 heals three times, then waits the last
        // 0.5 without healing and rises.
        for (float left = ActiveSkill.SkillParam00; left > 0; left--)
        {
            yield return Wait.Seconds(MathF.Min(1, left));
            if (left >= 1)
                Heal(OverallMaxHealth() * ActiveSkill.SkillParam01, this);
        }
        Rise();
    }

    /// <summary>
    /// Leaves _IsDived set, since the body stays under until the clip reaches Skill01Splash.
    /// Stopping the routine ends the healing and keeps it from calling this a second time after an
    /// early press.
    /// </summary>
    private void Rise()
    {
        SetActiveSkillImmediate(ActiveSlot, false);
        PlayAnimation("Skill01_end");
        StopRoutine(nameof(Skill01Routine));
    }

    private void StopSkill01()
    {
        // Without a dive there is nothing to undo, so repeated calls from the splash, the exit and
        // the destruction do no harm.
        if (!_IsDived)
            return;
        _IsDived = false;
        SetSubmerged(false);
        StopRoutine(nameof(Skill01Routine));
        _prefabSkill01WaterEffect.Stop();
    }
}
