/*
 * Declares a trap that moves and two buildings that stand still, as static properties that Roster
 * finds by reflection, so declaring one is enough to put it in the tables. Each read of a property
 * builds a new Family, so code that looks for a certain one compares Index, as Levels does, and
 * not references.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    public static Family SpringTrap =>
        new(nameof(SpringTrap), 100600, Role.Guard)
        {
            UnlockStage = 47,
            Squad = 7,
            Health = 220,
            Attack = 10,
            Defense = 4,
            MoveSpeed = 1.5,
            Skills = [Passive(Share(0.09, 0.002), Seconds(8, 0.3))],
        };

    public static Family MagicTent =>
        new(nameof(MagicTent), 120900, Role.Support)
        {
            UnlockStage = 108,
            Health = 600,
            Attack = 10,
            Defense = 4,
            MoveSpeed = 0,
            Skills = [Passive(Seconds(1), Count(12, 0.5))],
        };

    /// <summary>
    /// The two Damage values are told apart only by place: 40 goes to SkillParam03 and 28 to
    /// SkillParam04.
    /// </summary>
    public static Family TotemOfHorror =>
        new(nameof(TotemOfHorror), 130200, Role.Guard)
        {
            UnlockStage = 138,
            Health = 1950,
            Attack = 12,
            Defense = 8,
            MoveSpeed = 0,
            Skills = [Passive(Metres(9, 0.2), Seconds(2.5), Seconds(1.5, 0.05), Damage(40), Damage(28))],
        };
}
