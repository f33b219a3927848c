/*
 * Lets units fight in an arena until a skill fires, then compares the health lost, the units left
 * or the states reached with the skill's table values. Most tests place units, start the battle
 * and step it with Run or RunUntil; several call Hit, Dead or Skill00 directly to skip the wait.
 * LossesOf records the damage frame by frame, Lost gives the total so far, and Allies lists who is
 * left on the player's side. Spawned bodies are reused after death, so some tests check that
 * nothing carries over into the next life. Each test case has an arena of its own, disposed of
 * afterwards.
 */
using static Fangfield.Game.FSM_Unit;

namespace Fangfield.Game.Tests;

public sealed class UnitSkillTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(Fighters.Zapman)]
    [InlineData(Fighters.Giant)]
    public void A_count_skill_comes_after_every_so_many_whole_attacks(int family)
    {
        var unit = _arena.Ally(family);
        var dummy = _arena.Dummy(0, 2);
        _arena.Start();
        for (int cast = 0; cast < 2; cast++)
        {
            // Sampled outside the skill state, so the loss up to the next cast comes from plain
            // attacks alone: a CastCondition of 3 would mean exactly three times the attack.
            float before = dummy._Health;
            _arena.RunUntil(() => unit._State == STATE.Skill00);
            Assert.Equal(unit.SkillAt(0).CastCondition * unit._Data.Attack, before - dummy._Health);
            // The skill must be over before the next sample, or its own damage would be counted
            // among the attacks of the second round.
            _arena.RunUntil(() => unit._State != STATE.Skill00);
        }
    }

    [Fact]
    public void A_sound_that_a_species_lacks_is_an_error_that_names_the_species_and_its_row()
    {
        var giant = _arena.Ally(Fighters.Giant);
        _arena.Start();
        // A missing sound yields 0 instead of throwing; the error is only logged, and has to be
        // taken from the arena to be checked.
        Assert.Equal(0, giant.PlayAudio("skill09"));
        Assert.Equal(
            $"The species Giant plays the sound \"se_giant_skill09\", named after the LocalKey of the row "
                + $"{giant._Data.Index} of \"Unit\", which is not built: add \"skill09\" to the sounds of \"giant\" "
                + "under src/content/sounds/species.",
            _arena.TakeErrorsIfAny()
        );
    }

    /// <summary>The skill's damage is the parameter of that number.</summary>
    [Theory]
    [InlineData(Fighters.Zapman, 2, typeof(ZapStatus))]
    [InlineData(Fighters.RedMage, 1, typeof(DamageOverTime))]
    [InlineData(Fighters.BlueMage, 1, typeof(MoveSpeedBuff))]
    [InlineData(Fighters.ThunderMage, 3, typeof(ZapStatus))]
    [InlineData(Fighters.Giant, 1, null)]
    [InlineData(Fighters.Assasin, 0, null)]
    [InlineData(Fighters.RaptorRider, 2, null)]
    [InlineData(Fighters.Wyvern, 3, null)]
    public void A_count_skill_deals_its_own_damage_and_leaves_its_mark(int family, int parameter, Type? mark)
    {
        var dummy = _arena.Dummy(0, 3);
        _arena.Start();
        var unit = _arena.Factory.CreateCloneUnit(family, true, Vector3.Zero)!;
        _arena.RunUntil(() => unit._State == STATE.Skill00);
        // Set once the skill has begun, so that plain attacks in the window measured below don't
        // add their damage to the skill's.
        Arena.Set(unit._Data, nameof(UnitData.Attack), 0f);
        var skill = unit.SkillAt(0);
        float damage = new[] { skill.SkillParam00, skill.SkillParam01, skill.SkillParam02, skill.SkillParam03 }[
            parameter
        ];

        // Recording stops at the first loss that equals the damage, which leaves the mark no time
        // to run out before the next check. A row without a mark checks the damage only.
        Assert.Contains(damage, LossesOf(dummy, seconds: 4, until: damage));
        Assert.True(mark is null || dummy._StatusEffects.Any(mark.IsInstanceOfType));
    }

    [Fact]
    public void Poison_stacks_between_doctors_but_not_from_one()
    {
        _arena.Ally(Fighters.PlagueDoctor, -1);
        _arena.Ally(Fighters.PlagueDoctor, 1);
        var dummy = _arena.Dummy(0, 8);
        _arena.Start();
        // Long enough for repeated poisonings; the count of 2 means one effect for each doctor,
        // however often each has struck.
        _arena.Run(22);
        Assert.Equal(2, dummy._StatusEffects.Count);
    }

    [Fact]
    public void A_golem_bursts_before_it_falls_whatever_is_done_to_it_meanwhile()
    {
        var golem = _arena.Enemy(Fighters.LavaGolem);
        var (near, far) = (_arena.Dummy(0, 4, isPlayer: true), _arena.Dummy(0, 9, isPlayer: true));
        _arena.Start();
        _arena.Step();

        // The first deadly blow counts and the second is refused, yet no kill is recorded until
        // the burst is over. The stun and the move in between must not cancel or hasten it.
        Assert.True(golem.Hit(1e6f, null));
        Assert.False(golem.Hit(1e6f, null));
        golem.ApplyStun(new StunStatus(0, 9, 0, null));
        golem.Move();
        Assert.Equal(0, BattleManager.getInstance._KillCount);

        _arena.RunUntil(() => golem._isDead, 4);
        Assert.Equal(1, BattleManager.getInstance._KillCount);
        // The dummy at distance 4 is within the burst and the one at 9 is outside, so the latter
        // must lose nothing.
        Assert.True(Lost(near) >= golem.SkillAt(0).SkillParam01);
        Assert.Equal(0, Lost(far));
    }

    [Fact]
    public void A_tree_golem_heals_units_but_not_heroes()
    {
        var (golem, unit, hero) = (
            _arena.Ally(Fighters.TreeGolem),
            _arena.Ally(Fighters.Axeman, 3),
            _arena.Ally(Fighters.Stego, -4)
        );
        _arena.Start();
        // With 1 health left, the heal shows in full: a share of the unit's maximum is added to
        // that 1, while the hero stays at exactly 1.
        unit._Health = hero._Health = 1;
        golem.Dead();
        _arena.RunUntil(() => golem._isDead, 4);
        Assert.Equal(1 + unit._Data.Health * golem.SkillAt(0).SkillParam01, unit._Health, 0.01);
        Assert.Equal(1, hero._Health);
    }

    [Fact]
    public void A_totem_can_be_killed_by_the_victims_it_is_frightening()
    {
        var totem = _arena.Ally(Fighters.TotemOfHorror);
        Unit[] hedgehogs =
        [
            _arena.Enemy(Fighters.Hedgehog, 2),
            _arena.Enemy(Fighters.Hedgehog, -2),
            _arena.Enemy(Fighters.Hedgehog, 0, 2),
        ];
        Arena.Set(hedgehogs[0]._Data, nameof(UnitData.Attack), 0f);
        Arena.Set(totem.SkillAt(0), nameof(SkillData.SkillParam04), 0f);
        _arena.Start();
        // With 1 health left, any blow of 1 or more is fatal. The time of death must then match
        // SkillParam01, and only one hedgehog may have been hurt.
        totem._Health = 1;

        Assert.Equal(totem.SkillAt(0).SkillParam01, _arena.RunUntil(() => totem._isDead), 0.2);
        Assert.Single(hedgehogs, hedgehog => Lost(hedgehog) > 0);
    }

    [Fact]
    public void A_totem_sinks_as_it_crumbles_and_stands_tall_in_its_next_life()
    {
        var totem = _arena.Ally(Fighters.TotemOfHorror);
        _arena.Start();
        totem._Health = totem._Data.Health * 0.15f;
        _arena.Run(1.5f);
        Assert.Equal(-2.8, totem._Renderer.Node.LocalPosition.Y, 0.01);
        _arena.RunUntil(() => totem._isDead);
        // A totem made after the death may get the sunken body back, so its height must have been
        // reset to 0.
        Assert.Equal(0, _arena.Ally(Fighters.TotemOfHorror)._Renderer.Node.LocalPosition.Y);
    }

    [Fact]
    public void A_tent_collapses_after_its_last_axeman()
    {
        // The index plus 2 is the same family two steps up, and the axemen must come out at that
        // step too. Comparing the whole list also shows that the tent itself has left the field.
        var tent = _arena.Ally(Fighters.MagicTent + 2);
        _arena.Start();
        _arena.RunUntil(() => tent._isDead, 60);
        Assert.Equal(
            Enumerable.Repeat(Fighters.Axeman + 2, (int)tent.SkillAt(0).SkillParam01),
            Allies().Select(unit => unit._Data.Index)
        );
    }

    [Fact]
    public void A_fallen_ally_comes_back_once_and_as_itself_even_if_its_body_was_reused()
    {
        Unit[] collectors = [_arena.Ally(Fighters.SoulCollector, -1), _arena.Ally(Fighters.SoulCollector, 1)];
        var (near, far) = (_arena.Ally(Fighters.Axeman + 3, 0, 3), _arena.Ally(Fighters.Bowman, 0, 30));
        _arena.Start();
        near.Dead();
        far.Dead();
        // The fallen body now serves as an enemy of step 0. A revival that read the body instead
        // of what was noted at its death would bring back the wrong index and side.
        Assert.Same(near, _arena.Enemy(Fighters.Axeman));

        // Both collectors cast, but a single clone may appear: one fallen ally can't be raised
        // twice. Bowman, who fell at 30, isn't raised either.
        Array.ForEach(collectors, collector => ((SoulCollector)collector).Skill00());
        var revived = Assert.Single(Allies(), unit => unit._isClone);
        Assert.Equal(Fighters.Axeman + 3, revived._Data.Index);
        Assert.Equal(revived._Data.Health * collectors[0].SkillAt(0).SkillParam02, revived._Health);

        // The clone's own death must not offer it for another revival.
        revived.Dead();
        ((SoulCollector)collectors[0]).Skill00();
        Assert.DoesNotContain(Allies(), unit => unit._isClone);
    }

    [Theory]
    [InlineData(2, 2, 120504)]
    [InlineData(9, 5, 120510)]
    public void A_doll_becomes_its_target_at_its_own_raised_level_or_the_highest_there_is(
        int step,
        float bonus,
        int expected
    )
    {
        var doll = _arena.Ally(Fighters.VoodooDoll + step);
        var target = _arena.Enemy(Fighters.Berserk, 0, 1.5f);
        // The bonus is added to the doll's own step: 2 + 2 gives step 4 (120504), while 9 + 5 = 14
        // is held at 10, the highest (120510).
        Arena.Set(doll.SkillAt(0), nameof(SkillData.SkillParam00), bonus);
        _arena.Start();
        // Keeps the target alive until the doll has changed, since without a target there is
        // nothing to become.
        target.SetInvincible(true);
        _arena.RunUntil(() => !doll.IsInPlay);
        Assert.Equal(expected, Assert.Single(Allies())._Data.Index);
    }

    [Fact]
    public void A_berserker_outlives_deadly_blows_until_its_rage_is_spent()
    {
        var berserk = _arena.Enemy(Fighters.Berserk);
        _arena.Start();
        // The first deadly blow starts the rage instead of killing. From then on the attack is
        // raised, further blows are refused, and the kill is counted only after SkillParam00
        // seconds.
        berserk.Hit(1e6f, null);
        Assert.False(berserk.Hit(1e6f, null));
        Assert.True(berserk.OverallAttack() > berserk._Data.Attack);
        Assert.Equal(
            berserk.SkillAt(0).SkillParam00,
            _arena.RunUntil(() => BattleManager.getInstance._KillCount == 1),
            0.1
        );
    }

    [Fact]
    public void A_mirror_returns_a_share_of_what_was_aimed_at_it_and_quills_fire_once_until_they_regrow()
    {
        var (mirror, hedgehog) = (
            (MirrorShielder)_arena.Ally(Fighters.MirrorShielder),
            _arena.Ally(Fighters.Hedgehog, 10)
        );
        var (mirrored, pricked) = (_arena.Dummy(0, 2), _arena.Dummy(10, 2));
        _arena.Start();
        // The mirror stores 3 × 100 = 300. The hedgehog is hit for 0, which is enough to set off
        // its quills, but three hits in a row may release them only once.
        for (int i = 0; i < 3; i++)
        {
            mirror.Hit(100, null);
            hedgehog.Hit(0, null);
        }
        mirror.Skill00();
        // The first cast spends what was stored, so this one must add nothing to the loss expected
        // below.
        mirror.Skill00();
        Assert.Equal(300 * mirror.SkillAt(0).SkillParam01, Lost(mirrored), 0.01);
        Assert.Equal(hedgehog.SkillAt(0).SkillParam01, Lost(pricked));
    }

    [Fact]
    public void Assassins_blink_to_the_mirror_cell_even_without_their_leader()
    {
        var squad = _arena.Squad(Fighters.Assasin, true, 2, 6);
        var (leader, others) = (squad[0], squad[1..]);
        _arena.Start();
        _arena.Run(0.5f);
        leader.Dead();

        _arena.RunUntil(() => others[0].Position.Z > Battlefield.Middle.Z, 3);
        // The squad stands in column 2, row 6 of its grid. With nine rows the mirror row is 8 - 6
        // = 2, so the target is cell (2, 2) of the enemy's grid, and each member keeps its own
        // offset from the centre.
        var cell = _arena.Field.EnemyGrid.GetNearestPointOnGrid(2, 2);
        Assert.All(others, unit => Assert.True(Vector3.Distance(cell + unit._IndexPosition, unit.Position) < 0.2f));
        _arena.RunUntil(() => others.All(unit => unit._State != STATE.Launch), 1);
    }

    [Fact]
    public void A_boomerang_strikes_harder_on_its_way_back()
    {
        var thrower = (Boomeranger)_arena.Ally(Fighters.Boomeranger);
        var dummy = _arena.Dummy(0, 5);
        _arena.Start();
        // The thrower freezes while the boomerang is away, which marks the start of the flight.
        _arena.RunUntil(() => thrower._IsFreeze);
        // Exactly two losses, in this order: the plain attack on the way out, then the attack
        // raised by SkillParam02 on the way back.
        Assert.Equal(
            [thrower._Data.Attack, thrower._Data.Attack * (1 + thrower.SkillAt(0).SkillParam02)],
            LossesOf(dummy, seconds: 1)
        );
    }

    [Fact]
    public void A_boomerang_takes_a_body_spawned_again_during_its_flight_for_a_stranger()
    {
        var thrower = (Boomeranger)_arena.Ally(Fighters.Boomeranger);
        var dummy = _arena.Dummy(0, 5);
        _arena.Start();
        _arena.RunUntil(() => thrower._IsFreeze);
        // Stops right after the outward hit; the short run that follows lets the boomerang fly on
        // before the body is swapped.
        LossesOf(dummy, seconds: 1, until: thrower._Data.Attack);
        _arena.Run(0.15f);

        dummy.Dead();
        Assert.Same(dummy, _arena.Dummy(0, 5));

        // The body is the same object but a new unit, so the returning boomerang deals the plain
        // attack, not the raised one for a second hit.
        Assert.Equal([thrower._Data.Attack], LossesOf(dummy, seconds: 1));
    }

    [Fact]
    public void A_thrower_whose_boomerang_never_came_back_throws_again_in_its_next_life()
    {
        var thrower = (Boomeranger)_arena.Ally(Fighters.Boomeranger);
        _arena.Dummy(0, 5);
        _arena.Start();
        _arena.RunUntil(() => thrower._IsFreeze);
        // The boomerang is destroyed in flight, so nothing ever tells the thrower that it came
        // back. Its frozen state has to be cleared by the time the body is used again.
        _arena.Field.Projectiles.Broadcast(nameof(Projectile.Destroy));
        thrower.Destroy();

        Assert.Same(thrower, _arena.Factory.CreateCloneUnit(Fighters.Boomeranger, true, Vector3.Zero));
        _arena.RunUntil(() => thrower._State == STATE.Skill00);
    }

    [Fact]
    public void A_leap_that_is_cut_short_does_not_leave_the_rider_stuck()
    {
        var rider = _arena.Ally(Fighters.RaptorRider);
        _arena.Dummy(0, 1.5f);
        _arena.Dummy(0, 8);
        _arena.Start();
        _arena.RunUntil(() => rider.Position.Y > 1);
        // Ends the leap in mid-air, so whatever the landing would have done never runs. The rider
        // must still reach an attack and lose the immunity that the leap gave him.
        rider.StopTweens();
        _arena.RunUntil(() => rider._State == STATE.Attack, 5);
        Assert.False(rider._isImmuneOnlyHardCC);
    }

    [Fact]
    public void A_rider_who_lands_after_the_win_stands_apart_from_whom_he_lands_on()
    {
        var rider = _arena.Ally(Fighters.RaptorRider);
        _arena.Dummy(0, 1.5f);
        var prey = _arena.Dummy(0, 8);
        _arena.Start();
        _arena.RunUntil(() => rider.Position.Y > 1);
        BattleManager.getInstance.Victory();
        _arena.RunUntil(() => rider.Position.Y == 0, 3);
        _arena.Run(1.5f);

        // Left out of the crowd by a landing after the win, he cheered inside the body he had leapt on.
        Assert.Equal(STATE.Victory, rider._State);
        // Height is dropped from the prey's position, so only the distance on the ground counts.
        // The 0.95 allows the bodies to overlap by a twentieth.
        Assert.InRange(
            Vector3.Distance(rider.Position, prey.Position.WithY(0)),
            (rider.BodyRadius + prey.BodyRadius) * 0.95f,
            float.MaxValue
        );
    }

    [Fact]
    public void A_flame_dropper_burns_the_mirror_cell_and_lands_as_four_microraptors_of_its_level()
    {
        var dropper = _arena.Squad(Fighters.FlameDropper + 4, true, 1, 6)[0];
        // Row 6 of the player's grid faces row 8 - 6 = 2 of the enemy's, in the same column. The
        // dummy stands on that cell to catch the fire.
        var cell = _arena.Field.EnemyGrid.GetNearestPointOnGrid(1, 2);
        var dummy = _arena.Dummy(cell.X, cell.Z);
        _arena.Start();
        Assert.Equal(
            [dropper.SkillAt(0).SkillParam00],
            LossesOf(dummy, seconds: 5, until: dropper.SkillAt(0).SkillParam00)
        );
        _arena.RunUntil(() => !dropper.IsInPlay);
        Assert.Equal(Enumerable.Repeat(Fighters.Microraptor + 4, 4), Allies().Select(unit => unit._Data.Index));
    }

    [Fact]
    public void A_hunter_moves_its_mark_and_takes_it_to_its_grave()
    {
        var hunter = _arena.Ally(Fighters.Hunter);
        var (first, second) = (_arena.Dummy(0, 1.5f), _arena.Dummy(0, -4));
        _arena.Start();
        float bonus = hunter._Data.Attack * hunter.SkillAt(0).SkillParam01;
        // The first blow only places the mark and deals the plain attack; the second finds it
        // there and adds the bonus. Sums of floats need the tolerance.
        Assert.Equal(
            [hunter._Data.Attack, hunter._Data.Attack + bonus],
            LossesOf(first, seconds: 3),
            (a, b) => MathF.Abs(a - b) < 0.01f
        );

        // The hunter has to turn to the second dummy, and the mark must leave the first: there is
        // never one on both. His death removes the last.
        first.SetNonTargetable(true);
        _arena.RunUntil(() => second._StatusEffects.Count == 1);
        Assert.Empty(first._StatusEffects);
        hunter.Dead();
        Assert.Empty(second._StatusEffects);
    }

    [Fact]
    public void A_champion_gains_one_level_for_a_swing_however_many_it_kills()
    {
        var champion = (Champion)_arena.Ally(Fighters.Champion);
        Unit[] victims = [_arena.Dummy(-0.6f, 2, health: 1), _arena.Dummy(0.6f, 2, health: 1)];
        _arena.Start();
        _arena.RunUntil(() => victims[0]._isDead);
        // Both must fall in the same frame, as the wait ended on the first one's death. Two kills
        // in one swing still raise the attack by one share of SkillParam00, not two.
        Assert.True(victims[1]._isDead);
        Assert.Equal(champion._Data.Attack * (1 + champion.SkillAt(0).SkillParam00), champion.OverallAttack(), 0.01);
    }

    [Fact]
    public void In_the_door_mode_a_bomb_fans_out_from_its_door_and_explodes_at_the_edge_of_the_field()
    {
        // This arena has its own mode and is disposed of at the end of the test; the shared one
        // stays unstarted.
        using var pit = new Arena(mode: eMode.Mode4);
        var door = pit.Add<Mode4Manager>().GetCurrentSpawnPoint(isPlayer: true);
        pit.Start();
        var start = door.Position.WithY(0) + door.Right * 2 + door.Forward * 5;
        var bomb = pit.Factory.CreateCloneUnit(Fighters.Bangolin, true, start)!;
        Assert.True(bomb._isNonTargetable);

        pit.RunUntil(() => bomb._isDead);
        var rolled = pit.Field.Effects.Find("BurningGround")!.Position.WithY(0) - start;
        // An angle has no sign, so 30 degrees from forward could lie on either side. 60 degrees
        // from the right as well (30 + 60 = 90) fixes the path on the right, the side where the
        // bomb started.
        Assert.Equal(60, door.Right.AngleTo(rolled), 1.0);
        Assert.Equal(30, door.Forward.AngleTo(rolled), 1.0);
    }

    /// <summary>
    /// Measured from full health, so healing lowers it and a unit whose health was set by hand
    /// gives a wrong figure.
    /// </summary>
    private static float Lost(Unit unit) => unit._Data.Health - unit._Health;

    private List<Unit> Allies() => _arena.Field.UnitsOf(true).ToList();

    /// <summary>The health that a unit loses, frame by frame, for so long or until it has lost just that much at once.</summary>
    private List<float> LossesOf(Unit unit, float seconds, float? until = null)
    {
        List<float> losses = [];
        // The deadline is in game time. Without a value for until the comparison is false for each
        // loss, so the loop runs for the full time; with one, the loss must match exactly. Hits
        // that land in the same frame are added into one loss, and frames with a gain are left
        // out.
        for (double end = Time.Now + seconds; Time.Now < end && !losses.Any(loss => loss == until); )
        {
            float before = unit._Health;
            _arena.Step();
            if (unit._Health < before)
                losses.Add(before - unit._Health);
        }
        return losses;
    }
}
