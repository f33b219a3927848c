/*
 * Ordinary attacks throw a stick at the closest enemy until the count makes the skill due;
 * OnAttackCount then enters the Skill00 state, and Skill00 launches a returning boomerang. The
 * boomerang is given Strike to call for its victims and Catch to call when it is back. _IsFreeze
 * is set from the launch to the catch and blocks another throw, while _TargetUnitPool remembers
 * whom this throw has struck. AdditionalInit resets both for a new life.
 */
namespace Fangfield.Game;

/// <summary>Throws a boomerang through the enemy and waits for it. Whoever it strikes twice is struck harder.</summary>
[Species(110900)]
public sealed class Boomeranger : CountSkillUnit
{
    private const string Model = "Boomerang";
    /// <summary>
    /// Lifts the boomerang's path as well as the critical effect on the victim, so a change moves
    /// both.
    /// </summary>
    private const float ThrowHeight = 0.5f;
    private const float CriticalScale = 2;

    private static readonly Template Stick = Projectile.Template(
        Model,
        () => new ThrowingStick { _MeterPerHeight = 0.1f, _UseTeamColorMesh = true }
    );

    private static readonly Template _prefabSkillProjectile = Projectile.Template(
        Model,
        () =>
            new ReturnProjectile
            {
                TouchRadius = 0.6f,
                _TweenCurve = Ease.OutQuad,
                _UseTeamColorMesh = true,
            },
        node =>
        {
            node.Add(
                new Trail
                {
                    Seconds = 0.25f,
                    Width = 0.6f,
                    Color = EffectColors.Gold.WithAlpha(0.7f),
                }
            );
            node.Add(
                new ParticleEffect(
                    Emitters.Mark(ParticleShape.Swirl, EffectColors.Streak, Emitter.Endless) with
                    {
                        Size = 1.6f,
                        Spin = -1200,
                    }
                )
            );
        }
    );

    private static readonly Template _prefabSkillAttackEffect = BattleEffects.Create(
        "Critical",
        Emitters.Flash(EffectColors.Fire) with
        {
            Size = 1,
        },
        Emitters.Sparks(EffectColors.Gold)
    );

    /// <summary>Those whom the boomerang in flight has struck once.</summary>
    private readonly HashSet<UnitRef> _TargetUnitPool = [];

    /// <summary>A boomerang is in flight.</summary>
    public bool _IsFreeze { get; private set; }

    protected override bool IsAimed => true;

    public override void Skill00()
    {
        if (_IsFreeze)
            return;
        _IsFreeze = true;
        _TargetUnitPool.Clear();
        var hand = Position + Vector3.Up * ThrowHeight;
        // Declared ahead of the call because the strike callback needs the projectile that the
        // call returns. The lambda reads the variable when it runs, so a strike before the
        // assignment would find null.
        ReturnProjectile? boomerang = null;
        boomerang = Factory.CreateReturnProjectile(
            _prefabSkillProjectile,
            Skill.SkillParam01,
            Skill.SkillParam04,
            this,
            hand + Node.Forward * Skill.SkillParam00,
            _TargetLayer,
            hand,
            victim => Strike(victim, boomerang!),
            Catch
        );
        PlayLoopAudio("boomerang");
    }

    public override void OnAnimationFinished(string anim)
    {
        // The stop clip follows the throw clip while the unit waits for Catch. The state check
        // keeps a clip that ends late from replacing the animation of another state.
        if (anim == SkillClip && _State == STATE.Skill00)
            PlayAnimation("Skill00_stop");
    }

    protected override AttackBase CreateAttack() =>
        new RangedAttack(Stick)
        {
            _SeekType = RangedAttack.eSeekType.Closest,
            ProjectileCreatePos = new(0.3f, 1.5f, 0.4f),
        };

    // A boomerang that was cleared from the field, or thrown in an earlier life, never comes back.
    protected override void AdditionalInit()
    {
        base.AdditionalInit();
        _IsFreeze = false;
        _TargetUnitPool.Clear();
    }

    protected override void OnAttackCount()
    {
        if (_IsFreeze || !IsSkillDue)
            return;
        SetState(STATE.Skill00);
        // The count starts over with this throw, and Catch resets it again, so nothing counted
        // during the flight brings the next skill nearer.
        _Attack.ResetAttackCount();
    }

    private void Strike(Unit victim, ReturnProjectile boomerang)
    {
        // Add returns false for a unit already in the pool, which marks the second strike. With an
        // attack of 100 and a SkillParam02 of 0.5 the first strike deals 100 and the second 150,
        // before whatever Hit itself takes off.
        if (_TargetUnitPool.Add(victim))
            victim.Hit(_Data.Attack, this);
        else
            StrikeAgain(victim);
        PlayAudio("attack");
        // Only the outward leg pushes, along the boomerang's own heading; on the way back it hurts
        // without moving anybody.
        if (!boomerang._IsReturn)
            AddForce(victim, boomerang.Node.Forward * Skill.SkillParam03);
    }

    private void StrikeAgain(Unit victim)
    {
        // Forgetting the victim makes a third strike count as a first one again.
        _TargetUnitPool.Remove(victim);
        victim.Hit(_Data.Attack * (1 + Skill.SkillParam02), this);
        Factory.CreateBattleParticle(
            _prefabSkillAttackEffect,
            victim.Position + Vector3.Up * ThrowHeight,
            Node.Rotation,
            CriticalScale,
            forCheckTargetisDead: victim
        );
    }

    private void Catch()
    {
        _IsFreeze = false;
        _Attack.ResetAttackCount();
        StopLoopAudio("boomerang");
        // The unit may have left play, or the battle may be over, while the boomerang flew. The
        // flag, the count and the sound are still put right, but the state is then left alone.
        if (InBattle && IsInPlay)
            SetState(STATE.Move);
    }

    /// <summary>The small kind, thrown at one enemy and not expected back.</summary>
    private sealed class ThrowingStick : Projectile
    {
        private const float Size = 0.7f;
        private const float Spin = 1200;

        /// <summary>
        /// The rotation is set from the seconds, not added to the last one: 0.3 seconds give an
        /// angle of 360.
        /// </summary>
        protected override void Animate(float seconds) =>
            (BodyNode.LocalScale, BodyNode.LocalRotation) = (new Vector3(Size), Quaternion.Euler(0, Spin * seconds, 0));
    }
}
