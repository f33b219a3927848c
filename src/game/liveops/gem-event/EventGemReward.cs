namespace Fangfield.Game;

/// <summary>A row of the table "BtEventGemReward": one prize of a gem event.</summary>
public sealed class EventGemReward : IProcessedData
{
    public int Status { get; init; }
    public int ProductSerial { get; init; }
    public int ProductNumber { get; init; }
    public double Percentage { get; init; }

    /// <summary>1 for a featured prize.</summary>
    public int Pickup { get; init; }

    public eReward Type_0 { get; init; }
    public int Amount_0 { get; init; }
    public int Index_0 { get; init; }

    public RewardData Reward => field ??= new(Type_0, Amount_0, Index_0);

    public object GetKey() => GetKey(ProductSerial, ProductNumber);

    public static int GetKey(int productSerial, int productNumber) => productSerial * 100 + productNumber;
}
