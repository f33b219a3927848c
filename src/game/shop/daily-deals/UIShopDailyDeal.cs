namespace Fangfield.Game;

/// <summary>The deals that the server picks for the player each day, and the badges of the two that cost nothing.</summary>
public sealed class UIShopDailyDeal : UIShopContent
{
    public const string AlertName = nameof(eShopProduct.DailyDeal);

    /// <summary>The free deal comes back at each multiple of this in the server's day.</summary>
    public const int SlotHours = 3;

    private static readonly int[] AlertPlaces = [ShopDailyData.FreePlace, ShopDailyData.BoosterPlace];

    private Label _renewalText = null!;

    /// <summary>By product id.</summary>
    public Dictionary<int, UIShopDailyDealCell> _DailyDeals { get; } = [];

    public static string AlertOf(int place) => $"{AlertName}_{place}";

    public override void Initialize()
    {
        SetLoading(true);
        ServerManager.Api.GetDailyShop(
            (code, productIds) =>
            {
                if (productIds is null)
                {
                    SetLoading(false);
                    return;
                }
                foreach (int productId in productIds)
                    (_DailyDeals[productId] = Kit.Spawn<UIShopDailyDealCell>(_Content)).Initialize(
                        DataManager.getInstance._ShopDailyDatas[productId]
                    );
                CheckFreeDeal();
                base.Initialize();
            }
        );
    }

    public override void Terminate()
    {
        _DailyDeals.Clear();
        base.Terminate();
    }

    public void CheckFreeDeal()
    {
        foreach (int place in AlertPlaces.Where(GetAchieveDeal))
            AlertManager.getInstance.AddAlertCondition(AlertOf(place));
    }

    /// <summary>Whether the deal of a place can be taken, in a slot in which the player has not yet looked at it.</summary>
    public bool GetAchieveDeal(int place)
    {
        return DailyTimeManager.IsNextTime(SavedDate.Get(CheckDateKey(place)), SlotHours)
            && _DailyDeals.Values.Any(cell =>
                cell.Deal.Place == place && cell.GetState() == UIShopDailyDealCell.eDailyDealState.Idle
            );
    }

    /// <summary>The player has looked at the deals whose badges are lit.</summary>
    public void CheckAlertedDeals()
    {
        foreach (int place in AlertPlaces.Where(place => AlertManager.getInstance.IsAlertCondition(AlertOf(place))))
            CheckDeal(place);
    }

    protected override IUiPart BuildTitle() =>
        ShopKit.Title(
            Tone.Main,
            "icon_calendar",
            "Shop/DailyDeal_T",
            ShopKit.Timer(_renewalText = Kit.Label(TextSize.Small).Wide(220f))
        );

    protected override UiNode BuildContent() => ShopKit.Tiles();

    protected override void RefreshCells()
    {
        foreach (var cell in _DailyDeals.Values)
            cell.Refresh();
    }

    protected override void OnUpdate() =>
        _renewalText.Text = Countdowns.GetHMSTimer(DailyTimeManager.GetDailyRemainTime());

    private static string CheckDateKey(int place) => $"SaveDailyDeal{place}CheckedAt";

    private static void CheckDeal(int place)
    {
        var now = ServerManager.getInstance._DateTimeNow;
        var inSlot = now.Date.AddHours(now.Hour / SlotHours * SlotHours).AddSeconds(1);
        SavedDate.Set(CheckDateKey(place), inSlot);
    }
}
