using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    public static Family SpringTrap =>
        new(nameof(SpringTrap), 100600, Role.Guard)
        {
            UnlockStage = 47,
            Squad = 5,
            Health = 220,
            Attack = 10,
            Defense = 4,
            MoveSpeed = 1.5,
            Skills = [Passive(Share(0.12, 0.005), Seconds(5, 0.3))],
        };

    public static Family MagicTent =>
        new(nameof(MagicTent), 120900, Role.Support)
        {
            UnlockStage = 108,
            Health = 600,
            Attack = 10,
            Defense = 4,
            MoveSpeed = 0,
            Skills = [Passive(Seconds(1.3), Count(10, 0.5))],
        };

    public static Family TotemOfHorror =>
        new(nameof(TotemOfHorror), 130200, Role.Guard)
        {
            UnlockStage = 138,
            Health = 2200,
            Attack = 12,
            Defense = 8,
            MoveSpeed = 0,
            Skills = [Passive(Metres(9, 0.2), Seconds(2.5), Seconds(1.5, 0.05), Damage(45), Damage(28))],
        };
}
