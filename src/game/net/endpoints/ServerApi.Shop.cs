/*
 * Sends the shop's requests: offers, purchases, claims of rewards and watched ads. Each method
 * hands Call or Fetch a request built by Post and the caller's callback and, where needed, a
 * function that reads the reply into a result and one that applies it to Player or Inbox. BuyShop
 * and BuyDailyShop share BuyProduct, which also renews the purchase records through
 * GetMyShopItemList. BuySecretShop shares just BookPurchase with them.
 */
using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <param name="OnComplete">The code and today's product ids.</param>
    public void GetDailyShop(Action<int, List<int>?>? OnComplete = null) =>
        Call(
            Post("v1/shop/GetDailyShop", Me),
            OnComplete,
            reply => reply.EnumerateArray().Select(deal => deal.Int("productId")).ToList()
        );

    /// <summary>
    /// Buys a product. A sale fetches the purchase records again, and is reported once they have come (whatever that
    /// fetch answers), so that whatever shows a limit or a count is right at once.
    /// </summary>
    /// <param name="priceType">The currency from which the spend is booked here; it is not sent.</param>
    public void BuyShop(string productId, eReward priceType, Action<int, ServerItem?>? OnComplete = null) =>
        BuyProduct("v1/shop/BuyShop", productId, priceType, OnComplete);

    /// <inheritdoc cref="BuyShop"/>
    public void BuyDailyShop(string productId, eReward priceType, Action<int, ServerItem?>? OnComplete = null) =>
        BuyProduct("v1/shop/BuyDailyShop", productId, priceType, OnComplete);

    /// <summary>
    /// Names the slot by line and place instead of a product id, and reads the goods from the reply
    /// itself, where BuyProduct reads them from BuyItemList. No records are fetched again here; the
    /// bought slots come from GetMyShopSecretItemList.
    /// </summary>
    public void BuySecretShop(int line, int place, eReward priceType, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Post("v1/shop/BuySecretShop", Me, ("line", line), ("place", place)),
            OnComplete,
            Rewards,
            reply => BookPurchase(reply, priceType)
        );

    /// <summary>Today's offer of the secret store.</summary>
    public void GetShopSecret(Action<int, List<MyShopSecretItem>?>? OnComplete = null) =>
        Fetch(Post("v1/shop/GetSecretShop", Me), OnComplete);

    /// <summary>
    /// The new offer is read from the reply's ShopSecretList, so no GetShopSecret has to follow.
    /// </summary>
    public void ResetSecretShop(int line, Action<int, List<MyShopSecretItem>?>? OnComplete = null) =>
        Call(
            Post("v1/shop/ResetSecretShop", Me, ("line", line)),
            OnComplete,
            reply => reply.Read<List<MyShopSecretItem>>("ShopSecretList"),
            reply =>
            {
                // Optional yields null when Shop is absent or null, whereas a missing UsetAsset in
                // the next step throws.
                SetAssetValues(Player, reply.Optional("Shop"));
                // The spend is negated for booking, so 50 becomes AddGem(-50). It is booked as
                // gems whatever the line.
                Player.AddGem(-reply.Int("UsetAsset"), eGA_ItemType.Shop, "SecretStoreReset");
            }
        );

    /// <summary>
    /// Keyed throws on a repeated key before SetMyShopItems is reached, so the player's records are
    /// not replaced by a doubtful list.
    /// </summary>
    public void GetMyShopItemList(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/shop/GetMyShopItemList", Me),
            OnComplete,
            reply => Player.SetMyShopItems(reply.Keyed<int, MyShopItem>())
        );

    /// <summary>The secret store's slots bought today.</summary>
    public void GetMyShopSecretItemList(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/shop/GetMySecretShopItemList", Me),
            OnComplete,
            reply => Player.SetMyShopSecretItems(reply.Keyed<int, MyShopSecretItem>())
        );

    public void GetMyShopHotDealList(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/shop/GetMyShopHotDealList", Me),
            OnComplete,
            reply => Player.SetMyShopHotDealTimers(reply.Keyed<int, MyShopHotDealTimer>())
        );

    public void GetMyGemReturnList(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/shop/GetMyGemReturnList", Me),
            OnComplete,
            reply => Player.SetMyGemReturnItems(reply.Keyed<int, MyGemReturnItem>())
        );

    /// <summary>
    /// Day and ProductTargetId together pick the reward. The goods go to the caller, and this
    /// method does not call GetMyGemReturnList again.
    /// </summary>
    public void GetMyGemReturnReward(int Day, int ProductTargetId, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Post("v1/shop/GetMyGemReturnReward", Me, ("Day", Day), ("ProductTargetId", ProductTargetId)),
            OnComplete,
            Rewards
        );

    /// <summary>Claims the day's VIP reward, which comes by mail.</summary>
    public void GetVIPReward(Action<int>? OnComplete = null) =>
        Call(Post("v1/shop/GetVIPReward", Me), OnComplete, _ => Inbox.FetchInboxes());

    /// <summary>Claims the day's gems of the everyday-gem package, which come by mail.</summary>
    public void GetDailyGemPackageReward(Action<int>? OnComplete = null) =>
        Call(Post("v1/shop/GetDailyGemPackageReward", Me), OnComplete, _ => Inbox.FetchInboxes());

    /// <summary>
    /// Applying the reply sets the inbox ad reward to zero on the client, with no further fetch.
    /// </summary>
    public void WatchAdInbox(Action<int, ServerItem?>? OnComplete = null) =>
        Call(Post("v1/shop/WatchAdInbox", Me), OnComplete, Rewards, _ => Player.SetInboxAdReward(0));

    public void WatchAd(Action<int>? OnComplete = null) => Call(Post("v1/shop/WatchAd", Me), OnComplete);

    /// <summary>
    /// A sale starts one fetch of the records either way: from the wrapped callback if the caller
    /// gave one, or else from the last function. A reply without BuyItemList throws.
    /// </summary>
    private void BuyProduct(string path, string productId, eReward priceType, Action<int, ServerItem?>? onComplete) =>
        Call(
            Post(path, Me, ("productId", productId)),
            onComplete is null
                ? null
                : (code, goods) =>
                {
                    // The fetch's own code is dropped and the sale's code and goods are passed on,
                    // so a failed fetch does not make a sale look refused.
                    if (code == 0)
                        GetMyShopItemList(_ => onComplete(code, goods));
                    else
                        onComplete(code, goods);
                },
            reply => Rewards(reply.At("BuyItemList")),
            reply =>
            {
                BookPurchase(reply, priceType);
                // With a callback the fetch starts above, and starting it here too would send it
                // twice.
                if (onComplete is null)
                    GetMyShopItemList();
            }
        );

    /// <summary>
    /// Books the spend that the server reports, not a price known to the client: Gem with a
    /// UseAsset of 300 calls AddGem(-300). A price type without a case books nothing and leaves
    /// UseAsset unread, so its reply may lack that key.
    /// </summary>
    private static void BookPurchase(JsonElement reply, eReward priceType)
    {
        const string itemId = "Buy";
        switch (priceType)
        {
            case eReward.Gold:
                Player.AddGold(-reply.Int("UseAsset"), eGA_ItemType.Shop, itemId);
                break;
            case eReward.Gem:
                Player.AddGem(-reply.Int("UseAsset"), eGA_ItemType.Shop, itemId);
                break;
            case eReward.MysticStone:
                Player.AddMysticStone(-reply.Int("UseAsset"), eGA_ItemType.Shop, itemId);
                break;
        }
    }
}
