namespace Fangfield.Game;

/// <summary>A row of the table "BtEventGemReward": one prize of a gem event.</summary>
public sealed class EventGemReward : EventGemRow
{
    public double Percentage { get; init; }

    /// <summary>1 for a featured prize.</summary>
    public int Pickup { get; init; }
}
