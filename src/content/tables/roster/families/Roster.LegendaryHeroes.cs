/*
 * Declares the heroes with indexes 230000 to 230700, each with two or three skills. Reflection
 * runs these getters while Roster fills its first list, at which time Units, Heroes and All are
 * still null. An entry may therefore read another family property, as GiantSpider does, but must
 * not read those lists.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// Mixes three kinds of skill: the passive is written as type 0, the active as type 1 with
    /// cooldown 16, and the last as type 3 with a count of 4 attacks. CastCondition thus changes
    /// its meaning with SkillType.
    /// </summary>
    public static Family Tyrano =>
        new(nameof(Tyrano), 230000, Role.Hero)
        {
            Health = 2700,
            Attack = 100,
            Defense = 16,
            AttackSpeed = 1.1,
            Splash = (4.6, 50),
            Skills =
            [
                Passive(Share(0.15, 0.02), Share(0.15, 0.01), Metres(8)),
                Active(16, Degrees(80), Metres(15), Damage(65), Seconds(2, 0.1)),
                Every(4, Damage(300), Share(0.2, 0.01)),
            ],
        };

    public static Family Spino =>
        new(nameof(Spino), 230100, Role.Hero)
        {
            Health = 2650,
            Attack = 105,
            Defense = 14,
            AttackSpeed = 1.1,
            Splash = (4.8, 50),
            Skills =
            [
                Passive(Share(0.1, 0.02), Share(0.1, 0.02)),
                Active(18, Seconds(3), Share(0.05, 0.003), Metres(7), Damage(85)),
                Every(4, Share(0.12, 0.008)),
            ],
        };

    /// <summary>
    /// The passive's eight values begin with three pairs of distance and factor, 3.5 with 1, 4.2
    /// with 1.1 and 5 with 1.2, in SkillParam00 to SkillParam05. The factor 0.2 and the 3 seconds
    /// follow in 06 and 07, so adding a pair would shift them. OncePerBattle gives SkillType 2 and
    /// CastCondition 25.
    /// </summary>
    public static Family Warmachine =>
        new(nameof(Warmachine), 230200, Role.Hero)
        {
            Health = 3400,
            Attack = 38,
            Defense = 20,
            AttackSpeed = 1.1,
            MoveSpeed = 0.9,
            Skills =
            [
                Passive(Metres(3.5), Times(1), Metres(4.2), Times(1.1), Metres(5), Times(1.2), Times(0.2), Seconds(3)),
                OncePerBattle(25, Share(0.4, 0.03), Share(0.3), Times(1.3)),
                Every(3, Share(0.06)),
            ],
        };

    /// <summary>
    /// Roster.All finds this hero by Index to leave out its boss form. The empty second Passive
    /// still takes slot 1, so the hero has a Skill01Index and a skill row with a key of its own but
    /// no parameters.
    /// </summary>
    public static Family Monolith =>
        new(nameof(Monolith), 230300, Role.Hero)
        {
            Health = 3600,
            Attack = 30,
            Defense = 24,
            MoveSpeed = 0,
            Skills =
            [
                Passive(Share(0.18, 0.02), Share(0.18, 0.02), Share(0.18, 0.02), Share(0.1, 0.01), Share(0.1, 0.01)),
                Passive(),
            ],
        };

    /// <summary>
    /// Both attack skills end in a Push, but in different columns: 10 in SkillParam03 of the active
    /// one and 6 in SkillParam03 of the other, after an angle that the first does not have.
    /// </summary>
    public static Family EarthWorm =>
        new(nameof(EarthWorm), 230400, Role.Hero)
        {
            Health = 2900,
            Attack = 80,
            Defense = 14,
            AttackSpeed = 1.1,
            MoveSpeed = 0.9,
            Range = 2.5,
            Splash = (5, 45),
            Skills =
            [
                Passive(Share(0.12, 0.02), Share(0.2, 0.03)),
                Active(16, Seconds(3), Metres(6), Damage(95), Push(10)),
                Every(4, Metres(8), Degrees(35), Damage(50), Push(6)),
            ],
        };

    public static Family Deino =>
        new(nameof(Deino), 230500, Role.Hero)
        {
            Health = 3200,
            Attack = 135,
            Defense = 18,
            MoveSpeed = 0.9,
            Splash = (5, 45),
            Skills =
            [
                Passive(Share(0.18, 0.02)),
                Active(16, Metres(5), Metres(8), Seconds(3), Damage(50)),
                Every(4, Damage(220), Share(0.4), Times(2)),
            ],
        };

    /// <summary>
    /// Each Summons(BabySpider) runs that property's getter and gets a fresh Family. This works
    /// during start-up because the getter needs nothing but constants.
    /// </summary>
    public static Family GiantSpider =>
        new(nameof(GiantSpider), 230600, Role.Hero)
        {
            Health = 3000,
            Attack = 105,
            Defense = 14,
            AttackSpeed = 1.2,
            MoveSpeed = 1.1,
            Splash = (4.4, 50),
            Skills =
            [
                Passive(Share(0.2, 0.03), Share(0.12, 0.02)),
                Active(16, Count(8, 0.5), Summons(BabySpider), Share(0.05)),
                Every(3, Summons(BabySpider)),
            ],
        };

    /// <summary>
    /// The one family that sets BossSkills. RosterTables reads only Skills, so a hero card gets the
    /// two skills listed first and none of the three below them.
    /// </summary>
    public static Family Brachio =>
        new(nameof(Brachio), 230700, Role.Hero)
        {
            Health = 4500,
            Attack = 160,
            Defense = 16,
            AttackSpeed = 1.1,
            MoveSpeed = 0.7,
            Range = 2,
            Skills =
            [
                Passive(Share(0.18, 0.02), Share(0.03, 0.002)),
                Active(15, Metres(6.5), Count(6), Metres(3), Damage(90), Seconds(1.5, 0.1)),
            ],
            BossSkills =
            [
                Every(3, Count(5), Metres(2.5), Damage(55), Seconds(1.2)),
                Every(3, Metres(11), Degrees(80), Damage(70)),
                Every(3, Push(10), Metres(5), Damage(55)),
            ],
        };
}
