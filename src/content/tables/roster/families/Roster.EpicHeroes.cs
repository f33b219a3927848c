/*
 * Declares the heroes with indexes 220000 to 220500. Role.Hero puts each in Roster.Heroes, and
 * Roster.All then adds the result of AsBoss beside it, so one entry feeds two families and an edit
 * for the hero can also move the boss. The order of Skills matters as well: a skill's place sets
 * its id, its key and its column in the unit row, so inserting one in front renumbers those behind
 * it.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// Active(16, ...) is written as SkillType 1 with CastCondition 16. The cooldown is a plain int
    /// outside Params, so it is the same at every level.
    /// </summary>
    public static Family Tricera =>
        new(nameof(Tricera), 220000, Role.Hero)
        {
            Health = 2400,
            Attack = 78,
            Defense = 16,
            AttackSpeed = 1.1,
            Splash = (4.4, 55),
            Skills =
            [
                Passive(Share(0.1, 0.02), Share(0.15, 0.03)),
                Active(16, Seconds(1.2), Times(2), Damage(75), Seconds(1.5, 0.1)),
            ],
        };

    /// <summary>
    /// The skill's angle comes before its distance here: 60 in SkillParam00 and 13 in SkillParam01.
    /// </summary>
    public static Family Ptera =>
        new(nameof(Ptera), 220100, Role.Hero)
        {
            Health = 2800,
            Attack = 92,
            Defense = 13,
            AttackSpeed = 1.3,
            MoveSpeed = 1.3,
            Range = 2,
            Splash = (4.4, 55),
            Extras = [5],
            Skills =
            [
                Passive(Share(0.2, 0.02)),
                Active(16, Degrees(60), Metres(13), Seconds(0.4), Damage(20), Seconds(2, 0.1)),
            ],
        };

    public static Family Ankylo =>
        new(nameof(Ankylo), 220200, Role.Hero)
        {
            Health = 2450,
            Attack = 76,
            Defense = 22,
            MoveSpeed = 0.8,
            Splash = (4.4, 65),
            Skills = [Passive(Share(0.25, 0.03), Share(0.06, 0.015)), Active(16, Metres(4), Share(0.2, 0.015))],
        };

    public static Family Dilopho =>
        new(nameof(Dilopho), 220300, Role.Hero)
        {
            Health = 1850,
            Attack = 74,
            Defense = 12,
            AttackSpeed = 1.3,
            MoveSpeed = 1.1,
            Splash = (4, 50),
            Skills =
            [
                Passive(Share(0.08, 0.015), Share(0.08, 0.015)),
                Active(18, Metres(4.5), Share(0.007, 0.0005), Seconds(5)),
            ],
        };

    /// <summary>
    /// Seven values fill SkillParam00 to SkillParam06, and the two shares at the end, 0.4 and 0.3,
    /// differ only by place.
    /// </summary>
    public static Family Yeti =>
        new(nameof(Yeti), 220400, Role.Hero)
        {
            Health = 2350,
            Attack = 78,
            Defense = 14,
            AttackSpeed = 1.1,
            MoveSpeed = 0.95,
            Splash = (4.3, 60),
            Skills =
            [
                Passive(Share(0.15, 0.03), Share(0.1, 0.02)),
                Active(15, Times(2), Metres(22), Speed(12), Damage(65), Seconds(4), Share(0.4), Share(0.3)),
            ],
        };

    /// <summary>
    /// Three skills take slots 0, 1 and 2, so the last one has the id card.Index * 100 + 2 and
    /// stands in Skill02Index. Its two distances are 4 in SkillParam01 and 5 in SkillParam02.
    /// </summary>
    public static Family Mammoth =>
        new(nameof(Mammoth), 220500, Role.Hero)
        {
            Health = 2500,
            Attack = 70,
            Defense = 16,
            MoveSpeed = 0.85,
            Splash = (4.8, 60),
            Skills =
            [
                Passive(Share(0.3, 0.02), Share(0.5)),
                Active(14, Metres(7), Damage(10), Share(0.3), Share(0.4), Seconds(5, 0.2)),
                Every(4, Damage(55), Metres(4), Metres(5), Seconds(1)),
            ],
        };
}
