/*
 * Declares four slow guards with one passive skill each. They have the same AttackSpeed, MoveSpeed
 * and Range, but each entry states them itself, so a change of pace for the group must be made
 * four times. A passive has CastCondition 0, which leaves its whole effect to the SkillParam
 * values.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// Tables are ordered by Index and not by stage: this golem, 121000 and stage 118, comes before
    /// LavaGolem, 130500 and stage 64.
    /// </summary>
    public static Family TreeGolem =>
        new(nameof(TreeGolem), 121000, Role.Guard)
        {
            UnlockStage = 118,
            Health = 1150,
            Attack = 75,
            Defense = 7,
            AttackSpeed = 0.9,
            MoveSpeed = 0.75,
            Range = 1,
            Skills = [Passive(Metres(6), Share(0.3, 0.015))],
        };

    public static Family GlacialGolem =>
        new(nameof(GlacialGolem), 121100, Role.Guard)
        {
            UnlockStage = 93,
            Health = 1200,
            Attack = 70,
            Defense = 7,
            AttackSpeed = 0.9,
            MoveSpeed = 0.75,
            Range = 1,
            Skills = [Passive(Metres(5), Damage(45), Share(0.35), Share(0.5), Seconds(4, 0.2))],
        };

    /// <summary>
    /// Damage comes twice, 70 in SkillParam01 and 14 in SkillParam03, on either side of the
    /// Seconds.
    /// </summary>
    public static Family LavaGolem =>
        new(nameof(LavaGolem), 130500, Role.Guard)
        {
            UnlockStage = 64,
            Health = 1500,
            Attack = 72,
            Defense = 8,
            AttackSpeed = 0.9,
            MoveSpeed = 0.75,
            Range = 1,
            Skills = [Passive(Metres(4.5), Damage(70), Seconds(4), Damage(14))],
        };

    public static Family PoisonGolem =>
        new(nameof(PoisonGolem), 130600, Role.Guard)
        {
            UnlockStage = 158,
            Health = 1500,
            Attack = 95,
            Defense = 8,
            AttackSpeed = 0.9,
            MoveSpeed = 0.75,
            Range = 1,
            Skills = [Passive(Metres(5), Share(0.014, 0.001))],
        };
}
