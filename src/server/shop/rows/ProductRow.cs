namespace Fangfield.Server;

/// <summary>The columns that the products of all shops share.</summary>
internal abstract class ProductRow : TableRow
{
    public int ProductId { get; init; }
    public int Status { get; init; }
    public LimitReset ResetType { get; init; }

    /// <summary>0 is no limit.</summary>
    public int BuyLimit { get; init; }

    public bool IsListed => Status != 0;
    public Reward Price => RewardIn("Price");

    /// <summary>The first, and in most shops the only, thing that the product gives.</summary>
    public Reward Reward => RewardIn("", "_0");
}
