/*
 * Decides whether a promotion may show and which product it offers. The checks look at the
 * player's progress, VIP state, the open shop and earlier showings, while the id methods narrow a
 * run of deals down to one. IsTimerPopup, IsDailyStopPopup and IsFirstPopup are not plain
 * questions: they save the showing when they answer yes, so a second call right after gets no.
 */
using static Fangfield.Game.PlayerManager;

namespace Fangfield.Game;

// When a promotion may show, and of which product; an id of 0 is none.
public sealed partial class UIProductPopup
{
    /// <summary>Lets a once-only promotion show once more.</summary>
    public static void ResetFirstPopup(eType type) => ObfuscatedPreferences.SetInt($"{type}", 0);

    /// <summary>Whether more than so many minutes have passed since the promotion last showed; if so, it shows now.</summary>
    public static bool IsTimerPopup(string key, int minute)
    {
        var now = ServerManager.getInstance._DateTimeNow;
        // The limit itself is still too soon: with 30 minutes set, a gap of exactly 30 fails and
        // 30.1 passes.
        if ((now - SavedDate.Get($"Save{key}At")).TotalMinutes <= minute)
            return false;
        SavedDate.Set($"Save{key}At", now);
        return true;
    }

    public static int GetRandomHeroDealId() => NextStepOf(ShopData.FirstRandomHeroDeal);

    public static int GetStepUpDealId() => NextStepOf(ShopData.FirstStepUp);

    /// <summary>
    /// The unlock stage comes first, so a player below it does not use up the stop that
    /// IsDailyStopPopup saves.
    /// </summary>
    private static bool IsDailyChance(eConfirmType stop) =>
        IsUnlockPromotionPopup() && IsDailyStopPopup(stop) && !IsActiveShopPopup();

    /// <summary>
    /// A VIP player is turned away before IsFirstPopup can mark the promotion as shown.
    /// </summary>
    private static bool IsVipChance(eType type) => !Player._IsVip && IsFirstPopup(type) && !IsActiveShopPopup();

    private static bool IsUnlockPromotionPopup() =>
        Modes.Mode1Stage >= DataManager.getInstance._GlobalConfig.PackagePopup_UnlockStage;

    private static bool IsActiveShopPopup() => Panel<UIShop>().IsShown;

    private static bool IsAlreadyPurchaseVip() => Player.MyShopItems.ContainsKey(ShopData.VipId);

    private static bool IsPromotionBattleBooster() => Modes.IsMode2Unlocked() && Player.Mode2TutorialCleared;

    private static bool IsDailyStopPopup(eConfirmType stop)
    {
        if (Player.GetSaveDailyStop(stop))
            return false;
        Player.SetSaveDailyStop(stop, true);
        return true;
    }

    /// <summary>
    /// The saved key is the enum member's name, the same that ResetFirstPopup clears, so renaming a
    /// member would make its promotion count as new.
    /// </summary>
    private static bool IsFirstPopup(eType type)
    {
        if (ObfuscatedPreferences.GetInt($"{type}") != 0)
            return false;
        ObfuscatedPreferences.SetInt($"{type}", 1);
        return true;
    }

    /// <summary>
    /// Each run offers its first available deal; a run with none gives 0, which AnyOf drops.
    /// </summary>
    private static int GetPromotionStartFlowId() =>
        AnyOf([FirstOf(ShopData.FirstLimitedDeal), FirstOf(ShopData.FirstBoosterDeal)]);

    /// <summary>
    /// Picks in two rounds: however many limited deals are available, they enter the second round
    /// as one id against the random unit deal.
    /// </summary>
    private static int GetPromotionDefeatId() => AnyOf([GetLimitedDealRandomId(), GetRandomUnitDealId()]);

    private static int GetLimitedDealRandomId() =>
        AnyOf(Available(ShopData.FirstLimitedDeal).Select(deal => deal.ProductId));

    private static int GetRandomUnitDealId() => NextStepOf(ShopData.FirstRandomUnitDeal);

    /// <summary>Also lights the deal's badge.</summary>
    private static int GetHotDealUnlockId()
    {
        // The stage must match exactly, so a deal is found only while the player stands at its
        // StartStage, not after passing it.
        if (
            ShopData
                .Run(ShopData.FirstHotDeal)
                .FirstOrDefault(deal => deal.StartStage == Modes.Mode1Stage && deal.IsSale())
            is not { } opened
        )
            return 0;
        AlertManager.getInstance.AddAlertCondition(UIShopTimedDealCell.AlertOf(opened.ProductId));
        return opened.ProductId;
    }

    /// <summary>
    /// Keeps the order of the run, on which FirstOf and NextStepOf depend for their first match.
    /// </summary>
    private static IEnumerable<ShopData> Available(int firstId) =>
        ShopData.Run(firstId).Where(deal => deal.IsSale() && !deal.IsPurchased());

    private static int FirstOf(int firstId) => Available(firstId).FirstOrDefault()?.ProductId ?? 0;

    /// <summary>
    /// If the first deal is purchased, the second open and the third locked, the second is given;
    /// if all that remain are locked, the result is 0.
    /// </summary>
    private static int NextStepOf(int firstId) =>
        Available(firstId).FirstOrDefault(deal => !deal.IsLocked())?.ProductId ?? 0;

    /// <summary>
    /// Zeros are dropped before the pick: 0 and 7 give 7, while an empty list or only zeros give 0
    /// without calling Rng.Pick.
    /// </summary>
    private static int AnyOf(IEnumerable<int> productIds) =>
        productIds.Where(id => id != 0).ToList() is [_, ..] candidates ? Rng.Pick(candidates) : 0;
}
