/*
 * Plays short simulated battles to check hero casting, auras, aiming markers and the bonus box. A
 * test places its units, starts the arena, then advances it by seconds or until a condition holds
 * before reading the units' state. xUnit builds a new instance for each test case, so each gets
 * its own arena, which Dispose tears down.
 */
using static Fangfield.Game.FSM_Unit;

namespace Fangfield.Game.Tests;

public sealed class HeroTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void An_aura_reaches_units_and_latecomers_but_no_hero_and_ends_with_its_caster()
    {
        var (stego, yeti, axeman) = (
            _arena.Ally(Fighters.Stego),
            _arena.Ally(Fighters.Yeti, 9),
            _arena.Ally(Fighters.Axeman, -9)
        );
        _arena.Start();
        _arena.Run(0.2f);
        var latecomer = _arena.Factory.CreateCloneUnit(Fighters.Axeman, true, Vector3.Left * 5)!;
        // The aura adds a share of the unit's own attack speed: a speed of 2 and a parameter of
        // 0.1 would give 0.2.
        float bonus = axeman._Data.AttackSpeed * stego.SkillAt(0).SkillParam00;
        Assert.Equal((bonus, bonus, 0f), (axeman._AttackSpeedBuff, latecomer._AttackSpeedBuff, yeti._AttackSpeedBuff));

        stego.Dead();
        Assert.Equal((0f, 0f), (axeman._AttackSpeedBuff, latecomer._AttackSpeedBuff));
        // Another buff is still there after Stego's death, so the death took away the speed bonus
        // and not everything on the unit.
        Assert.True(axeman._AttackBuff > 0);
    }

    [Fact]
    public void An_enemy_hero_casts_by_itself_early_at_first_and_then_on_its_full_cool_down()
    {
        var stego = (Hero)_arena.Enemy(Fighters.Stego, 0, 40);
        // The hero cannot walk up to the dummy and add ordinary blows to the damage compared at
        // the end.
        Arena.Set(stego._Data, nameof(UnitData.MoveSpeed), 0f);
        var dummy = _arena.Dummy(0, 10, isPlayer: true);
        var skill = stego.SkillAt(1);
        _arena.Start();

        Assert.Equal(skill.CastCondition / 5f, _arena.RunUntil(() => stego._State == STATE.Skill01), 0.1f);
        // Without this wait the next one would end at once, still inside the first cast.
        _arena.RunUntil(() => stego._State != STATE.Skill01);
        Assert.Equal(skill.CastCondition, _arena.RunUntil(() => stego._State == STATE.Skill01, 99), 0.1f);
        // The second cast has only just begun, so the damage of one cast is expected.
        Assert.Equal(dummy._Data.Health - skill.SkillParam00 * skill.SkillParam02, dummy._Health, 1f);
    }

    [Theory]
    [InlineData(STATE.Move)]
    [InlineData(STATE.None)]
    public void A_silenced_hero_cannot_cast_whatever_it_is_doing(STATE state)
    {
        var yeti = (Hero)_arena.Ally(Fighters.Yeti);
        _arena.Start();
        _arena.Run(0.2f);
        yeti.SetState(state);
        yeti.ApplyStatusEffect(new Silence(0, 20, 1, null, false));
        yeti.ApplyStun(new StunStatus(0, 30, 1, null));
        _arena.Run(19);
        yeti.ActivateSkill(1);
        Assert.NotEqual(STATE.Skill01, yeti._State);

        // This makes 20.2 seconds in all: the silence of 20 has run out, and the stun's larger 30
        // does not hold the cast back.
        _arena.Run(1.2f);
        yeti.ActivateSkill(1);
        Assert.Equal(STATE.Skill01, yeti._State);
    }

    [Theory]
    [InlineData(Fighters.Yeti, 8, typeof(MoveSpeedBuff))]
    [InlineData(Fighters.Dilopho, 5, typeof(DamageOverTime))]
    public void An_aimed_skill_goes_where_it_was_aimed(int family, float distance, Type effect)
    {
        var hero = (Hero)_arena.Ally(family);
        var (right, ahead) = (_arena.Dummy(distance, 0), _arena.Dummy(0, distance + 4));
        _arena.Start();
        _arena.Run(0.1f);
        hero.SetActiveSkillImmediate(1, true);
        hero.SetActiveAngle(Vector3.UnitX, isHot: true);
        hero.ActivateSkill(1);

        _arena.RunUntil(() => right._StatusEffects.Exists(effect.IsInstanceOfType), 5);
        // Waiting out the whole cast gives a stray hit time to show on the dummy ahead.
        _arena.RunUntil(() => hero._State != STATE.Skill01, 5);
        Assert.Empty(ahead._StatusEffects);
    }

    [Fact]
    public void Aiming_markers_take_the_size_of_the_level_that_is_spawned()
    {
        var novice = (Hero)_arena.Ally(Fighters.Dilopho);
        novice.Destroy();
        // The table must change before the second spawn, since the marker is sized from the row of
        // the level being spawned.
        Arena.Set(
            DataManager.getInstance.GetUnitSkill(UnitIndex.Skill(Fighters.Dilopho + 9, 1))!,
            nameof(SkillData.SkillParam00),
            11f
        );
        var veteran = (Hero)_arena.Ally(Fighters.Dilopho + 9);

        Assert.Same(novice, veteran);
        // The reused body's one marker is twice the new parameter wide: 2 * 11 = 22.
        Assert.Equal(22, Assert.Single(veteran._ActiveSkillDirTransform.Children).Require<SpriteRenderer>().Size.X);
    }

    [Fact]
    public void The_bonus_box_is_safe_until_its_guards_are_gone_and_breaking_it_wins()
    {
        Arena.Set(PlayerManager.getInstance, nameof(PlayerManager.DefenseLevel), 3);
        var (box, guard) = (_arena.Enemy(UnitIndex.BonusBox, 0, 30), _arena.Dummy(5, 30));
        _arena.Start();
        _arena.Run(0.5f);
        Assert.False(box.Hit(1e9f, null));
        // Defense level 3 puts 300 on top of the table's health, and the refused blow took none of
        // it.
        Assert.Equal(box._Data.Health + 300, box._Health);

        guard.Dead();
        // The box takes the blow one step after its last guard has died.
        _arena.Step();
        Assert.True(box.Hit(1e9f, null));
        _arena.RunUntil(() => box._Animator!.IsFinished && box._Animator.IsPlaying("Dead"), 5);
        Assert.False(BattleManager.getInstance._InBattle);
    }
}
