/*
 * Declares the heroes with indexes 210000 to 210400, each with a passive in slot 0 and an active
 * skill in slot 1. Their rows stop at Growth.TopLevel, so none of them gets Status 0 for its
 * level. No entry sets UnlockStage, which leaves that column to the default of Family.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// The only entry to set BossHealth. UnitRow does not read it, so the hero's own rows grow from
    /// the 1600 above it.
    /// </summary>
    public static Family Stego =>
        new(nameof(Stego), 210000, Role.Hero)
        {
            Health = 1600,
            // The first boss must fall to four or five squads, however they stand.
            BossHealth = 0.8,
            Attack = 85,
            Defense = 10,
            AttackSpeed = 1.1,
            MoveSpeed = 0.9,
            Splash = (4.2, 50),
            Skills = [Passive(Share(0.1, 0.02)), Active(15, Count(5, 0.34), Metres(1.8), Damage(32), Speed(16))],
        };

    public static Family Archelon =>
        new(nameof(Archelon), 210100, Role.Hero)
        {
            Health = 2400,
            Attack = 84,
            Defense = 18,
            MoveSpeed = 0.75,
            Splash = (4.2, 50),
            Skills = [Passive(Share(0.2, 0.03), Share(0.1, 0.02)), Active(14, Seconds(4, 0.15), Share(0.6, 0.04))],
        };

    /// <summary>
    /// Push stands third in the active skill, in SkillParam02, ahead of the damage in SkillParam03.
    /// </summary>
    public static Family Pachyce =>
        new(nameof(Pachyce), 210200, Role.Hero)
        {
            Health = 1550,
            Attack = 88,
            Defense = 10,
            AttackSpeed = 1.2,
            MoveSpeed = 1.1,
            Splash = (3.8, 45),
            Skills = [Passive(Share(0.1, 0.02)), Active(12, Metres(8), Degrees(45), Push(14), Damage(65))],
        };

    /// <summary>
    /// Health and Attack are far below those of the other four heroes here, and there is no Splash,
    /// so AttackRadius and AttackAngle come from the default of Family.
    /// </summary>
    public static Family RaptorGang =>
        new(nameof(RaptorGang), 210300, Role.Hero)
        {
            Health = 375,
            Attack = 36,
            Defense = 6,
            AttackSpeed = 1.4,
            MoveSpeed = 1.5,
            Range = 0.8,
            Skills =
            [
                Passive(Share(0.03, 0.004), Share(0.012, 0.003)),
                Active(14, Metres(12), Metres(2), Damage(20), Push(4)),
            ],
        };

    public static Family Ammonite =>
        new(nameof(Ammonite), 210400, Role.Hero)
        {
            Health = 1800,
            Attack = 86,
            Defense = 14,
            AttackSpeed = 1.1,
            MoveSpeed = 0.85,
            Splash = (4.4, 55),
            Skills = [Passive(Share(0.3, 0.04)), Active(13, Metres(11), Degrees(70), Damage(50))],
        };
}
