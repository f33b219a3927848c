/*
 * Builds the rich text that tells a player the odds of a draw. GetChanceString finds the table row
 * by the enum value's name, then ChancesOf writes the unit grades followed by the hero grades.
 * NamesOf fills each grade's block with the translated names of entries unlocked at the player's
 * current Mode1 stage.
 */
namespace Fangfield.Game;

public sealed partial class CardGetManager
{
    /// <summary>The names are the keys of the table "ChanceCard".</summary>
    public enum eGetFrom
    {
        RaffleChance,
        UnitBoxChance,
        HeroBoxChance,
        ShamanChance,
    }

    /// <summary>Rich text: the chance of each grade, and the families of that grade that the player can draw by now.</summary>
    public string GetChanceString(eGetFrom from)
    {
        var row = DataManager.getInstance._GradeChance[from.ToString()];
        return ChancesOf(Unit.eType.Unit, row.GetUnitGradeChance())
            + ChancesOf(Unit.eType.Hero, row.GetHeroGradeChance());
    }

    /// <summary>
    /// The position in the array is the grade, so its order must match Unit.eGrade. Grades with no
    /// chance are left out; 0.25 prints as 25%.
    /// </summary>
    private static string ChancesOf(Unit.eType type, float[] chanceByGrade) =>
        string.Concat(
            from entry in chanceByGrade.Index()
            where entry.Item > 0f
            let grade = (Unit.eGrade)entry.Index
            let heading = $"{UIFactory.GetCardGradeHEXColor(entry.Index)}{Translation.Get($"System/{grade}")}</color>"
            select FormattableString.Invariant(
                $"{heading} {entry.Item * 100f:0}%\n<#B9B9B9>{NamesOf(type, grade)}</color>\n\n"
            )
        );

    private static string NamesOf(Unit.eType type, Unit.eGrade grade)
    {
        var tables = DataManager.getInstance;
        var names =
            from index in tables.GetUnitList((int)type)
            let row = tables.GetUnit(index)!
            where UnitIndex.Grade(index) == grade && row.UnlockStage <= ModeManager.getInstance.Mode1Stage
            select Translation.Get($"Unit/{row.LocalKey}");
        // A grade with nothing unlocked yet still shows its chance, with a dash for names.
        return string.Join(" / ", names.DefaultIfEmpty("-"));
    }
}
