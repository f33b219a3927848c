/*
 * Declares four plain families, unlocked by stage 14 where a stage is set. Each sets Extras, which
 * UnitRow writes to ExtParam00 onwards by position and without regard to level, so the order of
 * the numbers is part of the data.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// Sets no Skills and relies on the default of Family, which must not be null because UnitRow
    /// reads its Length.
    /// </summary>
    public static Family Axeman =>
        new(nameof(Axeman), 100000, Role.Fighter)
        {
            Squad = 5,
            Health = 105,
            Attack = 22,
            Defense = 2,
            AttackSpeed = 1.4,
            Extras = [1.2],
        };

    public static Family Shielder =>
        new(nameof(Shielder), 100200, Role.Guard)
        {
            UnlockStage = 6,
            Squad = 3,
            Health = 320,
            Attack = 16,
            Defense = 7,
            AttackSpeed = 1.1,
            MoveSpeed = 0.9,
            Extras = [1.3],
        };

    /// <summary>
    /// The leading 0 in Extras keeps the place of ExtParam00, so that 0.8 lands in ExtParam01.
    /// </summary>
    public static Family Javeliner =>
        new(nameof(Javeliner), 100300, Role.Shooter)
        {
            UnlockStage = 12,
            Squad = 5,
            Health = 60,
            Attack = 15,
            Defense = 1,
            Range = 7,
            ProjectileSpeed = 20,
            Extras = [0, 0.8],
            Skills = [Passive(Share(0.2, 0.005), Share(1))],
        };

    public static Family Giant =>
        new(nameof(Giant), 110300, Role.Guard)
        {
            UnlockStage = 14,
            Health = 900,
            Attack = 55,
            Defense = 5,
            AttackSpeed = 0.9,
            MoveSpeed = 0.8,
            Range = 1,
            Extras = [1.4],
            Skills = [Every(3, Metres(3.5), Damage(40), Push(6))],
        };
}
