/*
 * Declares fast families, with MoveSpeed from 1.3 to 1.5. Values left out, such as a Defense, a
 * Squad or the Skills, fall to the defaults of Family, so a change to those defaults reaches the
 * entries that do not set them.
 */
using static Fangfield.Content.Param;
using static Fangfield.Content.Skill;

namespace Fangfield.Content;

public static partial class Roster
{
    /// <summary>
    /// nameof carries this exact spelling into the Name and LocalKey columns, so renaming the
    /// property changes the keys that texts are looked up by.
    /// </summary>
    public static Family Assasin =>
        new(nameof(Assasin), 110000, Role.Fighter)
        {
            UnlockStage = 23,
            Squad = 3,
            Health = 130,
            Attack = 28,
            Defense = 1,
            AttackSpeed = 1.5,
            MoveSpeed = 1.3,
            Extras = [1.5],
            Skills = [Every(4, Damage(18), Metres(2))],
        };

    public static Family Microraptor =>
        new(nameof(Microraptor), 110100, Role.Fighter)
        {
            UnlockStage = 29,
            Squad = 7,
            Health = 84,
            Attack = 22,
            AttackSpeed = 1.5,
            MoveSpeed = 1.4,
            Extras = [4],
        };

    /// <summary>
    /// Of the two distances, 9 is in SkillParam00 and 2.2 in SkillParam01.
    /// </summary>
    public static Family RaptorRider =>
        new(nameof(RaptorRider), 120200, Role.Fighter)
        {
            UnlockStage = 33,
            Squad = 3,
            Health = 270,
            Attack = 45,
            Defense = 3,
            AttackSpeed = 1.3,
            MoveSpeed = 1.5,
            Skills = [Every(4, Metres(9), Metres(2.2), Damage(24), Push(4))],
        };

    /// <summary>
    /// The skill's 130 damage is a parameter apart from Attack, so raising Attack from 20 leaves
    /// that number as it is.
    /// </summary>
    public static Family FlameDropper =>
        new(nameof(FlameDropper), 120800, Role.Support)
        {
            UnlockStage = 98,
            Health = 380,
            Attack = 20,
            MoveSpeed = 1.4,
            Skills = [Passive(Damage(130), Metres(3), Seconds(4, 0.2), Damage(30))],
        };

    /// <summary>
    /// The factor 1.5 comes first, so the distance, speed and damage follow in SkillParam01 to
    /// SkillParam03.
    /// </summary>
    public static Family Wyvern =>
        new(nameof(Wyvern), 130300, Role.Fighter)
        {
            UnlockStage = 128,
            Squad = 3,
            Health = 300,
            Attack = 44,
            Defense = 3,
            AttackSpeed = 1.2,
            MoveSpeed = 1.3,
            Range = 1,
            Extras = [4],
            Skills = [Every(3, Times(1.5), Metres(9), Speed(14), Damage(28))],
        };
}
