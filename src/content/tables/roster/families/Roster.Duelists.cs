/*
 * Declares melee families with the role Fighter. That role keeps them out of Roster.Heroes, so
 * they get no boss form, and Levels carries them up to Growth.LastRow, with Status 0 on the rows
 * above Growth.TopLevel.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// Passive() without values still counts as a skill: the unit row gets Skill00Index and the
    /// Skill table a row with type 0, condition 0 and no SkillParam columns.
    /// </summary>
    public static Family BigRat =>
        new(nameof(BigRat), 100500, Role.Fighter)
        {
            UnlockStage = 19,
            Squad = 3,
            Health = 190,
            Attack = 34,
            Defense = 1,
            AttackSpeed = 1.5,
            MoveSpeed = 1.4,
            Skills = [Passive()],
        };

    public static Family Hunter =>
        new(nameof(Hunter), 110400, Role.Fighter)
        {
            UnlockStage = 18,
            Squad = 3,
            Health = 210,
            Attack = 36,
            Defense = 3,
            AttackSpeed = 1.3,
            MoveSpeed = 1.15,
            Skills = [Passive(Share(0.4, 0.02), Share(0.4, 0.03))],
        };

    /// <summary>
    /// Written as SkillType 3 and CastCondition 3, two numbers that only happen to match: Every
    /// fixes the first, and the second is the attack count given here.
    /// </summary>
    public static Family MaskedMan =>
        new(nameof(MaskedMan), 110700, Role.Fighter)
        {
            UnlockStage = 53,
            Squad = 3,
            Health = 255,
            Attack = 39,
            Defense = 3,
            AttackSpeed = 1.3,
            Skills = [Every(3, Share(0.15, 0.01), Seconds(1.5, 0.1))],
        };

    public static Family Champion =>
        new(nameof(Champion), 130000, Role.Fighter)
        {
            UnlockStage = 37,
            Health = 1000,
            Attack = 49,
            Defense = 5,
            AttackSpeed = 1.1,
            Range = 1,
            Splash = (2.8, 65),
            Skills = [Passive(Share(0.06, 0.005), Share(0.03), Share(0.03))],
        };

    /// <summary>
    /// Extras go to ExtParam00 unchanged at every level, while the skill's values pass through
    /// Param.At and may differ by level.
    /// </summary>
    public static Family Berserk =>
        new(nameof(Berserk), 120500, Role.Fighter)
        {
            UnlockStage = 68,
            Squad = 5,
            Health = 140,
            Attack = 32,
            Defense = 2,
            AttackSpeed = 1.3,
            MoveSpeed = 1.2,
            Extras = [1],
            Skills = [Passive(Seconds(3, 0.2), Share(0.5), Share(0.3))],
        };
}
