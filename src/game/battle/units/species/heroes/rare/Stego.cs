/*
 * Fires shells one after another from a routine that lives as long as the Skill01 state.
 * Skill01Enter starts Volley, which picks a random enemy for each shell and passes its position to
 * Launch. Skill01Exit stops the routine, so shells not yet fired are dropped.
 */
namespace Fangfield.Game;

/// <summary>Quickens its side's attacks, and fires a volley of its back plates at random enemies.</summary>
[Species(210000, 310000, Radius = 1.9f, Height = 4, Weight = Weight.Immovable)]
public sealed class Stego : AuraHero
{
    /// <summary>The lesson on hero skills, in which the volley must impress.</summary>
    private const int ShowcaseStage = 10;
    /// <summary>
    /// A multiplier on the skill's damage, not an amount: 50 becomes 500 in the showcase stage and
    /// stays 50 elsewhere.
    /// </summary>
    private const float ShowcaseDamage = 10;
    private const int LaunchPoints = 3;

    /// <summary>In blast radii.</summary>
    private static readonly Vector3 OverHeads = Vector3.Up * 1.2f;

    private static readonly Template _prefabSkill01Effect = BattleEffects.Create(
        "Muzzle",
        Emitters.Flash(EffectColors.Flame) with
        {
            Size = 2.4f,
        },
        Emitters.Puffs(Color.White)
    );

    private static readonly Template SpikeBurst = BattleEffects.Create(
        "SpikeBurst",
        Emitters.Mark(ParticleShape.Crack, EffectColors.Earth, 1.1f),
        HeroEffects.Wave(EffectColors.Fire) with
        {
            Offset = OverHeads,
        },
        HeroEffects.Billow(EffectColors.Flame) with
        {
            Burst = 10,
            Offset = OverHeads,
            Size = (0.5f, 0.75f),
            EndColor = EffectColors.Fire,
        },
        Emitters.Debris(EffectColors.Ice) with
        {
            Offset = OverHeads,
            Size = (0.3f, 0.45f),
        },
        Emitters.Flash(EffectColors.Flame) with
        {
            Size = 2,
            Life = 0.3f,
            Offset = OverHeads,
        }
    );

    private static readonly Template _prefabSkill01Projectile = Projectile.Template(
        "SpikeShell",
        () =>
            new SplashProjectile
            {
                _BasicHeight = 6,
                _IsRotateForward = true,
                _prefabParticle = SpikeBurst,
            },
        node => node.Add(new ParticleEffect(Emitters.Smoke(EffectColors.Flame) with { EndColor = Color.White }))
    );

    protected override IStatusEffect[] CreateAura(SkillData skill) => [MoreAttackSpeed(skill.SkillParam00)];

    protected override void Skill01Enter()
    {
        _Agent.Stop();
        PlayAnimation("Skill01_start");
        StartRoutine(Volley());
    }

    /// <summary>
    /// Stops the routine by its method name, which nameof keeps in step if Volley is renamed.
    /// </summary>
    protected override void Skill01Exit() => StopRoutine(nameof(Volley));

    private IEnumerator Volley()
    {
        yield return Wait.Seconds(0.55f);
        // A shell takes 0.05 seconds before firing and 0.2 after, so six of them with the opening
        // 0.55 last about 2.05 seconds.
        for (int shell = 0; shell < ActiveSkill.SkillParam00; shell++)
        {
            PlayAudio("skill01");
            PlayAnimation("Skill01_play");
            yield return Wait.Seconds(0.05f);
            PlayAudio("skill01_proj");
            // Drawn afresh for each shell, so one enemy may be picked several times. With nobody
            // to aim at, the shell is used up, its clip and sounds have played, and the pause
            // after it is skipped.
            if (KdTreeManager.getInstance.GetRandomTarget(_isPlayer) is not { } enemy)
                continue;
            // Steps through three launch points along the back, at 1, 0 and -1 ahead of the
            // centre, then starts over with the fourth shell. The shell gets the spot where the
            // enemy stands now, not the enemy itself.
            Launch(Position + Vector3.Up * 2.5f + Node.Forward * (1 - shell % LaunchPoints), enemy.Position);
            yield return Wait.Seconds(0.2f);
        }
    }

    private void Launch(Vector3 from, Vector3 to)
    {
        var skill = ActiveSkill;
        float damage = skill.SkillParam02 * (ModeManager.getInstance.Mode1Stage == ShowcaseStage ? ShowcaseDamage : 1);
        Factory.CreateSplashProjectile(
            _prefabSkill01Projectile,
            damage,
            skill.SkillParam03,
            skill.SkillParam01,
            this,
            to,
            from,
            OnComplete: _ => PlayAudio("skill01_hit")
        );
        Factory.CreateBattleParticle(_prefabSkill01Effect, from);
    }
}
