namespace Fangfield.Game;

/// <summary>One slot of the secret store, as offered or as bought today. Line 0, place 0 is the bonus slot.</summary>
public sealed class MyShopSecretItem : IProcessedData
{
    public int ProductId { get; init; }
    public int Line { get; init; }
    public int Place { get; init; }
    public DateTime CreatedAt { get; init; }

    public object GetKey() => Id;

    public int Id => GetKey(Line, Place);

    public static int GetKey(int line, int place) => 100000 + line * 100 + place;
}
