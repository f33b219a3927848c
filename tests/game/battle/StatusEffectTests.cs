/*
 * Puts one bowman in a small battle and checks how status effects add up, replace one another and
 * end. xUnit builds a new instance of the class for each case, so the constructor's arena and unit
 * are never shared. The constructor places the unit before it starts the battle, then runs a tenth
 * of a second so that effects land on a unit already in play. Tests apply effects directly,
 * advance the arena's clock, and compare the unit's totals or state with the expected ones.
 */
using static Fangfield.Game.FSM_Unit;

namespace Fangfield.Game.Tests;

public sealed class StatusEffectTests : IDisposable
{
    private readonly Arena _arena = new();
    private readonly Unit _unit;

    public StatusEffectTests()
    {
        _unit = _arena.Ally(Fighters.Bowman, 4, 30);
        _arena.Start();
        _arena.Run(0.1f);
    }

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Buffs_stack_within_the_limits_and_each_takes_back_its_own()
    {
        float basis = _unit._Data.Attack;
        // The last argument chooses between a share of the basis (0.2 adds 20 %) and a flat amount
        // (3 adds 3). The two run for 1 and 2 seconds, so after 1.1 seconds only the flat one is
        // left.
        _unit.ApplyStatusEffect(new AttackBuff(0.2f, 1, 1, null, true));
        _unit.ApplyStatusEffect(new AttackBuff(3, 2, 1, null, false));
        Assert.Equal(basis * 1.2f + 3, _unit.OverallAttack(), 0.001f);
        _arena.Run(1.1f);
        Assert.Equal(basis + 3, _unit.OverallAttack(), 0.001f);

        // A share of -50 would push the attack far below zero, so the result must stop at the
        // configured limit. The flat 3 has run out by then and doesn't blur the sum.
        _unit.ApplyStatusEffect(new AttackBuff(-50, IStatusEffect.Permanent, 2, null, true));
        _arena.Run(5);
        Assert.Equal(basis * _unit.Config.AllStatDebuffLimit, _unit.OverallAttack());
    }

    [Theory]
    [InlineData("stun 2, stun 1", STATE.Stun, 2)]
    [InlineData("stun 2, stun 3", STATE.Stun, 3)]
    [InlineData("fear 5, stun 1", STATE.Stun, 1)]
    [InlineData("stun 5, fear 1", STATE.Fear, 1)]
    [InlineData("stun 2, zap 0", STATE.Stun, 2)]
    [InlineData("zap 0, zap 0", STATE.Zap, 0.5f)]
    public void A_unit_is_under_one_control_at_most(string controls, STATE state, float seconds)
    {
        foreach (var words in controls.Split(", ").Select(control => control.Split(' ')))
        {
            // Reads one digit only: '5' - '0' is 5. A zap takes no duration from it.
            int duration = words[1][0] - '0';
            if (words[0] == "stun")
                _unit.ApplyStun(new StunStatus(0, duration, 1, null));
            else if (words[0] == "fear")
                _unit.ApplyFear(new FearStatus(0, duration, 1, null));
            else
                _unit.ApplyZap(new ZapStatus(1, null));
        }

        // A single remaining effect shows that the loser was dropped, not queued. Within one kind
        // the longer time stays (stun 2, stun 1 leaves 2), while stun and fear replace each other
        // even when shorter (fear 5, stun 1 leaves 1).
        Assert.Equal((state, seconds), (_unit._State, Assert.Single(_unit._StatusEffects)._Duration));
        Assert.Equal(seconds, _arena.RunUntil(() => _unit._State != state), 0.06f);
        Assert.Equal(state == STATE.Fear, _unit.Position.Z > 30.5f);
    }

    [Fact]
    public void An_effect_removed_earlier_in_the_pass_is_not_undone_twice()
    {
        var second = new DefenseBuff(5, 0, 2, null, false);
        // Both effects last 0 seconds and so end in the same step. The first one's end callback
        // removes the second while the pass is still going; undoing it again would leave the
        // defense at -5.
        _unit.ApplyStatusEffect(new AttackBuff(5, 0, 1, null, false), () => _unit.RemoveStatusEffect(second));
        _unit.ApplyStatusEffect(second);
        _arena.Step();

        Assert.Equal((0f, 0f), (_unit._AttackBuff, _unit._DefenseBuff));
    }

    [Fact]
    public void A_slow_shows_until_the_last_one_ends()
    {
        var holder = _unit.GetStatusFxTransform(Unit.eStatusFX.Slow);
        _unit.ApplyStatusEffect(new MoveSpeedBuff(-0.2f, 1, 1, null, true));
        _unit.ApplyStatusEffect(new MoveSpeedBuff(-0.2f, 2, 1, null, true));

        Assert.Equal(2, _arena.RunUntil(() => holder.ChildCount == 0), 0.06f);
    }

    [Fact]
    public void Burning_ground_ticks_once_a_cycle_and_then_ends()
    {
        var dummy = _arena.Dummy(0, 0);
        bool hasEnded = false;
        // Ten damage a cycle of one second for 3.5 seconds makes three ticks, hence the 30 below.
        var burn = new DamageOverTime(10, 3.5f, 1, 1, _unit, Unit.eStatusElement.Fire, false);
        _arena
            .Factory.CreateDotArea(DotArea.Fire, Vector3.Zero)
            .Init(burn, 3.5f, 2, Layer.Unit_Enemy, () => hasEnded = true);

        _arena.RunUntil(() => hasEnded, 4);
        Assert.Equal((dummy._Data.Health - 30, 0), (dummy._Health, _arena.Field.Effects.ChildCount));
    }
}
