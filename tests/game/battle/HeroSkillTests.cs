/*
 * Casts the heroes' skills against placed dummies and rivals and checks damage, reach, control
 * effects and what remains after an interruption. Most tests place their targets first, then call
 * Launch, which spawns the hero, starts the battle and waits out its entry. Cast then forces the
 * active skill ready, aims it and triggers it, while count skills come due through the hero's own
 * attacks. Root pins a unit in place, Wound measures lost health and AssertVulnerable confirms
 * that no protection was left on. Expected damage mostly comes from the skill's data row, so
 * changes to the balance need few edits here.
 */
using static Fangfield.Game.FSM_Unit;

namespace Fangfield.Game.Tests;

/// <summary>What each hero's skills do, and what they leave behind when they are cut short.</summary>
public sealed class HeroSkillTests : IDisposable
{
    /// <summary>
    /// These are slots in the hero's skills: 1 is cast on demand and runs as Skill01, 2 follows a
    /// number of attacks and runs as Skill02.
    /// </summary>
    private const int Active = 1;
    private const int Count = 2;

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    // The victim and the bystander stand at (x, z) from a hero that casts along +z.
    [Theory]
    [InlineData(Fighters.Pachyce, 3.8f, 4.6f, 5, 3.5f, 3, 1, null)]
    [InlineData(Fighters.Ammonite, 3, 7, 5, 6, 2, 1, null)]
    [InlineData(Fighters.Tyrano, 5, 6, 8, 4, 2, 1, STATE.Fear)]
    [InlineData(Fighters.Tricera, 0.3f, 9, 5, 9, 2, 1, STATE.Stun)]
    [InlineData(Fighters.Deino, 2, 9, 4, 6, 3, 3, STATE.Stun)]
    [InlineData(Fighters.Spino, 0, -6.5f, 0, 9, 3, 1, null)]
    [InlineData(Fighters.Brachio, 0, -8, 0, 13, 3, 1, STATE.Stun)]
    [InlineData(Fighters.Mammoth, 0, -6, 0, 10, 1, 4, null)]
    [InlineData(Fighters.RaptorGang, 0, 11, 0, 5, 2, 1, null)]
    public void An_active_skill_strikes_its_area_only(
        int family,
        float x,
        float z,
        float safeX,
        float safeZ,
        int damageParam,
        int hits,
        STATE? control
    )
    {
        var (victim, bystander) = (_arena.Dummy(x, z), _arena.Dummy(safeX, safeZ));
        var hero = Launch(family);
        // With no attack value, the victim's wound comes from the skill alone.
        Arena.Set(hero._Data, nameof(UnitData.Attack), 0f);
        HashSet<STATE> suffered = [];
        // States are collected as they change, because a stun or fear may be over before the
        // assertions run.
        victim._OnStateChanged += () => suffered.Add(victim._State);
        // A hero that cannot walk stays at the origin, which the coordinates in the test data rely
        // on. Tricera alone keeps its speed.
        if (family != Fighters.Tricera)
            Root(hero);
        Cast(hero);
        // For an active skill CastCondition is the full cool time. Waiting until half a second of
        // it has gone gives the last strike time to land.
        _arena.RunUntil(
            () =>
                hero._SkillsCurrentCoolTime[Active] is > 0 and var left
                && left < hero.SkillAt(Active).CastCondition - 0.5f,
            10
        );

        // The number picks the property by name, so 3 reads SkillParam03. Which parameter holds
        // the damage differs from hero to hero.
        float damage = (float)
            typeof(SkillData).GetProperty($"SkillParam{damageParam:00}")!.GetValue(hero.SkillAt(Active))!;
        Assert.Equal(hits * damage, Wound(victim), 0.1f);
        Assert.Equal(0, Wound(bystander));
        // The cast to a nullable state makes "neither" come out as null and not as the enum's zero
        // value. SingleOrDefault throws if the victim suffered both stun and fear.
        Assert.Equal(control, suffered.Cast<STATE?>().SingleOrDefault(state => state is STATE.Stun or STATE.Fear));
    }

    [Theory]
    [InlineData(Fighters.Spino)]
    [InlineData(Fighters.EarthWorm)]
    [InlineData(Fighters.Tricera)]
    [InlineData(Fighters.Archelon)]
    [InlineData(Fighters.RaptorGang)]
    [InlineData(Fighters.Mammoth)]
    [InlineData(Fighters.Deino)]
    [InlineData(Fighters.Ptera)]
    [InlineData(Fighters.GiantSpider)]
    public void A_skill_cut_short_by_victory_leaves_nothing_running_and_the_hero_fit_for_the_next_wave(int family)
    {
        var dummy = _arena.Dummy(0, 7);
        var hero = Launch(family);
        Cast(hero);
        // The cut has to fall in the middle of the skill, and the raptors' leap needs an earlier
        // one.
        _arena.Run(family == Fighters.RaptorGang ? 0.6f : 1.25f);
        _arena.Stop();
        // A broadcast reaches each body under PlayerUnits, which matters for a hero that fields
        // several.
        _arena.Field.PlayerUnits.Broadcast(nameof(Unit.Victory));
        _arena.Run(0.1f);
        float health = dummy._Health;
        // The dummy is put right beside the hero, so a strike or area that is still running would
        // show up in its health during the next six seconds.
        dummy.Node.Position = hero.Position.WithY(0) + Vector3.Right * 2;
        _arena.Run(6);

        Assert.Equal(health, dummy._Health);
        Assert.Empty(dummy._StatusEffects);
        Assert.Equal(0, _arena.Field.Effects.ChildCount);
        Assert.DoesNotContain(hero.Node.GetAllInChildren<ParticleEffect>(), effect => effect.IsPlaying);
        AssertVulnerable(hero);

        hero.ReturnToGrid();
        _arena.RunUntil(() => hero._State == STATE.None, 5);
        Assert.Equal(hero._OriginPosition, hero.Position);
        // A second wave on the same body: the hero must be able to fight and do damage again.
        _arena.Start();
        _arena.RunUntil(() => dummy._Health < health);
    }

    [Theory]
    [InlineData(Fighters.Tyrano, 0.19f, float.PositiveInfinity)]
    [InlineData(Fighters.Tyrano, 0.5f, 300)]
    [InlineData(Fighters.Deino, 0.39f, 440)]
    [InlineData(Fighters.Deino, 0.5f, 220)]
    [InlineData(Fighters.Spino, 0.5f, 12_000)]
    [InlineData(Fighters.Mammoth, 0.5f, 55)]
    [InlineData(Fighters.EarthWorm, 0.5f, 50)]
    public void A_count_skill_follows_its_attacks_and_weighs_its_target(int family, float healthShare, float damage)
    {
        var dummy = _arena.Dummy(0, 3.5f);
        var hero = Launch(family);
        _arena.RunUntil(() => hero._State == STATE.Skill02);
        // For a count skill CastCondition is a number of attacks, so the dummy has taken exactly
        // that many plain blows when the skill begins.
        Assert.Equal(hero.SkillAt(Count).CastCondition * hero._Data.Attack, Wound(dummy), 0.1f);

        // The share of health is set during the wind-up, before the bite lands. Tyrano kills
        // outright at 0.19 but takes 300 at 0.5, and Deino's 220 doubles to 440 at 0.39. Infinite
        // damage is clamped to zero health by Max.
        float before = dummy._Health = dummy._Data.Health * healthShare;
        _arena.RunUntil(() => hero._State != STATE.Skill02, 3);
        Assert.Equal(MathF.Max(0, before - damage), dummy._Health, 0.1f);
        Assert.Equal(0, hero._Attack._AttackCount);
    }

    [Theory]
    [InlineData(Fighters.Tyrano)]
    [InlineData(Fighters.Spino)]
    [InlineData(Fighters.Deino)]
    public void A_bite_spares_a_body_that_has_been_spawned_again_since_the_wind_up(int family)
    {
        var dummy = _arena.Dummy(0, 3.5f);
        var hero = Launch(family);
        _arena.RunUntil(() => hero._State == STATE.Skill02);
        // The target dies between wind-up and bite, and its body is handed out again far away. A
        // bite that kept only the reference would wound the newcomer.
        dummy.Dead();
        Assert.Same(dummy, _arena.Dummy(12, 40));
        _arena.RunUntil(() => hero._State != STATE.Skill02, 3);
        Assert.Equal(0, Wound(dummy));
    }

    [Theory]
    [InlineData(Fighters.GiantSpider)]
    [InlineData(Fighters.Warmachine)]
    public void A_cast_is_not_lost_to_a_count_skill_that_falls_due_in_the_same_frame(int family)
    {
        _arena.Dummy(0, 3);
        var hero = Launch(family);
        // Two attacks are counted and the third is under way. Ending it by hand right after the
        // cast request makes both skills compete for the same moment.
        _arena.RunUntil(() => hero._Attack is { _AttackCount: 2, _isAttacking: true });
        hero.SetActiveSkillImmediate(Active, true);
        hero.ActivateSkill(Active);
        hero.AttackDone();
        Assert.Equal(STATE.Skill01, hero._State);
    }

    [Fact]
    public void A_sweeping_blow_hits_the_crowd_in_front_and_nobody_behind()
    {
        Unit[] crowd = [_arena.Dummy(0, 3), _arena.Dummy(1.5f, 3), _arena.Dummy(0, -3.6f)];
        var hero = Launch(Fighters.Yeti);
        // One blow must reach both dummies in front for the full attack value, so all three wounds
        // are read as soon as the first appears.
        _arena.RunUntil(() => Wound(crowd[0]) > 0);
        Assert.Equal([hero._Data.Attack, hero._Data.Attack, 0], crowd.Select(Wound));
    }

    [Fact]
    public void The_tail_hammer_takes_its_share_of_health_through_any_defence()
    {
        var boss = _arena.Enemy(Fighters.BrachioBoss, 0, 9);
        var ankylo = Launch(Fighters.Ankylo);
        Root(ankylo);
        Cast(ankylo);
        _arena.RunUntil(() => Wound(boss) > 0, 2);
        // The wound is a plain share of the boss's full health, with nothing taken off for
        // defence.
        Assert.Equal(boss._Data.Health * ankylo.SkillAt(Active).SkillParam01, Wound(boss), 0.1f);
    }

    [Fact]
    public void A_spinning_shell_sends_blows_back_but_not_a_reflection()
    {
        var (rival, dummy) = ((Archelon)_arena.Enemy(Fighters.Archelon, 0, 40), _arena.Dummy(12, 40));
        var archelon = (Archelon)Launch(Fighters.Archelon);
        Cast(archelon);
        Cast(rival);
        _arena.Run(1);
        // Health is reset because the dummy may have been hurt during that second, and only the
        // returned damage should be measured.
        dummy._Health = dummy._Data.Health;
        archelon.Hit(200, dummy, IsPierce: true);
        // The rival is reflecting too. If a returned blow could be returned again, the two would
        // pass it back and forth; both must end unhurt. The hit without an attacker has nobody to
        // go back to and must still be absorbed.
        archelon.Hit(200, rival);
        archelon.Hit(200, null);
        Assert.Equal(200 * archelon.SkillAt(Active).SkillParam01, Wound(dummy), 0.1f);
        Assert.Equal((0f, 0f), (Wound(archelon), Wound(rival)));

        _arena.RunUntil(() => !archelon._IsReflect, 5);
        AssertVulnerable(archelon);
    }

    [Fact]
    public void A_leap_without_prey_is_not_the_last_and_one_beyond_reach_goes_its_full_length()
    {
        var raptor = Launch(Fighters.RaptorGang);
        Root(raptor);
        Cast(raptor);
        // The first leap found nobody. Once its cool time has run out, a second must still be
        // possible.
        _arena.RunUntil(() => raptor._SkillsCurrentCoolTime[Active] <= 0);

        // The battle is already running, so the late dummy is switched on by hand. At 40 it is out
        // of reach, and the leap ends at SkillParam00.
        _arena.Dummy(0, 40).EngineOn();
        raptor.ActivateSkill(Active);
        _arena.RunUntil(() => raptor._State != STATE.Skill01);
        Assert.Equal(raptor.SkillAt(Active).SkillParam00, raptor.Position.Z, 0.1f);
    }

    [Fact]
    public void The_tyrant_weakens_only_enemies_near_it_and_only_while_it_lives()
    {
        var (near, far, friend) = (
            _arena.Enemy(Fighters.Shielder, 0, 7),
            _arena.Enemy(Fighters.Shielder, 0, 30),
            _arena.Ally(Fighters.Shielder, 3)
        );
        var tyrano = Launch(Fighters.Tyrano);
        // The signs read weakened, untouched and strengthened: the aura also helps a friend
        // nearby.
        Assert.Equal([-1, 0, 1], new[] { near, far, friend }.Select(unit => MathF.Sign(unit._AttackBuff)));
        tyrano.Dead();
        Assert.All([near, far, friend], unit => Assert.Empty(unit._StatusEffects));
    }

    [Fact]
    public void Leaving_the_blizzard_ends_its_slows()
    {
        var dummy = _arena.Dummy(0, -6);
        var mammoth = Launch(Fighters.Mammoth);
        Root(mammoth);
        Cast(mammoth);
        _arena.RunUntil(() => dummy._AttackSpeedBuff < 0, 2);
        // The dummy is moved out, not killed, so the slows have to end because of distance alone.
        dummy.Node.Position = Vector3.Forward * 20;
        _arena.Run(0.1f);
        Assert.Empty(dummy._StatusEffects);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_flyer_cannot_cast_in_the_air_and_comes_down_vulnerable_however_its_flight_ends(bool endsInVictory)
    {
        _arena.Dummy(0, 20);
        var ptera = (Hero)_arena.Ally(Fighters.Ptera);
        _arena.Start();
        // Launch is not used here, as it would wait until the opening flight in Skill00 is over.
        // After two seconds the flyer is still in the air and the cast must be ignored.
        _arena.Run(2);
        Cast(ptera);
        Assert.Equal((STATE.Skill00, true), (ptera._State, ptera._isInvincible));
        if (endsInVictory)
            ptera.Victory();
        _arena.Run(2);
        Assert.InRange(ptera.Position.Y, 0, 1);
        // Cut short by victory, the flight ends at z = 0; otherwise the flyer comes down
        // elsewhere.
        Assert.Equal(endsInVictory, ptera.Position.Z == 0);
        AssertVulnerable(ptera);
    }

    [Fact]
    public void Only_those_who_hear_all_five_screams_are_stunned()
    {
        // The dummies start elsewhere and are moved into place after the opening flight, so the
        // geometry of the screams is fixed whatever the flight did.
        var (stayer, leaver) = (_arena.Dummy(0, 0), _arena.Dummy(5, 0));
        var ptera = Launch(Fighters.Ptera);
        Root(ptera);
        (ptera.Node.Position, stayer.Node.Position, leaver.Node.Position) = (Vector3.Up, new(-1, 0, 8), new(1, 0, 8));
        float scream = ptera.SkillAt(Active).SkillParam03;
        Cast(ptera);
        // Waits for exactly four screams, then takes one dummy out before the fifth.
        _arena.RunUntil(() => Wound(leaver) == 4 * scream, 3);
        leaver.Node.Position = new(10, 0, 0);
        _arena.RunUntil(() => stayer._State == STATE.Stun, 1);
        Assert.Equal((5 * scream, 4 * scream), (Wound(stayer), Wound(leaver)));
        Assert.NotEqual(STATE.Stun, leaver._State);
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(null, 3)]
    public void A_dive_heals_each_second_until_it_runs_out_or_is_pressed_again(float? secondPress, int heals)
    {
        var spino = Launch(Fighters.Spino);
        // Starting from 1 health leaves room for the heals to show in full.
        spino._Health = 1;
        Cast(spino);
        // The cool time reaches 0 while the dive goes on, which is what allows the second press to
        // end it.
        _arena.RunUntil(() => spino._SkillsCurrentCoolTime[Active] == 0, 2);
        Assert.False(spino.Hit(1e9f, null));
        if (secondPress is { } seconds)
        {
            _arena.Run(seconds);
            spino.ActivateSkill(Active);
        }
        _arena.RunUntil(() => spino._State != STATE.Skill01, 5);
        // A press after 1.5 seconds leaves time for one heal; the full dive gives three.
        Assert.Equal(1 + heals * spino._Data.Health * spino.SkillAt(Active).SkillParam01, spino._Health, 0.1f);
        AssertVulnerable(spino);
    }

    [Fact]
    public void The_pit_drags_a_crowd_together_and_the_worm_comes_up_in_it()
    {
        var (left, right) = (_arena.Dummy(-2.5f, 30), _arena.Dummy(2.5f, 30));
        var worm = Launch(Fighters.EarthWorm);
        Cast(worm);
        _arena.RunUntil(() => worm.Position.Z > 25, 5);
        // They started 5 apart, so the pit has at least halved the distance by the time the worm
        // surfaces.
        Assert.InRange(Vector3.Distance(left.Position, right.Position), 0, 2.5f);
        _arena.RunUntil(() => Wound(left) > 0 && Wound(right) > 0, 1);
        AssertVulnerable(worm);
    }

    [Fact]
    public void The_worm_turns_to_a_nearer_enemy_while_it_closes_in()
    {
        var far = _arena.Dummy(0, 40);
        var worm = Launch(Fighters.EarthWorm);
        _arena.RunUntil(() => worm._Attack._Target == far, 1);

        // The newcomer is 12 away against 40, and the worm has to change its target during the
        // approach, with no attack in between.
        var near = _arena.Dummy(12, 0);
        near.EngineOn();

        _arena.RunUntil(() => worm._Attack._Target == near, 3.1f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0.04f, true)]
    public void A_brood_hatches_in_full_even_when_it_costs_the_mother_her_life(float healthShare, bool dies)
    {
        var spider = Launch(Fighters.GiantSpider);
        // Sets the starting health and keeps it for comparison. The cast costs health, and at 0.04
        // of the full value that cost is fatal.
        float health = spider._Health *= healthShare;
        Cast(spider);
        _arena.RunUntil(() => spider._Health < health, 3);
        Assert.Equal(dies, spider._isDead);
        // The rest of the brood hatches after the price is paid, so the count is taken three
        // seconds later, with the mother alive or dead.
        _arena.Run(3);
        Assert.Equal(
            spider.SkillAt(Active).SkillParam00,
            _arena.Field.PlayerUnits.GetAllInChildren<BabySpider>().Count
        );
    }

    [Fact]
    public void The_wagon_keeps_one_growing_warm_up_and_pays_for_its_single_overclock()
    {
        _arena.Dummy(0, 4);
        var wagon = Launch(Fighters.Warmachine);
        var warmUp = wagon.SkillAt(Count);
        // Passing 2.5 steps means the third has been added. Assert.Single then shows one effect
        // that has grown to 3, not three effects side by side.
        _arena.RunUntil(() => wagon._StatusEffects.Exists(effect => effect._Amount > 2.5f * warmUp.SkillParam00));
        Assert.Equal(3 * warmUp.SkillParam00, Assert.Single(wagon._StatusEffects)._Amount);

        float plain = wagon.CalculateHitDamage(100);
        wagon.ActivateSkill(Active);
        // After a minute the damage taken is still multiplied once, so the overclock has neither
        // worn off nor stacked.
        _arena.Run(60);
        Assert.Equal(plain * wagon.SkillAt(Active).SkillParam02, wagon.CalculateHitDamage(100));
        Assert.True(wagon._AttackBuff > 0 && wagon._SkillsCurrentCoolTime[Active] > 0);
    }

    [Fact]
    public void The_wagon_does_not_shove_its_target_off_the_field()
    {
        var dummy = _arena.Dummy(0, 10);
        Launch(Fighters.Warmachine);

        _arena.Run(20);

        // The dummy may be pushed back, but by no more than 10 in twenty seconds, and the wound
        // proves that the wagon did reach it.
        Assert.InRange(dummy.Position.Z, 10, 20);
        Assert.True(Wound(dummy) > 0);
    }

    [Fact]
    public void The_rock_ring_falls_on_its_markers_whichever_way_it_is_aimed()
    {
        var brachio = Launch(Fighters.Brachio);
        // Aimed along UnitX, at a right angle to the UnitY that Cast uses, so a ring that ignored
        // the aim would miss its markers.
        brachio.SetActiveAngle(Vector3.UnitX, isHot: true);
        // One step lets the markers take their places before they are read.
        _arena.Step();
        var marks = brachio._ActiveSkillDirTransform.Children.Select(marker => marker.Position.WithY(0)).ToList();

        brachio.SetActiveSkillImmediate(Active, true);
        brachio.ActivateSkill(Active);
        _arena.RunUntil(() => _arena.Field.Projectiles.ChildCount == marks.Count, 3);

        // Height is removed from both sides, since the rocks are still falling and only the spot
        // below them counts.
        Assert.All(
            _arena.Field.Projectiles.Children,
            rock => Assert.Contains(marks, mark => Vector3.Distance(mark, rock.Position.WithY(0)) < 0.1f)
        );
    }

    [Fact]
    public void The_monolith_silences_every_body_of_one_hero_until_it_crumbles_after_its_last_ally()
    {
        var (raptors, ally) = (_arena.Squad(Fighters.RaptorGang, false, 4, 1), _arena.Dummy(9, 0, isPlayer: true));
        Root(raptors[0]);
        var monolith = Launch(Fighters.Monolith);
        _arena.Run(10);
        // Each raptor carries exactly one effect after ten seconds, so the silence is neither
        // missing on one body nor piled up on another.
        Assert.All(raptors, raptor => Assert.IsType<Silence>(Assert.Single(raptor._StatusEffects)));

        ally.Dead();
        _arena.RunUntil(() => monolith._isDead, 1.1f);
        // With the monolith gone, the raptors must be free to cast almost at once.
        _arena.RunUntil(() => raptors.TrueForAll(raptor => raptor._State == STATE.Skill01), 0.1f);
    }

    [Fact]
    public void The_boss_brachio_has_no_aura_crushes_nobody_and_never_repeats_a_skill()
    {
        var (boss, dummy) = (_arena.Enemy(Fighters.BrachioBoss, 0, 15), _arena.Dummy(0, 11, isPlayer: true));
        List<STATE> casts = [];
        // Records just the skill states, in order, so that neighbours in the list can be compared.
        boss._OnStateChanged += () =>
            casts.AddRange(boss._State is >= STATE.Skill00 and <= STATE.Skill02 ? [boss._State] : []);
        _arena.Start();
        _arena.RunUntil(() => casts.Count == 9, 200);

        // Nine casts must include all three skills, and pairing the list with itself shifted by
        // one shows any repeat in a row.
        Assert.Equal(3, casts.Distinct().Count());
        Assert.DoesNotContain(casts.Zip(casts.Skip(1)), pair => pair.First == pair.Second);
        Assert.Empty(StatusEffectManager.getInstance.EffectsOf(false));
        // The dummy stood 4 in front of the boss throughout and must not have been crushed.
        Assert.True(dummy.IsInPlay);
    }

    [Fact]
    public void Every_skill_of_every_hero_has_an_icon()
    {
        var skills = DataManager
            .getInstance._UnitDatas.Values.Where(row => UnitIndex.IsHero(row.Index))
            .SelectMany(row => new[] { row.Skill00Index, row.Skill01Index, row.Skill02Index });
        // An index of zero or less is an empty slot and needs no icon.
        Assert.All(skills.Where(index => index > 0), index => Assert.NotNull(UIFactory.GetSkillIcon(index)));
    }

    /// <summary>
    /// Measured from full health, so it also counts health that a test has set by hand.
    /// </summary>
    private static float Wound(Unit unit) => unit._Data.Health - unit._Health;

    private static void Root(Unit unit)
    {
        Arena.Set(unit._Data, nameof(UnitData.MoveSpeed), 0f);
        // The speed in the data is not enough by itself; the agent has to be told to take it up.
        unit.RefreshAgentSpeed();
    }

    private static void AssertVulnerable(Unit hero)
    {
        // The test hit is real and costs the hero health, so note any value to be compared before
        // calling this.
        float health = hero._Health;
        hero.Hit(1, null, IsPierce: true);
        Assert.True(hero._Health < health && !hero._isNonTargetable && !hero._isImmuneAll);
    }

    private static void Cast(Hero hero)
    {
        // Forcing the skill ready spares the test the wait for its cool time, and the aim has to
        // be set before the activation that uses it. UnitY points the skill along +z.
        hero.SetActiveSkillImmediate(Active, true);
        hero.SetActiveAngle(Vector3.UnitY, isHot: true);
        hero.ActivateSkill(Active);
    }

    /// <summary>A hero of the player's at the origin, just past its launch.</summary>
    private Hero Launch(int family)
    {
        var hero = (Hero)_arena.Ally(family);
        _arena.Start();
        _arena.Run(0.1f);
        // Skill00 counts as part of the entry, since some heroes open with it.
        _arena.RunUntil(() => hero._State is not (STATE.Launch or STATE.Skill00), 5);
        return hero;
    }
}
