/*
 * Defines three support families as properties of the static Roster class. Each property is
 * expression-bodied, so reading one builds a new Family instead of returning a shared one. The
 * name comes from nameof, so renaming a property also renames its family in whatever is built from
 * that name.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    public static Family Catapult =>
        new(nameof(Catapult), 110200, Role.Support)
        {
            UnlockStage = 8,
            Health = 260,
            Attack = 33,
            Defense = 2,
            AttackSpeed = 0.55,
            MoveSpeed = 0.6,
            Range = 17,
            ProjectileSpeed = 14,
            Splash = (2.2, 0),
            Skills = [Passive(Seconds(0.8, 0.08))],
        };

    public static Family Wheelshooter =>
        new(nameof(Wheelshooter), 110500, Role.Support)
        {
            UnlockStage = 34,
            Health = 300,
            Attack = 35,
            Defense = 2,
            AttackSpeed = 0.65,
            MoveSpeed = 0.7,
            Range = 11,
            ProjectileSpeed = 11,
            Skills = [Passive(Metres(14, 0.3), Speed(11), Push(3), Times(1))],
        };

    /// <summary>
    /// Reading this property also reads Axeman, because the passive is built from that family and
    /// not from its name.
    /// </summary>
    public static Family ManCannon =>
        new(nameof(ManCannon), 120400, Role.Support)
        {
            UnlockStage = 58,
            Health = 340,
            Attack = 35,
            Defense = 2,
            AttackSpeed = 0.45,
            MoveSpeed = 0.6,
            Range = 17,
            ProjectileSpeed = 14,
            Splash = (2, 0),
            Skills = [Passive(Summons(Axeman))],
        };
}
