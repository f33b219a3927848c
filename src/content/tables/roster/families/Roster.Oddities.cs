/*
 * Declares five families of mixed roles, each with a single skill in slot 0. Passive skills put
 * every number in the parameters, while those built with Every also put their attack count in
 * CastCondition. Rows come from the entries as they stand, so a new balance needs only new numbers
 * here.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// A count of 2 attacks is the CastCondition; the Count of 4 is a parameter, in SkillParam01.
    /// </summary>
    public static Family SoulCollector =>
        new(nameof(SoulCollector), 130400, Role.Support)
        {
            UnlockStage = 148,
            Health = 420,
            Attack = 80,
            Defense = 2,
            MoveSpeed = 0.9,
            Range = 9,
            ProjectileSpeed = 16,
            Skills = [Every(2, Metres(14), Count(4, 0.25), Share(0.6, 0.04))],
        };

    /// <summary>
    /// The second argument of Seconds is negative, the only such value in the roster. Code that
    /// handles level values must not take for granted that they rise.
    /// </summary>
    public static Family Hedgehog =>
        new(nameof(Hedgehog), 111000, Role.Guard)
        {
            UnlockStage = 73,
            Squad = 3,
            Health = 310,
            Attack = 16,
            Defense = 6,
            AttackSpeed = 1.1,
            MoveSpeed = 0.9,
            Skills = [Passive(Metres(2.2), Damage(12), Seconds(3, -0.1))],
        };

    public static Family MirrorShielder =>
        new(nameof(MirrorShielder), 120700, Role.Guard)
        {
            UnlockStage = 83,
            Squad = 3,
            Health = 460,
            Attack = 28,
            Defense = 9,
            AttackSpeed = 1.1,
            MoveSpeed = 0.9,
            Skills = [Every(4, Metres(2.8), Share(0.09, 0.005))],
        };

    /// <summary>
    /// Has the lowest Health in the roster, so rounding shows most here: a grown value of 24.5 is
    /// written as 24, and 25.5 as 26.
    /// </summary>
    public static Family VoodooDoll =>
        new(nameof(VoodooDoll), 110800, Role.Fighter)
        {
            UnlockStage = 88,
            Squad = 3,
            Health = 24,
            Attack = 18,
            Defense = 1,
            AttackSpeed = 1.2,
            MoveSpeed = 1,
            Skills = [Passive(Count(1))],
        };

    /// <summary>
    /// Damage comes twice, 58 in SkillParam01 and 11 in SkillParam03.
    /// </summary>
    public static Family Bangolin =>
        new(nameof(Bangolin), 110600, Role.Fighter)
        {
            UnlockStage = 39,
            Squad = 3,
            Health = 150,
            Attack = 20,
            Defense = 3,
            MoveSpeed = 1.7,
            Skills = [Passive(Metres(2.2), Damage(58), Seconds(3), Damage(11))],
        };
}
