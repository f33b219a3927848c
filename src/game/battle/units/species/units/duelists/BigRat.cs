/*
 * Replaces the usual melee blow with a piercing hit, drawn as two jaws that close in front of the
 * rat.
 */
namespace Fangfield.Game;

/// <summary>Its bite ignores defence.</summary>
[Species(100500, Radius = 0.5f, Height = 1.3f)]
public sealed class BigRat : Unit
{
    protected override AttackBase CreateAttack() => new BigRatAttack();

    private sealed class BigRatAttack : MeleeAttack
    {
        private const float BiteAhead = 2;
        private const float BiteScale = 2;

        private static readonly Template _prefabAttackEffect = BattleEffects.Create(
            "Gnaw",
            Jaw(roll: 0, side: 1),
            Jaw(roll: 180, side: -1)
        );

        public override void Attack()
        {
            // The target may be gone by the time the blow lands; then there is no effect, sound or
            // damage.
            if (ValidTarget is not { } target)
                return;
            var forward = _Unit.Node.Forward;
            Factory.CreateBattleParticle(_prefabAttackEffect, _Unit.Position + forward * BiteAhead, scale: BiteScale);
            target.Hit(_Unit.OverallAttack(), _Unit, IsPierce: true);
            AddForce(target, forward * Knockback);
            _Unit.PlayAudio("attack");
        }

        /// <summary>
        /// The side sets both height and direction: the upper jaw starts at 0.8 and moves down, the
        /// lower at 0.3 and moves up, so they meet at 0.55 after about 0.17 of their 0.22 seconds.
        /// </summary>
        private static Emitter Jaw(float roll, float side) =>
            new(ParticleShape.Slash)
            {
                Burst = 1,
                Life = 0.22f,
                Size = 0.7f,
                Roll = roll,
                Offset = new(0, 0.55f + 0.25f * side, 0),
                Rise = -1.5f * side,
                EndColor = EffectColors.Danger,
            };
    }
}
