namespace Fangfield.Server;

/// <summary>The digits of a unit index: type, grade, two of family and two of level.</summary>
internal static class UnitIndex
{
    public static bool IsUnit(int index) => index / 100_000 == 1;

    public static bool IsHero(int index) => index / 100_000 == 2;

    public static Grade GradeOf(int index) => (Grade)(index / 10_000 % 10);

    /// <summary>The index of the family's first level.</summary>
    public static int FamilyOf(int index) => index / 100 * 100;

    public static int LevelOf(int index) => index % 100 + 1;
}
