/*
 * Sends a purchase to the server and hands over what comes back. BuyGold wraps Buy and puts its
 * hooks on either side of Deliver, which plays the sound and passes the goods on for collection.
 */
namespace Fangfield.Game;

/// <summary>What all purchases of the shops share.</summary>
public static class Checkout
{
    /// <summary>Buys a row of the table "Shop", without asking.</summary>
    public static void Buy(ShopData product, Action<ServerItem> onSold) =>
        ServerManager.Api.BuyShop(
            product.ProductId.ToText(),
            product.Price.Key,
            (code, goods) =>
            {
                // Any other code ends here without a word to the caller, so onSold must not be
                // relied on to end a waiting state. Code 0 is taken to mean that goods is not
                // null.
                if (code == 0)
                    onSold(goods!);
            }
        );

    public static void BuyGold(ShopData bundle, Action? beforeDelivery = null, Action? afterDelivery = null) =>
        Buy(
            bundle,
            goods =>
            {
                beforeDelivery?.Invoke();
                Deliver(goods);
                Services.Current.Analytics.Design($"Shop:Gold:x{bundle.Reward_0.Amount}");
                afterDelivery?.Invoke();
            }
        );

    public static void Deliver(ServerItem goods, string itemId = "Buy")
    {
        SoundManager.getInstance.Play(SoundEffectConfig.Sold);
        CollectManager.getInstance.ItemGet(eGA_ItemType.Shop, itemId, goods);
    }
}
