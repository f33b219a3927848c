/*
 * Declares five ranged casters and one fighter, Zapman, whose skills are all built with
 * Skill.Every. Its first argument is written to CastCondition as a number of attacks, and the rest
 * become SkillParam00 onwards, read at the card's level. The game takes those by position, so a
 * swap of two values compiles and still changes the skill.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// Damage comes twice, 30 in SkillParam01 and 10 in SkillParam03, with the Seconds between
    /// them.
    /// </summary>
    public static Family RedMage =>
        new(nameof(RedMage), 120000, Role.Support)
        {
            UnlockStage = 17,
            Health = 280,
            Attack = 55,
            Defense = 1,
            MoveSpeed = 0.9,
            Range = 11,
            ProjectileSpeed = 15,
            Skills = [Every(2, Metres(2.5), Damage(30), Seconds(3), Damage(10))],
        };

    public static Family BlueMage =>
        new(nameof(BlueMage), 120300, Role.Support)
        {
            UnlockStage = 49,
            Health = 300,
            Attack = 44,
            Defense = 1,
            MoveSpeed = 0.9,
            Range = 11,
            ProjectileSpeed = 15,
            Skills = [Every(2, Metres(3), Damage(20), Seconds(3, 0.15), Share(0.3), Share(0.4))],
        };

    /// <summary>
    /// An attack count of 1 is the lowest in the roster, so nothing in CastCondition spaces this
    /// skill out; the other casters here wait for 2 or 3.
    /// </summary>
    public static Family PlagueDoctor =>
        new(nameof(PlagueDoctor), 120600, Role.Support)
        {
            UnlockStage = 78,
            Health = 260,
            Attack = 50,
            Defense = 1,
            MoveSpeed = 0.9,
            Range = 10,
            ProjectileSpeed = 14,
            Skills = [Every(1, Metres(3.5), Share(0.008, 0.0005))],
        };

    /// <summary>
    /// Sets its own AttackSpeed, unlike the other four ranged casters, which keep the default of
    /// Family and would follow a change to it.
    /// </summary>
    public static Family WitchDoctor =>
        new(nameof(WitchDoctor), 120100, Role.Support)
        {
            UnlockStage = 27,
            Health = 320,
            Attack = 50,
            Defense = 1,
            AttackSpeed = 1.1,
            MoveSpeed = 0.9,
            Range = 7,
            ProjectileSpeed = 16,
            Skills = [Every(2, Metres(8), Share(0.065, 0.003))],
        };

    /// <summary>
    /// Of the two distances, 18 lands in SkillParam00 and 2.4 in SkillParam01.
    /// </summary>
    public static Family ThunderMage =>
        new(nameof(ThunderMage), 130100, Role.Support)
        {
            UnlockStage = 103,
            Health = 420,
            Attack = 78,
            Defense = 1,
            MoveSpeed = 0.9,
            Range = 12,
            ProjectileSpeed = 22,
            Skills = [Every(3, Metres(18), Metres(2.4), Count(4, 0.34), Damage(62))],
        };

    /// <summary>
    /// Unused holds the second place so that Damage stays in SkillParam02. Without it the damage
    /// would slide into SkillParam01 and be read as something else.
    /// </summary>
    public static Family Zapman =>
        new(nameof(Zapman), 111100, Role.Fighter)
        {
            UnlockStage = 43,
            Squad = 3,
            Health = 230,
            Attack = 31,
            Defense = 2,
            AttackSpeed = 1.3,
            MoveSpeed = 1.1,
            Skills = [Every(3, Metres(2.4), Unused, Damage(23))],
        };
}
