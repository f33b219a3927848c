/*
 * Counts blows and, once the count reaches CastCondition, plays out a skill chosen in advance. The
 * choice lives in _AttackType, which also picks the attack clip, so it must be drawn before the
 * blows it announces. MaskedManAttack triggers Skill00 after the ordinary blow; Skill00 then draws
 * the next choice and clears the count together.
 */
namespace Fangfield.Game;

/// <summary>Every few blows it heals itself or frightens its target. Which is drawn beforehand, and shows in its dance.</summary>
[Species(110700)]
public sealed class MaskedMan : Unit
{
    private static readonly Template _prefabSkillHealEffect = Face(ParticleShape.Plus, EffectColors.Heal);
    private static readonly Template _prefabSkillFearEffect = Face(ParticleShape.Skull, EffectColors.Curse);

    public enum eAttackType
    {
        Heal,
        Fear,
    }

    /// <summary>What the next skill will be.</summary>
    public eAttackType _AttackType { get; set; }

    protected override AttackBase CreateAttack() => new MaskedManAttack(this);

    protected override void AdditionalInit()
    {
        _Attack.SetCountSkillNeedTarget();
        ResetAttackType();
    }

    private static Template Face(ParticleShape sign, Color color) =>
        BattleEffects.Create(
            "TwoFaces",
            Emitters.Shockwave(color) with
            {
                Size = 3,
            },
            new(sign)
            {
                Burst = 1,
                Life = 0.6f,
                Size = 1.7f,
                Growth = (0.3f, 1),
                GrowthEase = Ease.OutBack,
                Offset = new(0, 2, 0),
                Rise = 1.5f,
                Color = color,
            }
        );

    /// <summary>
    /// The draw gives 0 or 1 and is cast straight to the enum, so a new member or other values
    /// there would need a change here.
    /// </summary>
    private void ResetAttackType() => _AttackType = (eAttackType)Rng.Range(0, 2);

    /// <summary>A fright whose target has just fallen is kept for the next blow.</summary>
    private void Skill00()
    {
        var skill = SkillAt(0);
        // Healing needs no target, so it works even when the blow has just killed the enemy.
        if (_AttackType == eAttackType.Heal)
        {
            Heal(OverallMaxHealth() * skill.SkillParam00, this);
            ShowEffect(_prefabSkillHealEffect);
        }
        else if (_Attack.ValidTarget is { } target)
        {
            target.ApplyFear(new FearStatus(0, skill.SkillParam01, skill.Index, this));
            Factory.CreateBattleParticle(_prefabSkillFearEffect, target.Position);
        }
        else
            return;
        // Reached only when a skill took effect. The early return above leaves both choice and
        // count alone, so the next blow tries the same fright again.
        PlayAudio("skill00");
        ResetAttackType();
        _Attack.ResetAttackCount();
    }

    private sealed class MaskedManAttack(MaskedMan dancer) : MeleeAttack
    {
        public override void Attack()
        {
            // The blow comes first, and the dancer may not survive it, hence the check before the
            // skill.
            base.Attack();
            if (dancer.IsInPlay && _AttackCount >= dancer.SkillAt(0).CastCondition)
                dancer.Skill00();
        }

        protected override void SetAttackAnimationName() =>
            SetAttackAnimationName(dancer._AttackType == eAttackType.Fear ? "Attack00" : "Attack01");
    }
}
