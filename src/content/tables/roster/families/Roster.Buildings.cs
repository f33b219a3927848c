using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    public static Family SpringTrap =>
        new(nameof(SpringTrap), 100600, Role.Guard)
        {
            UnlockStage = 47,
            Squad = 3,
            Health = 170,
            Attack = 10,
            Defense = 4,
            MoveSpeed = 1.2,
            Skills = [Passive(Share(0.08, 0.005), Seconds(4, 0.3))],
        };

    public static Family MagicTent =>
        new(nameof(MagicTent), 120900, Role.Support)
        {
            UnlockStage = 108,
            Health = 500,
            Attack = 10,
            Defense = 4,
            MoveSpeed = 0,
            Skills = [Passive(Seconds(1.6), Count(10, 0.5))],
        };

    public static Family TotemOfHorror =>
        new(nameof(TotemOfHorror), 130200, Role.Guard)
        {
            UnlockStage = 138,
            Health = 1200,
            Attack = 12,
            Defense = 8,
            MoveSpeed = 0,
            Skills = [Passive(Metres(7, 0.2), Seconds(2.5), Seconds(1.5, 0.05), Damage(26), Damage(28))],
        };
}
