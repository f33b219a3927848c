namespace Fangfield.Game;

/// <summary>A row of the table "ShopSecret": one item that the secret store may offer.</summary>
public sealed class ShopSecretData : IProcessedData
{
    public int ProductId { get; init; }
    public int Status { get; init; }
    public int Place { get; init; }
    public eReward PriceType { get; init; }
    public int PriceAmount { get; init; }
    public eReward Type_0 { get; init; }
    public int Amount_0 { get; init; }
    public int Index_0 { get; init; }

    public RewardData Price => field ??= new(PriceType, PriceAmount, 0);
    public RewardData Reward => field ??= new(Type_0, Amount_0, Index_0);

    public object GetKey() => ProductId;
}
