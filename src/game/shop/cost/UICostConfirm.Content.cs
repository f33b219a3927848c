/*
 * Decides which of two faces the popup shows for the current request. ShowRequest fills the cost
 * tags and looks for gold or gems that the player lacks: with none lacking it shows the products
 * and their question, otherwise up to two bundles. It relies on Cost, Product, Type and the
 * actions being set beforehand.
 */
using static Fangfield.Game.PlayerManager;

namespace Fangfield.Game;

// What the popup shows: the products, or the bundles that would make up a lack of gold or gems.
public sealed partial class UICostConfirm
{
    private const int LargeDrawCount = 5;

    /// <summary>The first bundle on sale that makes up the lack.</summary>
    public static ShopData? GetBundleIdEnough(eReward key, int amount) =>
        BundlesOnSale(key)
            .FirstOrDefault(bundle =>
                (key is eReward.Gold or eReward.Gem ? Player.GetRewardKeyValue(key) : 0) + bundle.Reward_0.Amount
                >= amount
            );

    /// <summary>The largest bundle on sale; of equal ones, the last.</summary>
    public static ShopData? GetBundleIdEffective(eReward key) =>
        BundlesOnSale(key).Reverse().MaxBy(bundle => bundle.Reward_0.Amount);

    private static IEnumerable<ShopData> BundlesOnSale(eReward key) =>
        ShopData
            .Run(
                key switch
                {
                    eReward.Gold => ShopData.FirstGoldBundle,
                    eReward.Gem => ShopData.FirstGemBundle,
                    _ => ShopData.FirstLimitedDeal,
                }
            )
            .Where(bundle => bundle.IsSale());

    private void ShowRequest(bool isShort)
    {
        Pools.DespawnChildren(_CostItemParent);
        foreach (var cost in Cost)
            Kit.Spawn<PriceTag>(_CostItemParent).Show(cost, isLacking: IsShortOf(cost));

        // Only gold and gems have bundles, so a lack of a ticket, say, still leads to
        // ShowProducts, with a not-enough text. When both gold and gems are short, the later entry
        // of Cost wins.
        var lacking = Cost.LastOrDefault(cost => cost.Key is eReward.Gold or eReward.Gem && IsShortOf(cost));
        _DealContent.SetActive(lacking is null);
        _ShopBundleContent.SetActive(lacking is not null);
        _ConfirmButton.SetActive(lacking is null || IsConfirmActive());
        _CostItemParent.SetActive(_ConfirmButton.Node.IsActiveSelf);
        if (lacking is null)
            ShowProducts(isShort);
        else
            ShowBundles(lacking);

        // Cleared for every request, so a tick left from the last one is not saved under this
        // one's type.
        _DailyStopToggle.IsOn = false;
        _DailyStopToggle.SetActive(UseDailyStop(Type) && !isShort);
    }

    private void ShowProducts(bool isShort)
    {
        Pools.DespawnChildren(_DealRewardCellParent);
        foreach (var product in Product)
            UIFactory.getInstance.CreateReward(product, _DealRewardCellParent);
        _DealRewardCellParent.SetActive(Product.Length > 0);
        var (title, description) = isShort ? ("Shop/Purchase_Confirm_Title", "Shop/Popup_NotEnough") : TermsOfType();
        // The description receives the first cost's amount and a draw count, which is 5 when that
        // amount equals DrawPrice_5 and 1 otherwise.
        int price = Cost.FirstOrDefault()?.Amount ?? 0;
        _TitleText.Term = title;
        _DealDescriptionText.Text = Translation.Format(
            description,
            price,
            price == DataManager.getInstance._GlobalConfig.DrawPrice_5 ? LargeDrawCount : 1
        );
        _ConfirmButton.Caption.Term = "System/Confirm";
    }

    private void ShowBundles(RewardData lacking)
    {
        var largest = GetBundleIdEffective(lacking.Key);
        // With 50 gold, a price of 900 and bundles of 100, 500 and 1000, both searches find 1000
        // and Distinct leaves one offer. At a price of 500 they find 500 and 1000; at 2000 only
        // the largest remains.
        ShopData[] offers =
        [
            .. new[] { GetBundleIdEnough(lacking.Key, lacking.Amount), largest }.OfType<ShopData>().Distinct(),
        ];
        _ShopBundleContent.ShowFirst(offers.Length);
        // Buying a bundle does not buy the product asked for, so the request still ends with its
        // cancel action.
        foreach (var (i, offer) in offers.Index())
            _ShopBundle[i].SetBundle(offer, OnBundlePurchaseAction + AnswerWithCancel);

        bool isGold = lacking.Key == eReward.Gold;
        _TitleText.Term = isGold ? "System/Insufficient_Gold" : "System/Insufficient_Gem";
        _ConfirmButton.Caption.Term = isGold ? "Shop/Popup_SC_Gold" : "Shop/Popup_SC_Gem";
        // Overwrites the caller's confirm action. Purchase runs it, followed by the cancel action,
        // if the player is still short at the tap.
        OnConfirmButtonAction = () =>
            QuickManager.getInstance.Quick(isGold ? QuickManager.QuickType.SHOP_GOLD : QuickManager.QuickType.SHOP_GEM);
    }

    /// <summary>
    /// The guard matters only for ShopMagicShaman: paid with a ShamanTicket it reads as a use,
    /// otherwise it falls through to the purchase text. It reads Cost[0], so that type needs a
    /// cost.
    /// </summary>
    private (string Title, string Description) TermsOfType() =>
        Type switch
        {
            eConfirmType.LegionUpgrde => ("Shop/Popup_ConfirmUpgrade_T", "Shop/Popup_ConfirmUpgrade"),
            eConfirmType.LegionMerge => ("Shop/Popup_ConfirmMerge_T", "Shop/Popup_ConfirmMerge"),
            eConfirmType.Use
            or eConfirmType.ShopMagicShaman when Type == eConfirmType.Use || Cost[0].Key == eReward.ShamanTicket => (
                "System/Use_Title",
                "System/Use_Confirm"
            ),
            eConfirmType.Draw => ("Shop/Purchase_Confirm_Title", "System/GemEvent_Draw_Cond"),
            eConfirmType.IceBreak => ("Shop/Purchase_Confirm_Title", "System/GemEvent_IceBreak_Confirm"),
            eConfirmType.SecretShoopReset => ("Shop/Purchase_Confirm_Title", "Shop/SecretShop_Reset_Cond"),
            eConfirmType.CreateClan => ("System/Clan_CreateClan", "System/Clan_CreateClan_Confitm"),
            _ => ("Shop/Purchase_Confirm_Title", "Shop/Popup_Confirm"),
        };
}
