/*
 * Holds the odds of one draw source by grade, with units and heroes apart. The unit odds can
 * change after loading, so Clone gives a copy to adjust while its source row keeps its values.
 */
namespace Fangfield.Game;

/// <summary>A row of the table "ChanceCard": the odds of a draw source as fractions, for display; the server draws.</summary>
public sealed class GradeChance : IProcessedData
{
    public string Key { get; init; } = "";
    public float Unit_Common { get; set; }
    public float Unit_Rare { get; set; }
    public float Unit_Epic { get; set; }
    public float Unit_Legendary { get; set; }
    public float Hero_Rare { get; init; }
    public float Hero_Epic { get; init; }
    public float Hero_Legendary { get; init; }

    /// <summary>The chance that a unit arrives at level 2.</summary>
    public float UpgradeChance { get; init; }

    public object GetKey() => Key;

    public float[] GetUnitGradeChance() => [Unit_Common, Unit_Rare, Unit_Epic, Unit_Legendary];

    /// <summary>
    /// Heroes have no Common odds; the leading 0 keeps the index equal to the grade, so Epic at 2
    /// yields Hero_Epic.
    /// </summary>
    public float[] GetHeroGradeChance() => [0, Hero_Rare, Hero_Epic, Hero_Legendary];

    /// <summary>
    /// Adding 0.05 to a Rare of 0.2 stores 0.25 and leaves the other grades alone. An unknown grade
    /// reads as 0 and is then ignored by SetUnitChance.
    /// </summary>
    public void AddUnitChance(Unit.eGrade grade, float chance) =>
        SetUnitChance(grade, GetUnitGradeChance().ElementAtOrDefault((int)grade) + chance);

    public void SetUnitChance(Unit.eGrade grade, float chance)
    {
        switch (grade)
        {
            case Unit.eGrade.Common:
                Unit_Common = chance;
                break;
            case Unit.eGrade.Rare:
                Unit_Rare = chance;
                break;
            case Unit.eGrade.Epic:
                Unit_Epic = chance;
                break;
            case Unit.eGrade.Legendary:
                Unit_Legendary = chance;
                break;
        }
    }

    public GradeChance Clone() => (GradeChance)MemberwiseClone();
}
