namespace Fangfield.Server;

/// <summary>One of the gem events that take turns.</summary>
[Table("BtEventGem")]
internal sealed class GemEventRow : TableRow
{
    public int ProductSerial { get; init; }
}
