/*
 * Cycles through three strokes round the wagon, with _AttackIndex as the one piece of state. The
 * index picks the clip before the swing, then the radius, damage factor, effect and sound when
 * Attack lands, and only then moves on. Clip and blow therefore belong to the same stroke.
 */
namespace Fangfield.Game;

/// <summary>Three strokes in turn, each wider than the last, at everybody round the wagon; the third sets them alight.</summary>
public sealed class WarmachineAttack : AttackBase
{
    private const int BurningStep = 2;

    /// <summary>
    /// The order is tied to the switch in Attack and to BurningStep. A fourth entry would fall into
    /// the switch's last arm and share the third stroke's radius and factor.
    /// </summary>
    private static readonly (string Clip, string Sound, Template Effect)[] Steps =
    [
        (
            "Attack00",
            "attack00",
            BattleEffects.Create("Ram", HeroEffects.Wave(Color.White), Emitters.DustRing(EffectColors.Dust))
        ),
        ("Attack01", "attack01", HeroEffects.Quake),
        (
            "Attack02",
            "attack02",
            BattleEffects.Create(
                "FireRing",
                HeroEffects.Wave(EffectColors.Fire),
                HeroEffects.Billow(EffectColors.Flame) with
                {
                    Shape = ParticleShape.Flame,
                    EndColor = EffectColors.Fire,
                }
            )
        ),
    ];

    public int _AttackIndex { get; private set; }

    public override void Attack()
    {
        // Leaves before the index moves, so a stroke that lost its target is the next one tried
        // again.
        if (IsTargetInvalid())
            return;
        var skill = _Unit.SkillAt(0);
        var (radius, factor) = _AttackIndex switch
        {
            0 => (skill.SkillParam00, skill.SkillParam01),
            1 => (skill.SkillParam02, skill.SkillParam03),
            _ => (skill.SkillParam04, skill.SkillParam05),
        };
        foreach (var enemy in _Unit.EnemiesWithin(radius))
        {
            enemy.Hit(_Unit.OverallAttack() * factor, _Unit);
            // The burning stroke does not push. The others shove along the wagon's own heading,
            // even enemies beside or behind it.
            if (_AttackIndex == BurningStep)
                _Unit.Ignite(enemy, skill.Index, _Unit.OverallAttack() * skill.SkillParam06, skill.SkillParam07);
            else
                Unit.AddForce(enemy, _Unit.Node.Forward * MeleeAttack.Knockback);
        }
        var step = Steps[_AttackIndex];
        Factory.CreateSphereBattleParticle(step.Effect, _Unit.Position, _Unit.Node.Rotation, radius);
        _Unit.PlayAudio(step.Sound);
        _Unit.PlayAudio("attack");
        // Runs 0, 1, 2 and back to 0.
        _AttackIndex = (_AttackIndex + 1) % Steps.Length;
    }

    protected override void SetAttackAnimationName() => SetAttackAnimationName(Steps[_AttackIndex].Clip);

    protected override void AdditionalReset() => _AttackIndex = 0;
}
