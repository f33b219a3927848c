namespace Fangfield.Game;

/// <summary>A row of the table "ShopDaily": one daily deal.</summary>
public sealed class ShopDailyData : IProcessedData
{
    public const int FreePlace = 1;
    public const int BoosterPlace = 2;

    public int ProductId { get; init; }
    public int Status { get; init; }
    public string Name { get; init; } = "";
    public eReward PriceType { get; init; }
    public int PriceAmount { get; init; }
    public int ResetType { get; init; }
    public int BuyLimit { get; init; }

    /// <summary>Any but the free deal's and the booster's is that of a deal bought for its price.</summary>
    public int Place { get; init; }

    public int Percentage { get; init; }
    public eReward Type_0 { get; init; }
    public int Amount_0 { get; init; }
    public int Index_0 { get; init; }

    public RewardData Price => field ??= new(PriceType, PriceAmount, 0);
    public RewardData Reward_0 => field ??= new(Type_0, Amount_0, Index_0);

    public object GetKey() => ProductId;

    public bool IsSale() => Status != 0;
}
