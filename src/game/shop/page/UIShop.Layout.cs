/*
 * Builds the shop page: a tab bar above one scroll view that holds the sections in a column. Build
 * fills _ShopContents first, because the scroll view is made from the nodes of those places. An
 * index into Tabs means the same tab in the tab bar, in the badges and in the callback that opens
 * a tab, so the three must keep one order.
 */
namespace Fangfield.Game;

public sealed partial class UIShop
{
    // From left to right, in the order of the page: what can be bought comes first.
    private static readonly (eShopState State, eAlertCategory Alert)[] Tabs =
    [
        (eShopState.Common, eAlertCategory.Tab_Shop_Common),
        (eShopState.Event, eAlertCategory.Tab_Shop_Event),
        (eShopState.Package, eAlertCategory.Tab_Shop_Package),
        (eShopState.Subscription, eAlertCategory.Tab_Shop_Vip),
    ];

    public TabBar _ShopTogglePanel = null!;
    public ScrollView _ShopScrollView = null!;
    public UIShopState[] _ShopContents = [];
    private UIAlert[] _ShopAlerts = [];

    /// <summary>
    /// Usable only after Build, since the lookup throws on the empty starting array.
    /// </summary>
    public UIShopShaman Shaman => GetShopContent<UIShopShaman>(eShopState.Shaman);

    protected override IUiPart Build()
    {
        // This order is the page's order from top to bottom, and FollowScroll relies on it. The
        // sections of one tab stand together, in the order of Tabs, so scrolling down lights the
        // tabs from left to right. The enum's numbers do not set the order within a tab:
        // GoldBundle (204) stands above GemBundle (203).
        _ShopContents =
        [
            new(eShopState.DailyDeal, Kit.Make<UIShopDailyDeal>()),
            new(eShopState.Shaman, Kit.Make<UIShopShaman>()),
            new(eShopState.GoldBundle, Kit.Make<UIShopGoldBundle>()),
            new(eShopState.GemBundle, Kit.Make<UIShopGemBundle>()),
            new(eShopState.EventDeal, Kit.Make<UIShopGemReturn>(), Kit.Make<UIShopLimitedDeal>()),
            new(eShopState.HotDeal, Kit.Make<UIShopHotDeal>(), Kit.Make<UIShopLevelUpDeal>()),
            new(eShopState.StepUp, Kit.Make<UIShopStepUp>()),
            new(eShopState.AdsSkip, Kit.Make<UIShopAdsSkip>()),
            new(eShopState.BattleBoosterDeal, Kit.Make<UIShopBattleBoosterDeal>()),
            new(eShopState.PremiumDeal, Kit.Make<UIShopPremiumDeal>()),
            new(eShopState.RandomHeroDeal, UIShopRateResetDeal.OfHeroes()),
            new(eShopState.RandomUnitDeal, UIShopRateResetDeal.OfUnits()),
            new(eShopState.VipDeal, Kit.Make<UIShopVip>()),
            new(eShopState.EvertdayGemDeal, Kit.Make<UIShopEverydayGem>()),
        ];
        _ShopTogglePanel = Kit.Tabs(tab => OpenTab(Tabs[tab].State), [.. Tabs.Select(tab => $"Shop/Tab_{tab.State}")]);
        _ShopAlerts = Kit.Repeat(Tabs.Length, tab => Kit.Badge(Tabs[tab].Alert));
        // Pairs by position, so the first badge goes on the first tab.
        foreach (var (tab, alert) in _ShopTogglePanel.Tabs.Zip(_ShopAlerts))
            tab.Holding(alert);

        // With no gap in the column, a place whose sections are folded away leaves no space
        // behind.
        _ShopScrollView = Kit.Scroll(
            Kit.Column(0f, _ShopContents.Select(section => section._Transform)).Padded(30f, 0f, 30f, 70f)
        );
        return Kit.Stack(
            Kit.Backdrop(Tone.Neutral),
            Kit.Column(
                    0f,
                    Kit.Stack(
                        Kit.Plate(Surface.Block(Tone.Wood) with { Radius = 0f })
                            .Inset(-Theme.Outline, -Theme.Outline, -Theme.Outline, 0f)
                            .Floating(),
                        _ShopTogglePanel.Inset(30f, Theme.TopBarHeight, 30f, 28f)
                    ),
                    _ShopScrollView.Growing()
                )
                .Padded(0f, 0f, 0f, UILobbyBar.Covers)
        );
    }
}
