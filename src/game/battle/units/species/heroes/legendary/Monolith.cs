/*
 * Acts once at launch and then stands still. LaunchEnter goes straight to Skill00, which lays the
 * aura, silences the rivals it is given and settles in the None state. The rivals are remembered
 * so that its death can lift the silence, and a routine started by EngineOn brings that death
 * about when nothing else is left under its parent node.
 */
namespace Fangfield.Game;

/// <summary>A standing stone that never fights: it strengthens its side in every way and silences an enemy hero.</summary>
[Species(230300, Radius = 2.1f, Height = 6.5f, Weight = Weight.Building)]
public sealed class Monolith : AuraHero
{
    private const float SealSize = 2.5f;

    private static readonly Template Seal = BattleEffects.Create(
        "Seal",
        Emitters.Mark(ParticleShape.Ban, EffectColors.Curse, 1.6f) with
        {
            Growth = (1.8f, 1),
            FadeIn = 0.15f,
        },
        Emitters.Shockwave(EffectColors.Curse) with
        {
            Life = 0.8f,
        }
    );

    /// <summary>
    /// Holds references rather than units, because a rival may die before the stone does.
    /// </summary>
    private List<UnitRef> _SilencedUnits = [];

    /// <summary>Its silence has a button like any skill, though one that never becomes ready.</summary>
    protected override IEnumerable<int> ButtonSlots => [ActiveSlot];

    public override void EngineOn()
    {
        base.EngineOn();
        // Stopping first keeps a second call from leaving two countdowns running.
        StopRoutine(nameof(CollapseRoutine));
        StartRoutine(CollapseRoutine());
    }

    protected override AttackBase CreateAttack() => new UnableAttack();

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [
            MoreHealth(skill.SkillParam00),
            MoreAttack(skill.SkillParam01),
            MoreDefense(skill.SkillParam02),
            MoreAttackSpeed(skill.SkillParam03),
            MoreMoveSpeed(skill.SkillParam04),
        ];

    protected override void LaunchEnter()
    {
        SetActiveSkillImmediate(ActiveSlot, false);
        SetState(STATE.Skill00);
        PlayLoopAudio("idle");
    }

    protected override void Skill00Enter()
    {
        LayAura();
        // A null result becomes an empty list, so nobody is silenced and the rest goes on as
        // usual.
        var rivals = UnitManager.getInstance.GetRandomHero(!_isPlayer) ?? [];
        _SilencedUnits = rivals.ConvertAll(rival => new UnitRef(rival));
        foreach (var rival in rivals)
        {
            // Never runs out by itself; AdditionalDead removes it by the same skill index and
            // source, so these must match there.
            rival.ApplyStatusEffect(new Silence(0, IStatusEffect.Permanent, PassiveSkill.Index, this, true));
            ShowOnGround(Seal, rival.Position, rival.BodyRadius * SealSize);
        }
        PlayAnimation("Idle");
        SetState(STATE.None);
    }

    protected override void AdditionalDead()
    {
        base.AdditionalDead();
        foreach (var rival in _SilencedUnits)
            rival.Living?.RemoveStatusEffect(PassiveSkill.Index, this);
    }

    private IEnumerator CollapseRoutine()
    {
        // Waits before it looks, so the stone stands for at least a second. With 3 children under
        // the parent it goes on waiting; with itself as the last one it collapses.
        do yield return Wait.Seconds(1);
        while (Node.Parent!.ChildCount > 1);
        Dead();
    }
}
