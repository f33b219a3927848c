namespace Fangfield.Server;

/// <summary>An opponent of mode 3 or 4; rows with a negative index hold settings instead.</summary>
internal sealed class OpponentRow : TableRow
{
    public int Index { get; init; }
}
