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

    public static int PriceOf(int unitIndex) =>
        DataManager.getInstance._ClanUnitExchange[(int)UnitIndex.Grade(unitIndex) + 1].Price;

    public object GetKey() => Id;
}
