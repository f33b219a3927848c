namespace Fangfield.Game;

/// <summary>A row of the table "GemReturn": what one day of a gem-return package pays.</summary>
public sealed class GemReturnData : IProcessedData
{
    public int ProductTargetId { get; init; }
    public int Status { get; init; }
    public int Day { get; init; }
    public eReward Type_0 { get; init; }
    public int Amount_0 { get; init; }
    public int Index_0 { get; init; }
    public eReward Type_1 { get; init; }
    public int Amount_1 { get; init; }
    public int Index_1 { get; init; }

    public RewardData Reward_0 => field ??= new(Type_0, Amount_0, Index_0);
    public RewardData Reward_1 => field ??= new(Type_1, Amount_1, Index_1);

    public object GetKey() => ProductId;

    public RewardData[] Reward => field ??= RewardData.Filled(Reward_0, Reward_1);

    public int ProductId => GetKey(ProductTargetId, Day);

    public static int GetKey(int productTargetId, int day) => productTargetId * 100 + day;

    /// <summary>Whether the day can be claimed now. Days 0 and 1 both open with the purchase.</summary>
    public bool IsAchieve() =>
        Status != 0
        && PlayerManager.getInstance.MyShopItems.GetValueOrDefault(ProductTargetId) is { BuyCount: not 0 } purchase
        && !PlayerManager.getInstance.MyGemReturnItems.ContainsKey(ProductId)
        && DailyTimeManager.IsNextDay(purchase.ShopDate, Day - 1);
}
