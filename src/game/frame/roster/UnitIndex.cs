namespace Fangfield.Game;

/// <summary>The arithmetic of a unit index, whose six digits are type, grade, family (two) and level step (two).</summary>
public static class UnitIndex
{
    public const int FirstUnit = 100000;
    public const int FirstHero = 200000;
    public const int FirstBoss = 300000;
    public const int BonusBox = 400000;

    private const int StepsPerFamily = 100;

    public static bool IsUnit(int index) => index is >= FirstUnit and < FirstHero;

    public static bool IsHero(int index) => index is >= FirstHero and < FirstBoss;

    public static bool IsBoss(int index) => index is >= FirstBoss and < BonusBox;

    public static bool IsEmpty(int cell) => cell < FirstUnit;

    /// <summary>The index of the family's first level, under which its model, pool and portrait are filed.</summary>
    public static int FamilyBase(int index) => index / StepsPerFamily * StepsPerFamily;

    public static bool SameFamily(int a, int b) => FamilyBase(a) == FamilyBase(b);

    /// <summary>0 for level 1.</summary>
    public static int Step(int index) => index % StepsPerFamily;

    public static int Level(int index) => Step(index) + 1;

    public static Unit.eGrade Grade(int index) => (Unit.eGrade)(index / 10000 % 10);

    /// <summary>The key of a unit's skill in slot 0, 1 or 2.</summary>
    public static int Skill(int index, int slot) => index * 100 + slot;
}
