namespace Fangfield.Game;

/// <summary>A row of the table "BtClanUnitExchange", keyed by grade + 1.</summary>
public sealed class ClanUnitExchange : IProcessedData
{
    public int Id { get; init; }
    public int Status { get; init; }
    public int Type { get; init; }
    public int Grade { get; init; }

    /// <summary>Gold.</summary>
    public int Price { get; init; }

    public int RewardClanPoint { get; init; }

    public object GetKey() => Id;
}
