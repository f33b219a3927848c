namespace Fangfield.Game;

/// <summary>A numbered reward of a gem event, as its prize table and its bonus table both list them.</summary>
public abstract class EventGemRow : IProcessedData
{
    public int Status { get; init; }
    public int ProductSerial { get; init; }
    public int ProductNumber { get; init; }
    public eReward Type_0 { get; init; }
    public int Amount_0 { get; init; }
    public int Index_0 { get; init; }

    public RewardData Reward => field ??= new(Type_0, Amount_0, Index_0);

    public object GetKey() => GetKey(ProductSerial, ProductNumber);

    public static int GetKey(int productSerial, int productNumber) => productSerial * 100 + productNumber;
}
