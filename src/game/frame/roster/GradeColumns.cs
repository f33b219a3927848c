namespace Fangfield.Game;

/// <summary>Reads a table row that has one column per grade.</summary>
internal static class GradeColumns
{
    public static int Pick(Unit.eGrade grade, params ReadOnlySpan<int> columns)
    {
        if ((uint)grade < columns.Length)
            return columns[(int)grade];
        Log.Error("Unknown Grade!");
        return 0;
    }
}
