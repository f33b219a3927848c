/*
 * Each attack sweeps all enemies within reach and inside the attack angle, and a kill calls
 * Skill00 on the champion. Skill00 raises the level, replaces the attack and speed buffs with
 * stronger ones, heals, and enlarges the glow. ChampionAttack reads the level before and during
 * the sweep to hold the gain to one per swing. AdditionalInit sets the level back to zero, after
 * OnAttach has created the glow that SetLevel needs.
 */
namespace Fangfield.Game;

/// <summary>Sweeps an arc from the left and the right in turn, and gains a level with each swing that kills.</summary>
[Species(130000, Radius = 0.9f, Height = 3, Weight = Weight.Heavy)]
public sealed class Champion : Unit
{
    private const int TopLevel = 10;
    /// <summary>
    /// Growth of the glow per level: at level 10 its scale is 1 + 0.12 * 10 = 2.2.
    /// </summary>
    private const float _LevelEffectScaler = 0.12f;

    private static readonly Template _prefabAttackEffect = BattleEffects.Sweep("ChampionSweep", EffectColors.Gold);

    private static readonly Template _prefabSkill00Effect = BattleEffects.Create(
        "Glory",
        Emitters.Shockwave(EffectColors.Gold) with
        {
            Size = 4.5f,
        },
        Emitters.Motes(ParticleShape.Arrow, EffectColors.Gold) with
        {
            Rate = 0,
            Burst = 6,
            Area = EmitterArea.Ring,
            Radius = 1.3f,
            Rise = (4, 5),
            Size = (0.8f, 1),
        }
    );

    private Node _LevelEffect = null!;

    public int _Level { get; private set; }

    protected override AttackBase CreateAttack() => new ChampionAttack(this);

    protected override void OnAttach()
    {
        base.OnAttach();
        _LevelEffect = new Node("LevelEffect", Node);
        _LevelEffect.Add(
            new ParticleEffect(
                Emitters.Mark(ParticleShape.Wave, EffectColors.Gold, Emitter.Endless) with
                {
                    Size = 2.2f,
                },
                Emitters.Motes(ParticleShape.Spark, EffectColors.Gold) with
                {
                    Rate = 8,
                    Area = EmitterArea.Ring,
                    Radius = 1,
                    Rise = (1.5f, 2.5f),
                    Size = (0.3f, 0.45f),
                }
            )
        );
    }

    protected override void AdditionalInit() => SetLevel(0);

    private void SetLevel(int level)
    {
        _Level = level;
        RefreshLevelEffectScale();
    }

    private void RefreshLevelEffectScale()
    {
        // At level zero the glow is switched off, since its scale would still be 1.
        _LevelEffect.SetActive(_Level > 0);
        _LevelEffect.LocalScale = new Vector3(1 + _LevelEffectScaler * _Level);
    }

    /// <summary>One level up.</summary>
    private void Skill00()
    {
        // At the top level a kill brings nothing, not even the heal; nor does one made as the
        // champion itself falls.
        if (_Level >= TopLevel || !IsInPlay)
            return;
        var skill = SkillAt(0);
        SetLevel(_Level + 1);
        // The new buffs carry the total for the level, so the old must go first. With 0.1 per
        // level, level 3 should give 0.3, not 0.1 + 0.2 + 0.3.
        RemoveStatusEffect(skill.Index, caster: null);
        ApplyStatusEffect(
            new AttackBuff(skill.SkillParam00 * _Level, IStatusEffect.Permanent, skill.Index, this, true)
        );
        ApplyStatusEffect(
            new AttackSpeedBuff(skill.SkillParam02 * _Level, IStatusEffect.Permanent, skill.Index, this, true)
        );
        Heal(OverallMaxHealth() * skill.SkillParam01, this);
        PlayAudio("skill00");
        ShowEffect(_prefabSkill00Effect);
    }

    private sealed class ChampionAttack(Champion champion) : MeleeSplashAttack(Champion._prefabAttackEffect)
    {
        private const string LeftClip = "Attack_left";
        private const string RightClip = "Attack_right";

        public override void Attack()
        {
            var (center, rotation, reach) = (champion.Position, champion.Node.Rotation, champion._Data.AttackRadius);
            Sweep(center, champion.Node.Forward, reach);
            // One draw settles both the sound and the side of the drawing, so these two agree; a
            // negative x scale mirrors the sweep.
            bool isMirrored = Rng.Range(0, 2) == 0;
            champion.PlayAudio(isMirrored ? "attack_00" : "attack_01");
            Factory.CreateBoxBattleParticle(
                _prefabAttackEffect,
                center,
                rotation,
                new Vector3(isMirrored ? -reach : reach, reach, reach)
            );
        }

        /// <summary>
        /// The alternation below starts from this clip after a reset, so the next switch gives the
        /// right one.
        /// </summary>
        protected override void AdditionalReset() => SetAttackAnimationName(LeftClip);

        protected override void SetAttackAnimationName() =>
            SetAttackAnimationName(_AttackAnimationName == LeftClip ? RightClip : LeftClip);

        private void Sweep(Vector3 center, Vector3 forward, float reach)
        {
            // Once a kill has raised the level, the comparison below fails for the rest of the
            // swing, so three kills still give one level.
            int levelBefore = champion._Level;
            foreach (var enemy in champion.EnemiesWithin(reach))
            {
                // The angle is measured from straight ahead, so a value of 60 covers 60 degrees on
                // either side.
                if (forward.AngleTo(enemy.Position - center) >= champion._Data.AttackAngle)
                    continue;
                // Clears earlier motion so that the knockback below does not add to it or fight
                // against it.
                enemy._Rigid.Velocity = Vector3.Zero;
                // The attack value is read for each enemy, so those struck after the kill already
                // feel the new buff.
                if (enemy.Hit(champion.OverallAttack(), champion) && champion._Level == levelBefore)
                    champion.Skill00();
                AddForce(enemy, forward * Knockback);
            }
        }
    }
}
