namespace Fangfield.Game;

/// <summary>A row of the table "BtEventGemBonus": one step of a gem event's bonus track.</summary>
public sealed class EventGemBonus : EventGemRow
{
    public int PointCount { get; init; }
}
