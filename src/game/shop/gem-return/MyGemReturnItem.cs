namespace Fangfield.Game;

/// <summary>One claimed day of a gem-return package.</summary>
public sealed class MyGemReturnItem : IProcessedData
{
    public int ProductTargetId { get; init; }
    public int Day { get; init; }
    public DateTime CreatedAt { get; init; }

    public object GetKey() => ProductId;

    public int ProductId => GemReturnData.GetKey(ProductTargetId, Day);
}
