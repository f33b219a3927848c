/*
 * Declares three ranged families that set both Range and ProjectileSpeed. UnitRow copies these two
 * as they are at every level, while Health and Attack are multiplied by Growth.Strength and
 * rounded.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    public static Family Bowman =>
        new(nameof(Bowman), 100100, Role.Shooter)
        {
            UnlockStage = 4,
            Squad = 5,
            Health = 38,
            Attack = 19,
            AttackSpeed = 1.2,
            Range = 11,
            ProjectileSpeed = 22,
        };

    /// <summary>
    /// Its single value fills SkillParam00 and has no second argument.
    /// </summary>
    public static Family Slinger =>
        new(nameof(Slinger), 100400, Role.Shooter)
        {
            UnlockStage = 15,
            Squad = 3,
            Health = 70,
            Attack = 24,
            Defense = 1,
            AttackSpeed = 1.1,
            Range = 9,
            ProjectileSpeed = 20,
            Skills = [Passive(Push(4))],
        };

    /// <summary>
    /// The 4 attacks go to CastCondition, and the five values after them fill SkillParam00 to
    /// SkillParam04, so the closing Times(1) is in SkillParam04.
    /// </summary>
    public static Family Boomeranger =>
        new(nameof(Boomeranger), 110900, Role.Shooter)
        {
            UnlockStage = 63,
            Squad = 3,
            Health = 95,
            Attack = 18,
            Defense = 1,
            AttackSpeed = 1.1,
            Range = 8,
            ProjectileSpeed = 18,
            Skills = [Every(4, Metres(11), Speed(14), Share(0.5, 0.05), Push(2.5), Times(1))],
        };
}
