namespace Fangfield.Server;

/// <summary>One level of one unit, hero or boss.</summary>
[Table("Unit")]
internal sealed class UnitRow : TableRow
{
    public int Index { get; init; }
    public int Status { get; init; }
    public int UnlockStage { get; init; }

    public bool IsReleased => Status != 0;
}
