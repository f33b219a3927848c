namespace Fangfield.Game;

/// <summary>The season event: the player's attendance, quests, coins and purchases, as the server last told them.</summary>
[InScene(GameApp.TitleScene)]
public sealed partial class EventSeasonManager : SingletonPersistent<EventSeasonManager>
{
    public const string ShopAlert = "EventSeason_DailyReset";

    public EventSeasonManager() => _isDestroyInSplash = true;

    /// <summary>Cleared by any answer, so that a refusal cannot hold the lobby up.</summary>
    public bool IsNeedEventFetch { get; private set; } = true;

    /// <summary>0 until the fetch succeeds.</summary>
    public int _SeasonSerial { get; private set; }
    public int _SeasonEventCoin { get; private set; }
    public EventSeasonMyAttendance MySeasonAttendances { get; private set; } = new();
    public Dictionary<int, EventSeasonMyShopItem> MySeasonShopItems { get; private set; } = [];

    public EventSeason? Season => Tables._EventSeasonData.GetValueOrDefault(_SeasonSerial);

    public void EventFetch(Action? OnComplete = null) =>
        ServerManager.Api.GetSeasonEvent(
            (code, serial, coins) =>
            {
                IsNeedEventFetch = false;
                if (code != 0)
                    return;
                _SeasonSerial = serial;
                _SeasonEventCoin = coins;
                OnComplete?.Invoke();
                CheckAchievement(SeasonQuest.VisitInHours);
            }
        );

    public bool IsEvent() => Season?.IsEvent() ?? false;

    public bool IsUseShop() => Season?.IsUseShop() ?? false;

    public string GetSeasonEventDate() => Season?.Period.ToString() ?? "";

    public string GetSeasonEventShopDate() => Season?.ShopPeriod.ToString() ?? "";

    /// <summary>The day of the season, from 1 on its first calendar day; 0 without a season.</summary>
    public int GetToday() =>
        Season is { } season ? (ServerManager.getInstance._DateTimeNow.Date - season.StartDate.Date).Days + 1 : 0;

    /// <summary>Whether today's attendance reward is still to be claimed.</summary>
    public bool IsAttendLife()
    {
        var today = GetToday();
        return Tables._EventSeasonAttendanceData.ContainsKey(EventSeasonAttendance.GetKey(_SeasonSerial, today))
            && !MySeasonAttendances.AttendDayList.Contains(today)
            && MySeasonAttendances.Day < today;
    }

    /// <summary>Claims a day's gifts and shows them, once the calendar that gives them, if it is opening, has been seen.</summary>
    public void Attend(int day, string analyticsEvent, Action onClaimed, UIPanel? giver = null) =>
        ServerManager.Api.SetSeasonEventAttendance(
            day,
            (_, rewards) =>
            {
                if (rewards is null)
                    return;
                Services.Current.Analytics.Design(analyticsEvent);
                CollectManager.getInstance.ItemGet(eGA_ItemType.Event, "SeasonEventAttendLife", rewards, giver);
                onClaimed();
            }
        );

    public void SetMyAttendance(EventSeasonMyAttendance attendance) => MySeasonAttendances = attendance;

    public void SetMyShopItem(Dictionary<int, EventSeasonMyShopItem> purchases) => MySeasonShopItems = purchases;

    public void AddCoin(int amount, eGA_ItemType GAItemType, string GAItemID)
    {
        if (amount > 0 && GAItemType != eGA_ItemType.NONE)
            CheckPurchaseAlert(amount);
        PlayerManager.ReportChange(eReward.SeasonEventCoin, amount, GAItemType, GAItemID);
        _SeasonEventCoin += amount;
    }

    /// <summary>Lights the shop's badge when the added coins are the first to afford something.</summary>
    public void CheckPurchaseAlert(int addCoin)
    {
        if (IsCanPurchase(_SeasonEventCoin + addCoin) && !IsCanPurchase(_SeasonEventCoin))
            AlertManager.getInstance.AddAlertCondition(ShopAlert);
    }

    /// <summary>The tables also hold the next season's rows, which count neither here nor as quests.</summary>
    public bool IsCanPurchase(int coin) =>
        Tables._EventSeasonShopData.Values.Any(product =>
            product.SeasonSerial == _SeasonSerial
            && product.PriceAmount <= coin
            && (!MySeasonShopItems.TryGetValue(product.ProductId, out var bought) || bought.BuyCount < product.BuyLimit)
        );

    public void EventOverPopup()
    {
        var notice = Translation.Join($"{Translation.Get(LOC_SEASON_EVENT_OVER)}\n\n({GetSeasonEventDate()})");
        UIFactory.getInstance.CreateConfirm(Translation.Get(LOC_SEASON_EVENT_TITLE), notice, null);
    }
}
