/*
 * Holds two families that other code singles out: IsSummoned keeps BabySpider out of Units, and
 * Levels checks for the Index of BonusBox.
 */
namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// Stays in Roster.All, so it has unit rows at its levels, but with Status 0 on each.
    /// </summary>
    public static Family BabySpider =>
        new(nameof(BabySpider), 100700, Role.Fighter)
        {
            Squad = 3,
            Health = 80,
            Attack = 18,
            Defense = 1,
            AttackSpeed = 1.5,
            MoveSpeed = 1.4,
            IsSummoned = true,
        };

    public static Family BonusBox =>
        new(nameof(BonusBox), 400000, Role.Boss)
        {
            Health = 1500,
            Attack = 1,
            MoveSpeed = 0,
        };
}
