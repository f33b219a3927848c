/*
 * Plays small battles on a simulated field and checks the outcome in health, state and position.
 * xUnit builds a new instance of the class for each test case, so each starts with a fresh _arena,
 * which Dispose tears down afterwards. The usual path is to place units with Ally, Enemy, Dummy or
 * Squad, begin the battle with Start, move time on with Step, Run or RunUntil, then assert. Some
 * tests leave out Start and drive an attack, a projectile or a search by hand. Managers are
 * reached through getInstance, next to what the arena itself exposes.
 */
using static Fangfield.Game.FSM_Unit;

namespace Fangfield.Game.Tests;

public sealed class FightTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_battle_is_fought_out_and_repeats_exactly()
    {
        // The unequal result for seed 8 gives the equality above its meaning: it shows that the
        // seed really reaches the fight, and that two equal strings are not just a constant.
        string first = FightOut(seed: 7);
        Assert.Equal(first, FightOut(seed: 7));
        Assert.NotEqual(first, FightOut(seed: 8));

        static string FightOut(int seed)
        {
            // Disposed on return, so the second battle is set up only after the first one has been
            // torn down.
            using var arena = new Arena(seed);
            foreach (bool isPlayer in new[] { true, false })
            {
                // Index() pairs the five families with 0 to 4, so col + 2 runs from 2 to 6. Both
                // sides get the same squads from the same arguments.
                foreach (
                    var (col, family) in new[]
                    {
                        Fighters.Axeman,
                        Fighters.Shielder,
                        Fighters.Bowman,
                        Fighters.Slinger,
                        Fighters.Catapult,
                    }.Index()
                )
                    arena.Squad(family, isPlayer, col + 2, 4);
            }
            arena.Start();
            float seconds = arena.RunUntil(
                () => arena.Field.PlayerUnits.ChildCount == 0 || arena.Field.EnemyUnits.ChildCount == 0,
                180
            );
            // The duration, and the health and position of the units still on the field, go into
            // one string, so a difference in any of them breaks the comparison.
            return $"{seconds} {string.Join(' ', arena.Field.Units.GetAllInChildren<Unit>().Select(unit => (unit._Health, unit.Position)))}";
        }
    }

    [Theory]
    [InlineData(Fighters.Shielder)]
    [InlineData(Fighters.Slinger)]
    [InlineData(Fighters.Stego)]
    [InlineData(Fighters.Yeti)]
    [InlineData(Fighters.Dilopho)]
    public void A_fighter_walks_up_to_its_enemy_and_hurts_it(int family)
    {
        var fighter = _arena.Ally(family);
        var dummy = _arena.Dummy(6, 20);
        _arena.Start();

        // Waiting for a second counted attack leaves time for the first to land, ranged or not.
        // The check then asks for at least one full Attack value of lost health, so further hits
        // do no harm to the test.
        _arena.RunUntil(() => fighter._Attack._AttackCount == 2);
        Assert.True(dummy._Health <= dummy._Data.Health - fighter._Data.Attack);
    }

    [Fact]
    public void A_sweep_strikes_only_inside_its_cone()
    {
        var sweeper = _arena.Ally(Fighters.Axeman);
        // Both values are written before Initialize and Attack, so whichever of them reads the
        // data sees a reach of 4 and an angle of 60.
        Arena.Set(sweeper._Data, nameof(UnitData.AttackRadius), 4f);
        Arena.Set(sweeper._Data, nameof(UnitData.AttackAngle), 60f);
        // Seen from the origin along +z, the first dummy is 2.4 away at 57 degrees and is hit. The
        // second is 2.2 away at 63 degrees, just outside the angle, which therefore counts to
        // either side of the middle. The third is straight ahead but 5 away, beyond the reach of
        // 4.
        Unit[] dummies = [_arena.Dummy(2, 1.3f), _arena.Dummy(-2, 1), _arena.Dummy(0, 5)];
        var sweep = new MeleeSplashAttack(BattleEffects.Slash);
        sweep.Initialize(sweeper);
        sweep.Attack();

        Assert.Equal([true, false, false], dummies.Select(dummy => dummy._Health < dummy._Data.Health));
    }

    [Fact]
    public void A_slash_cuts_each_enemy_once_and_a_boomerang_touches_it_going_and_coming()
    {
        var (thrower, dummy) = (_arena.Ally(Fighters.Axeman), _arena.Dummy(0, 5));
        // Both projectiles pass over the dummy at z = 5: the boomerang turns at z = 10, and the
        // slash flies on to z = 20.
        var (start, end, touches) = (Vector3.Up, new Vector3(0, 1, 10), 0);
        var slash = Projectile.Template(null, () => new SlashProjectile { _MeterPerHeight = 0 });
        _arena.Factory.CreateSlashProjectile(slash, 7, 200, 1, thrower, end * 2, thrower._TargetLayer, start);
        _arena.Factory.CreateReturnProjectile(
            Projectile.Template(null, () => new ReturnProjectile()),
            8,
            1,
            thrower,
            end,
            thrower._TargetLayer,
            start,
            _ => touches++
        );

        _arena.RunUntil(() => _arena.Field.Projectiles.ChildCount == 0, 3);
        // A loss of exactly 7 means that the slash cut once and the boomerang took no health
        // itself. Its callback ran twice, once on each leg.
        Assert.Equal((dummy._Data.Health - 7, 2), (dummy._Health, touches));
    }

    [Fact]
    public void A_request_takes_effect_at_the_next_step_and_victory_is_final_until_the_return()
    {
        var bowman = _arena.Squad(Fighters.Bowman, true, 4, 7)[0];
        var seat = bowman.Position;
        _arena.Dummy(0, 40);
        _arena.Start();
        // Launch is already visible without a step, while Move appears only after one.
        Assert.Equal(STATE.Launch, bowman._State);
        _arena.Step();
        Assert.Equal(STATE.Move, bowman._State);
        _arena.Run(3);
        // Health is halved and noted here so that the end of the test can tell a plain return from
        // one that also heals.
        bowman.Hit(bowman._Health / 2, null, IsPierce: true);
        float health = bowman._Health;

        _arena.Stop();
        bowman.Victory();
        // Idle comes straight after Victory with no step between them, and must not replace it.
        bowman.Idle();
        Assert.Equal(STATE.Victory, bowman._State);
        _arena.Run(0.5f);
        bowman.ReturnToGrid();
        _arena.RunUntil(() => bowman._State == STATE.None, 2);
        // The extra half second would reveal a unit that drifts after reaching None; seat and
        // health are compared exactly.
        _arena.Run(0.5f);
        Assert.Equal((seat, health), (bowman.Position, bowman._Health));
        // A forward Z above 0.99 allows a turn of about 8 degrees from straight ahead.
        Assert.True(bowman.Node.Forward.Z > 0.99f);
    }

    [Fact]
    public void Winners_knocked_into_each_other_by_the_last_blow_stand_apart_and_still()
    {
        // The winners stand at x = -2 to 2, one apart, so the push to the right drives the
        // leftmost into its neighbour just as the battle ends.
        Unit[] winners = [.. Enumerable.Range(-2, 5).Select(x => _arena.Ally(Fighters.Axeman, x))];
        _arena.Dummy(0, 30);
        _arena.Start();
        _arena.Run(0.5f);
        Unit.AddForce(winners[0], Vector3.Right * 3);
        BattleManager.getInstance.Victory();
        _arena.Step();
        var ended = Bodies.Places(winners);

        // Three moments are compared: one step after the victory, 1.5 seconds later, and the live
        // positions another half second on.
        _arena.Run(1.5f);
        var settled = Bodies.Places(winners);
        _arena.Run(0.5f);
        Bodies.AssertStandApartAndStill([.. winners], ended, settled);
    }

    /// <summary>
    /// A swing takes 2 / tempo seconds: 0.5 gives 4 and 1.25 gives 1.6. At 50 that would be 0.04,
    /// so null selects the lower bound, which is worked out from the strike's share of the two
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4f)]
    [InlineData(1.25f, 1.6f)]
    [InlineData(50f, null)]
    public void A_swing_lasts_as_long_as_the_attack_speed_asks_but_never_less_than_its_strike(
        float tempo,
        float? expected
    )
    {
        var axeman = _arena.Ally(Fighters.Axeman);
        // Dividing by the unit's own multiplier cancels it, so the tempo in the test data is the
        // one in force.
        Arena.Set(axeman._Data, nameof(UnitData.AttackSpeed), tempo / axeman.Config.AttackSpeedMultiplier);
        var dummy = _arena.Dummy(0, 1);
        dummy._Agent.AvoidancePriority = (int)Weight.Building;
        _arena.Start();
        _arena.RunUntil(() => axeman._Attack._AttackCount == 1);

        // Timed from the first counted attack to the second, which keeps the launch and the
        // approach out of the measurement.
        float seconds = _arena.RunUntil(() => axeman._Attack._AttackCount == 2);

        Assert.Equal(expected ?? 2 * axeman._Attack._AttackFramePercentage + 0.05f, seconds, 0.05f);
        Assert.Equal(dummy._Data.Health - 2 * axeman.OverallAttack(), dummy._Health, 0.1f);
    }

    [Fact]
    public void A_stun_cuts_a_swing_short_and_its_victim_gets_up_straight()
    {
        var axeman = _arena.Ally(Fighters.Axeman);
        var dummy = _arena.Dummy(0, 1);
        _arena.Start();
        // Stops after the swing has begun and before it lands. The dummy's untouched health 1.9
        // seconds later proves that the blow was dropped, not delayed.
        _arena.RunUntil(() => axeman._Attack._isAttacking);
        axeman.ApplyStun(new StunStatus(0, 2, 1, null));
        _arena.Run(1.9f);
        Assert.Equal(dummy._Data.Health, dummy._Health);

        // Now 2.1 seconds have passed, just beyond the stun's 2. An up vector above 0.9999 leaves
        // less than one degree of tilt.
        _arena.Run(0.2f);
        Assert.True(axeman.Node.Up.Y > 0.9999f);
        _arena.RunUntil(() => dummy._Health < dummy._Data.Health, 3);
    }

    [Fact]
    public void Defence_piercing_and_death_with_its_reports()
    {
        var (enemy, hero) = (_arena.Enemy(Fighters.Shielder + 2, 0, 30), _arena.Enemy(Fighters.Stego, 9, 30));
        var (health, defence) = (enemy._Health, enemy.OverallDefense());
        // Before Start a death is refused; the same call on the hero below succeeds once the
        // battle runs.
        Assert.False(enemy.Dead());
        _arena.Start();

        // The single | makes both hits run whatever the first returns. A hit no larger than the
        // defence does nothing, and NaN is refused even when it pierces.
        Assert.False(enemy.Hit(defence, null) | enemy.Hit(float.NaN, null, true));
        Assert.Equal(health, enemy._Health);
        // A hero takes half of a hit equal to its defence, where the ordinary enemy above took
        // nothing.
        Assert.Equal(hero.OverallDefense() / 2, hero.CalculateHitDamage(hero.OverallDefense()), 0.001f);
        Assert.True(enemy.Hit(health, null, IsPierce: true));
        Assert.True(hero.Dead());

        var battle = BattleManager.getInstance;
        // Two enemies died, yet the kill count rises by one, while the first mission and
        // achievement entries count both.
        Assert.Equal(1, battle._KillCount);
        Assert.Equal(new() { [2005] = 2, [2008] = 1 }, battle._KillMission);
        Assert.Equal(new() { [1000] = 2, [1001] = 1 }, battle._KillAchievement);
        // The ordinary enemy leaves its parent node at once, but the hero's node stays a little
        // longer and is waited for below.
        Assert.Equal([hero.Node], _arena.Field.EnemyUnits.Children);
        _arena.RunUntil(() => _arena.Field.EnemyUnits.ChildCount == 0, 5);
        Assert.Null(KdTreeManager.getInstance.GetRandomTarget(isPlayer: true));
    }

    [Theory]
    [InlineData(Fighters.Axeman, 1)]
    [InlineData(Fighters.Bowman, 10)]
    public void A_body_spawned_again_takes_nothing_meant_for_its_last_life(int attacker, float distance)
    {
        var fighter = _arena.Ally(attacker);
        var victim = _arena.Dummy(0, distance);
        _arena.Start();
        // Picks the moment when a blow is already on its way: an arrow in the air, or a swing that
        // has begun.
        _arena.RunUntil(() =>
            attacker == Fighters.Bowman ? _arena.Field.Projectiles.ChildCount > 0 : fighter._Attack._isAttacking
        );

        victim.Dead();
        var reborn = _arena.Factory.CreateCloneUnit(Fighters.Axeman, true, new Vector3(0, 0, distance))!;
        _arena.Run(3);

        // Getting the same object back is what makes the test meaningful, since a stale hit could
        // then reach the new life through the old reference.
        Assert.Same(victim, reborn);
        Assert.Equal(reborn._Data.Health, reborn._Health);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_cannon_shot_lands_as_a_warrior_even_after_its_death_but_not_for_its_next_life(
        bool isReborn,
        int warriors
    )
    {
        var cannon = _arena.Ally(Fighters.ManCannon);
        var dummy = _arena.Dummy(0, 12);
        _arena.Start();
        _arena.RunUntil(() => _arena.Field.Projectiles.ChildCount > 0);

        cannon.Dead();
        // The new life starts on the other side and far away; Same confirms that the body was
        // reused.
        if (isReborn)
            Assert.Same(cannon, _arena.Enemy(Fighters.ManCannon, 10, 40));
        _arena.RunUntil(() => dummy._Health < dummy._Data.Health);

        Assert.Equal(warriors, _arena.Field.Units.GetAllInChildren<Unit>().Count(unit => unit._isClone));
    }

    [Fact]
    public void A_boulder_stuns_all_near_its_landing_and_a_wheel_runs_over_a_whole_file()
    {
        // The two engines work 20 apart, so neither group of targets should be touched by the
        // other's shot.
        _arena.Ally(Fighters.Catapult, -10);
        _arena.Ally(Fighters.Wheelshooter, 10, 8);
        Unit[] huddle = [_arena.Dummy(-10, 12), _arena.Dummy(-9, 12)];
        Unit[] file = [_arena.Dummy(10, 13), _arena.Dummy(10, 15)];
        _arena.Start();

        _arena.RunUntil(() => huddle.All(unit => unit._State == STATE.Stun));
        _arena.RunUntil(() => file.All(unit => unit._Health < unit._Data.Health));
        // The front dummy started at z = 13, so it has also been pushed along.
        Assert.True(file[0].Position.Z > 13.1f);
    }

    [Fact]
    public void The_pickers_choose_among_the_five_farthest()
    {
        var bowman = _arena.Ally(Fighters.Bowman);
        var attack = bowman._Attack;
        int[] depths = [3, 7, 1, 5, 2, 6, 4, 8];
        Unit[] row = [.. depths.Select(z => _arena.Dummy(0, z))];
        // The last dummy, at depth 8, is made untargetable, so 7 becomes the farthest candidate.
        row[^1].SetNonTargetable(true);

        Assert.Equal(7, attack.FindFarthestUnitInArray(bowman.EnemiesWithin(20))!.Position.Z);
        // The five farthest of 1 to 7 are 3 to 7, and this picker takes the nearest of them.
        // Within 3 there are fewer than five candidates, so it returns 1.
        Assert.Equal(3, attack.FindFarFirstUnitInArray(bowman.EnemiesWithin(20))!.Position.Z);
        Assert.Equal(1, attack.FindFarFirstUnitInArray(bowman.EnemiesWithin(3))!.Position.Z);
        // With 99 draws, missing one of the five depths by chance is very unlikely if the draw is
        // even.
        Assert.Equal(
            [3f, 4, 5, 6, 7],
            Enumerable
                .Range(0, 99)
                .Select(_ => attack.FindFarRandomUnitInArray(bowman.EnemiesWithin(20))!.Position.Z)
                .Distinct()
                .Order()
        );
        Assert.Null(attack.FindFarthestUnitInArray(bowman.EnemiesWithin(0.1f)));
    }

    [Fact]
    public void The_index_finds_what_a_plain_search_finds_and_of_equals_the_first_to_arrive()
    {
        var index = new KdTree<Body>();
        Assert.Null(index.FindClosest(Vector3.Zero));
        for (int i = 0; i < 200; i++)
            index.Add(new Node("Item") { Position = Spot(i) }.Add<Body>());
        // Each round removes one item and every third adds one, so the index shrinks from 200 to
        // 100 and never runs empty.
        for (int round = 0; round < 150; round++)
        {
            // Whole metres make ties common, between lanes and within one.
            index.Remove(Rng.Pick(index));
            if (round % 3 == 0)
                index.Add(new Node("Item") { Position = Spot(round) }.Add<Body>());
            foreach (var item in index.Where((_, i) => i % 7 == round % 7))
                item.Node.Position += new Vector3(Rng.Range(-1, 2), 0, Rng.Range(-1, 2));
            // The nodes were moved without telling the index, so it has to take up their new
            // places before the searches.
            index.UpdatePositions();
            for (int search = 0; search < 5; search++)
            {
                // Searches 0 and 3 start on whole metres, where ties are common; the others are
                // shifted by one or two thirds. Many starts lie outside the area that holds the
                // items.
                var from = new Vector3(Rng.Range(-20, 32), 0, Rng.Range(-20, 60)) + new Vector3(search % 3 / 3f);
                // MinBy keeps the first of equal items in the index's own order, so FindClosest
                // has to settle ties the same way.
                var expected = index.MinBy(item => Vector3.DistanceSquared(item.Node.Position, from));
                Assert.Same(expected, index.FindClosest(from));
            }
        }

        // Even numbers use the integer overload of Range and land on whole coordinates; odd ones
        // use the float overload.
        static Vector3 Spot(int i) =>
            i % 2 == 0 ? new(Rng.Range(0, 12), 0, Rng.Range(0, 40)) : new(Rng.Range(0f, 12), 0, Rng.Range(0f, 40));
    }

    [Fact]
    public void A_flyer_is_untouchable_until_it_lands_behind_the_enemy_and_hovers_unless_stunned()
    {
        var flyer = _arena.Ally(Fighters.Bowman, 3);
        _arena.Dummy(0, 30);
        var flight = new FlyBase { _FlyOffset = 1.5f };
        flight.FlyInitialize(flyer, 5);
        _arena.Start();
        flyer.SetState(STATE.Skill00);
        flight.Fly(flyer._GridSystem.GetEnemyRearmostPosition(flyer.Position));
        _arena.Run(0.5f);
        Assert.False(flyer.Hit(1e6f, null));
        // The flag names the side that is searching, so zero means that the enemy has nobody to
        // aim at during the flight.
        Assert.Equal(0, KdTreeManager.getInstance.GetTargetCount(isPlayer: false));

        _arena.RunUntil(() => flyer._State == STATE.Move);
        // It lands in its own column, x = 3, then rises to the offset of 1.5 until the stun brings
        // it down to 0.
        Assert.Equal(new Vector2(3, 42), flyer.Position.XZ);
        _arena.RunUntil(() => flyer.Position.Y == 1.5f, 1);
        flyer.ApplyStun(new StunStatus(0, 2, 1, null));
        _arena.RunUntil(() => flyer.Position.Y == 0, 1);
    }

    [Theory]
    [InlineData(Fighters.Giant, 1, 1)]
    [InlineData(Fighters.Giant, -1, -1)]
    [InlineData(Fighters.Axeman, 1, 0)]
    public void A_walking_mage_is_nudged_into_line_behind_a_heavier_ally(int ally, int side, int push)
    {
        _arena.Dummy(0, 40);
        var mage = _arena.Ally(Fighters.RedMage);
        var leader = _arena.Ally(ally, 0.3f * side, 1.8f);
        _arena.Start();
        // The stun holds the leader in place, 1.8 ahead and 0.3 to one side, while the mage walks
        // up behind it. The sign of the mage's sideways speed then shows the direction of the
        // nudge.
        leader.ApplyStun(new StunStatus(0, 1, 1, null));
        _arena.Run(0.1f);
        Assert.Equal(push, MathF.Sign(mage._Rigid.Velocity.X));
    }

    [Fact]
    public void A_door_clone_stunned_on_its_way_out_walks_on_afterwards()
    {
        _arena.Dummy(0, 30);
        _arena.Start();
        var clone = _arena.Factory.CreateMode4CloneUnit(Fighters.Axeman, true, Vector3.Zero, Quaternion.Identity)!;
        _arena.Run(0.3f);
        clone.ApplyStun(new StunStatus(0, 0.5f, 1, null));

        _arena.RunUntil(() => clone.Position.Z > 10);
        // Even after the stun the clone stays under the extra units, apart from PlayerUnits.
        Assert.Same(_arena.Field.ExtraPlayerUnits, clone.Node.Parent);
    }
}
