namespace Fangfield.Game;

/// <summary>A row of the table "BtEventSeasonShop": one product of a season's coin shop.</summary>
public sealed class EventSeasonShop : IProcessedData
{
    public int ProductId { get; init; }
    public int Status { get; init; }
    public int SeasonSerial { get; init; }
    public eReward PriceType { get; init; }
    public int PriceAmount { get; init; }
    public int BuyLimit { get; init; }
    public eReward Type_0 { get; init; }
    public int Amount_0 { get; init; }
    public int Index_0 { get; init; }

    public RewardData Reward => field ??= new(Type_0, Amount_0, Index_0);

    public object GetKey() => ProductId;
}
