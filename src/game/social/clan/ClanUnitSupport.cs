namespace Fangfield.Game;

/// <summary>A row of the table "BtClanUnitSupport", keyed by grade + 1.</summary>
public sealed class ClanUnitSupport : IProcessedData
{
    public int Id { get; init; }
    public int Status { get; init; }
    public int Grade { get; init; }

    /// <summary>The cards that one request collects.</summary>
    public int Amount { get; init; }

    public int RewardClanPoint { get; init; }
    public int RewardClanCoin { get; init; }

    public static int GoalOf(int unitIndex) =>
        DataManager.getInstance._ClanUnitSupport[(int)UnitIndex.Grade(unitIndex) + 1].Amount;

    public object GetKey() => Id;
}
