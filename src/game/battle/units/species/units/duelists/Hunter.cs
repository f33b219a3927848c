/*
 * Keeps one mark of its own, on the enemy last struck, and moves it when the target changes.
 * Attack checks for a mark, strikes, marks if needed, then lifts the old one and remembers the new
 * prey. Death lifts the mark as well, through the attack object that the unit holds in a field.
 */
namespace Fangfield.Game;

/// <summary>Marks the enemy it fights, lowering its defence, and strikes anybody's marked prey harder.</summary>
[Species(110400)]
public sealed class Hunter : Unit
{
    private readonly HunterAttack _hunt = new();

    protected override AttackBase CreateAttack() => _hunt;

    protected override void AdditionalDead() => _hunt.RemoveBeforeSkill00();

    private sealed class HunterAttack : MeleeAttack
    {
        private UnitRef _BeforeTarget;

        private SkillData Skill => _Unit.SkillAt(0);

        public override void Attack()
        {
            if (ValidTarget is not { } target)
                return;
            // Read before the blow, so the strike that places a mark does not profit from it.
            bool wasMarked = IsMarked(target);
            _Unit.PlayAudio("attack");
            Factory.CreateBattleParticle(BattleEffects.Blow, ContactPoint(target));
            // The bonus comes from the base attack: with 20 base, 30 overall and SkillParam01 at
            // 0.5, the blow is 30 + 10 = 40.
            target.Hit(_Unit.OverallAttack() + (wasMarked ? _Unit._Data.Attack * Skill.SkillParam01 : 0), _Unit);
            // Killed by its own blow's echo, it could never take a new mark off again.
            if (!_Unit.IsInPlay)
                return;
            if (!wasMarked)
                Mark(target);
            // This must precede the assignment below, which would otherwise lose the old prey with
            // its mark still on.
            if (_BeforeTarget != target)
                RemoveBeforeSkill00();
            _BeforeTarget = target;
            AddForce(target, _Unit.Node.Forward * Knockback);
        }

        public void RemoveBeforeSkill00()
        {
            // Only its own mark is lifted; another hunter's stays, and so does its sign. An empty
            // or fallen prey needs nothing.
            if (_BeforeTarget.Living is not { } prey || !prey.HasStatusEffect(Skill.Index, _Unit))
                return;
            prey.RemoveStatusEffect(Skill.Index, _Unit);
            prey.StatusFX(eStatusFX.HunterTarget, false);
        }

        protected override void AdditionalReset() => _BeforeTarget = null;

        protected override void SetAttackAnimationName() =>
            SetAttackAnimationName(ValidTarget is { } target && IsMarked(target) ? "Attack00" : "Attack01");

        /// <summary>
        /// A null caster accepts a mark from any hunter, whereas the removal above names this one.
        /// </summary>
        private bool IsMarked(Unit target) => target.HasStatusEffect(Skill.Index, caster: null);

        private void Mark(Unit prey)
        {
            _Unit.PlayAudio("skill00");
            prey.ApplyStatusEffect(
                new DefenseBuff(-Skill.SkillParam00, IStatusEffect.Permanent, Skill.Index, _Unit, true)
            );
            prey.StatusFX(eStatusFX.HunterTarget, true);
        }
    }
}
