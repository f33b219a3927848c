namespace Fangfield.Server;

/// <summary>A product that may fill one place of the secret store.</summary>
[Table("ShopSecret")]
internal sealed class SecretRow : ProductRow
{
    public int Place { get; init; }
}
