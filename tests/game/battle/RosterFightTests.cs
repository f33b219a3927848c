/*
 * Fights whole battles to check that skills show, battles end and clearing up leaves no unit
 * behind. Families turns the unit table into test cases, and each case goes through four rounds of
 * placing squads, sparring until HasFired sees the skill, fighting until one side is empty, and
 * ClearField. HasFired looks in Signs first and otherwise judges by the kind of unit and skill.
 * The rounds share one arena, so a round that is not cleared would spoil the signs and the pool
 * check of the next. A second test puts all families into one battle, in an arena of its own.
 */
using static Fangfield.Game.FSM_Unit;

namespace Fangfield.Game.Tests;

/// <summary>Every family of the unit table fights four battles with the same pooled bodies.</summary>
public sealed class RosterFightTests : IDisposable
{
    /// <summary>Some skills only come with death.</summary>
    private const float SecondsBeforeLastBlow = 20;

    /// <summary>How the skills show that never put their owner into a skill state, and are no aura.</summary>
    private static readonly Dictionary<string, Func<Unit, Battlefield, bool>> Signs = new()
    {
        [nameof(Javeliner)] = Shows("Critical"),
        [nameof(Slinger)] = Shoots("SlingStone"),
        [nameof(Wheelshooter)] = Shoots("StoneWheel"),
        [nameof(Catapult)] = Afflicts<StunStatus>(),
        [nameof(SpringTrap)] = Afflicts<StunStatus>(),
        [nameof(TotemOfHorror)] = Afflicts<FearStatus>(),
        [nameof(Hunter)] = Afflicts<DefenseBuff>(),
        [nameof(ManCannon)] = Summons<Axeman>(),
        [nameof(MagicTent)] = Summons<Axeman>(),
        [nameof(VoodooDoll)] = Summons<Axeman>(),
        [nameof(FlameDropper)] = Shows("BurningGround"),
        [nameof(Bangolin)] = Shows("BurningGround"),
        [nameof(BigRat)] = Shows("Gnaw"),
        [nameof(Hedgehog)] = Shows("Quills"),
        [nameof(MaskedMan)] = Shows("TwoFaces"),
        [nameof(Champion)] = Shows("Glory"),
        [nameof(Berserk)] = (unit, _) => ((Berserk)unit)._IsBerserk,
    };

    private readonly Arena _arena = new();

    /// <summary>The treasure chest does not fight.</summary>
    public static TheoryData<string, int> Families()
    {
        // xUnit asks for the cases before it builds a test instance, so the table is read inside a
        // temporary arena.
        using var arena = new Arena();
        var families = new TheoryData<string, int>();
        // Families lie 100 indexes apart; an index without a row is skipped, and the bonus box is
        // the excluded upper bound.
        for (int family = UnitIndex.FirstUnit; family < UnitIndex.BonusBox; family += 100)
        {
            if (DataManager.getInstance.GetUnit(family) is { } row)
                families.Add(row.LocalKey, family);
        }
        return families;
    }

    public void Dispose() => _arena.Dispose();

    [Theory]
    [MemberData(nameof(Families))]
    public void A_family_uses_its_skill_finishes_its_battles_and_leaves_nothing_behind(string name, int family)
    {
        Arena.Set(BattleManager.getInstance, nameof(BattleManager._AutoMode), true);
        // Counts up to the first missing row: rows family + 0 to family + 9 give 9. Last needs at
        // least one row, which Families guarantees by listing only families whose first row
        // exists.
        int topStep = Enumerable
            .Range(0, 99)
            .TakeWhile(step => DataManager.getInstance.GetUnit(family + step) is not null)
            .Last();
        List<Unit> used = [];
        // The lowest and the highest step each take a turn on both sides.
        foreach (var (step, isPlayer) in new[] { (0, true), (topStep, false), (0, false), (topStep, true) })
        {
            // A boss is kept off the player's side, so it fights all four rounds as an enemy.
            bool side = isPlayer && !UnitIndex.IsBoss(family);
            var squad = _arena.Squad(family + step, side, 4, side ? 1 : 7);
            Assert.Equal(name, squad[0].GetType().Name);
            // From the second round on, at least one body must have fought before.
            Assert.True(used.Count == 0 || squad.Any(used.Contains), "The bodies did not come from the pool.");
            used.AddRange(squad);

            _arena.Squad(Fighters.Shielder + step, side, 1, 4);
            _arena.Squad(Fighters.Axeman + step, !side, 4, side ? 8 : 0);
            _arena.Start();
            SparUntilSkillFires([.. squad], Fighters.Axeman + step);
            _arena.RunUntil(() => IsOver(_arena), 180);
            ClearField();
        }
    }

    [Theory]
    [InlineData(eMode.Mode1, 1)]
    [InlineData(eMode.Mode1, 2)]
    [InlineData(eMode.Mode3, 3)]
    public void All_unit_families_in_one_battle_fight_it_to_its_end(eMode mode, int seed)
    {
        using var arena = new Arena(seed, mode);
        foreach (bool isPlayer in new[] { true, false })
        {
            // The shuffled cells are distinct, so no two families of a side share a place. The
            // sequence is enumerated anew for each side, which gives each its own order.
            var cells = Enumerable.Range(0, LegionData.CellCount).OrderBy(_ => Rng.Value);
            foreach (var (family, cell) in FighterTemplate.ByFamily.Keys.Where(UnitIndex.IsUnit).Zip(cells))
                arena.Squad(family, isPlayer, cell % LegionData.Size, cell / LegionData.Size);
        }
        arena.Start();
        arena.Run(6);
        // Six seconds in, no unit may still be stuck in its launch.
        Assert.DoesNotContain(arena.Field.Units.GetAllInChildren<Unit>(), unit => unit._State == STATE.Launch);
        arena.RunUntil(() => IsOver(arena), 180);
    }

    /// <summary>
    /// Counts bodies and not health: a dying unit keeps the battle going until it has left its
    /// group.
    /// </summary>
    private static bool IsOver(Arena arena) =>
        arena.Field.PlayerUnits.ChildCount == 0 || arena.Field.EnemyUnits.ChildCount == 0;

    /// <summary>
    /// The unit is ignored and any effect of that name counts, which holds only because ClearField
    /// waits for the last round's effects to go.
    /// </summary>
    private static Func<Unit, Battlefield, bool> Shows(string effect) =>
        (_, field) => field.Effects.Find(effect) is not null;

    private static Func<Unit, Battlefield, bool> Shoots(string shot) =>
        (_, field) => field.Projectiles.Find(shot) is not null;

    /// <summary>
    /// Checks the caster as well, so that the same effect from another unit does not count.
    /// </summary>
    private static Func<Unit, Battlefield, bool> Afflicts<T>() =>
        (unit, field) =>
            field
                .UnitsOf(!unit._isPlayer)
                .ToList()
                .Any(enemy => enemy._StatusEffects.Any(effect => effect is T && effect._Caster == unit));

    /// <summary>
    /// Sparring partners are clones too, but they stand on the other side and so are not mistaken
    /// for summoned allies.
    /// </summary>
    private static Func<Unit, Battlefield, bool> Summons<T>() =>
        (unit, field) => field.UnitsOf(unit._isPlayer).ToList().Any(ally => ally is T && ally._isClone);

    /// <summary>
    /// The order matters: a family listed in Signs is judged by its sign alone, even if it is a
    /// hero or has an active skill.
    /// </summary>
    private bool HasFired(Unit unit)
    {
        if (Signs.TryGetValue(unit._Data.LocalKey, out var sign))
            return sign(unit, _arena.Field);
        // A hero passes through its first skill's state at every launch.
        if (unit is Hero and not Monolith)
            return unit._State == STATE.Skill01;
        // One skill that is not passive is enough to expect a skill state; empty skill slots do
        // not match the pattern.
        if (unit is Golem || unit._Skills.Any(skill => skill is { SkillType: not (int)SkillData.eSkillType.Passive }))
            return unit._State is STATE.Skill00 or STATE.Skill01 or STATE.Skill02;
        // With no first skill, a single attack counts as success. Otherwise the skill is passive,
        // and an aura cast by this very unit must be in force.
        return unit._Skills[0] is null
            ? unit._Attack._AttackCount > 0
            : StatusEffectManager.getInstance.EffectsOf(unit._isPlayer).Any(aura => aura._Caster == unit);
    }

    /// <summary>The squad is kept on its feet, and supplied with enemies, for as long as it takes.</summary>
    private void SparUntilSkillFires(List<Unit> squad, int foe)
    {
        var first = squad[0];
        double lastBlow = Time.Now + SecondsBeforeLastBlow;
        _arena.RunUntil(
            () =>
            {
                if (squad.Any(HasFired))
                    return true;
                // Runs at every check, so the squad outlasts its enemies until one of its units
                // has fired.
                squad.ForEach(unit => unit._Health = unit._Data.Health);
                // Tops the enemies up to two, each newcomer on the ground three units in front of
                // the first fighter.
                if (_arena.Field.Group(!first._isPlayer).ChildCount < 2)
                    _arena.Factory.CreateCloneUnit(
                        foe,
                        !first._isPlayer,
                        first.Position.WithY(0) + first.Node.Forward * 3
                    );
                // The two types form one pattern, so the time limit applies to both: neither is
                // killed in the first 20 seconds.
                if (Time.Now > lastBlow && first is Golem or Berserk)
                    first.Dead();
                return false;
            },
            60
        );
    }

    /// <summary>
    /// The order counts: the battle stops, units get half a second to react to victory, and only
    /// then are they destroyed. The checks come last, when effects and projectiles have run out.
    /// </summary>
    private void ClearField()
    {
        var field = _arena.Field;
        _arena.Stop();
        field.Units.Broadcast(nameof(Unit.Victory));
        _arena.Run(0.5f);
        field.Units.Broadcast(nameof(Unit.Destroy));
        UnitManager.getInstance.ClearHeores();
        _arena.RunUntil(() => field.Effects.ChildCount + field.Projectiles.ChildCount == 0, 20);
        Assert.Empty(field.Units.GetAllInChildren<Unit>());
        foreach (bool side in new[] { true, false })
        {
            // A destroyed unit left in either list could still be found by the next battle.
            Assert.Equal(0, KdTreeManager.getInstance.GetTargetCount(side));
            Assert.Empty(UnitManager.getInstance.SoulCollectorsOf(side));
        }
    }
}
