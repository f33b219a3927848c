namespace Fangfield.Game;

/// <summary>The running gem event, a draw or an ice board, and the player's part in it. A refused action never calls back.</summary>
[InScene(GameApp.TitleScene)]
public sealed class EventManager : SingletonPersistent<EventManager>
{
    public enum eEventType
    {
        Draw = 1,
        IceBreak = 2,
    }

    public const int BigDrawCount = 5;
    private const int SerialsPerType = 1000;

    private EventGemMyInfo _info = new();

    public EventManager() => _isDestroyInSplash = true;

    public bool IsNeedEventFetch { get; private set; } = true;

    /// <summary>An empty row until the first fetch.</summary>
    public EventGem _GemEvent { get; private set; } = new();

    /// <summary>An <see cref="eEventType"/>; 0 until the first fetch.</summary>
    public int _GemEventType => _GemEvent.ProductSerial / SerialsPerType;
    public int _GemEventId => _info.GemEventId;

    /// <summary>Bonus points.</summary>
    public int _GemEventBonusTrial => _info.GemEventBonusTrial;

    /// <summary>Bonus steps claimed.</summary>
    public int _GemEventGetBonusReward => _info.GemEventGetBonusReward;
    public bool _IsReceivedFreeDraw => _info.IsReceivedFreeDraw;

    /// <summary>Today's discounted draw has been used.</summary>
    public bool _IsReceivedDailyDraw => _info.IsReceivedDailyDraw;
    public int _DrawDailyTrial => _info.DrawDailyTrial;

    /// <summary>This board's discounted break has been used.</summary>
    public bool _IsReceivedIceBreak => _info.IsReceivedIceBreak;
    public int _IceBreakResetCount => _info.IceBreakResetCount;

    /// <summary>The broken balls of this board, by the key of their prize.</summary>
    public Dictionary<int, EventGemIceBreak> MyIceBreaks { get; private set; } = [];

    public List<EventGemReward> Prizes => RowsOf(DataManager.getInstance._EventGemRewardData);
    public List<EventGemBonus> BonusSteps => RowsOf(DataManager.getInstance._EventGemBonusData);

    private EventPeriod Period => new(_GemEvent.StartDate, _GemEvent.EndDate);

    public void SetMyEvent(EventGem gemEvent) => _GemEvent = gemEvent;

    public void SetMyInfo(EventGemMyInfo info) => _info = info;

    public void SetMyIceBreakItems(Dictionary<int, EventGemIceBreak> balls) => MyIceBreaks = balls;

    public void AddMyIceBreakItem(EventGemIceBreak ball) => MyIceBreaks[ball.Key] = ball;

    public bool IsGemEventActive() => IsGemEventActive((eEventType)_GemEventType);

    public bool IsGemEventActive(eEventType type) =>
        (int)type == _GemEventType
        && ModeManager.getInstance.Mode1Stage >= DataManager.getInstance._GlobalConfig.GemEvent_UnlockStage
        && Period.IsNow;

    /// <summary>Whether a bonus step, counted from 0, can be claimed now. Steps are claimed in order.</summary>
    public bool IsGemEventBonus(int step) =>
        step == _GemEventGetBonusReward
        && DataManager.getInstance._EventGemBonusData.TryGetValue(GetGemEventBonusId(), out var bonus)
        && _GemEventBonusTrial >= bonus.PointCount;

    /// <summary>The key of the next bonus step to claim.</summary>
    public int GetGemEventBonusId() => GetGemEventBonusId(_GemEventGetBonusReward + 1);

    /// <summary>The key of this event's prize or bonus row, counted from 1.</summary>
    public int GetGemEventBonusId(int number) => EventGemBonus.GetKey(_GemEvent.ProductSerial, number);

    public string GetGemEventDate() => Period.ToString();

    /// <returns>0 for gold, 2 for a unit's card, 3 for a hero's, 1 for anything else.</returns>
    public int GetDrawColor(RewardData prize) =>
        prize.Key switch
        {
            eReward.Gold => 0,
            eReward.UnitCard => UnitIndex.IsHero(prize.Index) ? 3 : 2,
            _ => 1,
        };

    public Sprite GetDrawIcon(RewardData prize) => Sprites.Get($"draw_ball_{GetDrawColor(prize)}");

    public void EventFetch(Action? OnComplete = null) =>
        ServerManager.Api.GetGemEventMyInfo(code =>
        {
            if (code != 0)
                return;
            OnComplete?.Invoke();
            IsNeedEventFetch = false;
        });

    public void GemEventBonus(int step, Action? OnComplete = null)
    {
        if (!IsGemEventBonus(step))
            return;

        ServerManager.Api.GetGemEventBonusReward(
            _GemEvent.ProductSerial,
            step + 1,
            WhenGranted(rewards =>
            {
                CollectManager.getInstance.ItemGet(eGA_ItemType.Event, "GemEventBonusReward", rewards);
                OnComplete?.Invoke();
            })
        );
    }

    public void Draw(int count, Action<ServerItem> OnComplete) =>
        ServerManager.Api.GetDrawReward(_GemEvent.ProductSerial, count == BigDrawCount, WhenGranted(OnComplete));

    public void IceBreak(int ball, Action<ServerItem> OnComplete) =>
        ServerManager.Api.GetIceBreakReward(_GemEvent.ProductSerial, ball, WhenGranted(OnComplete));

    public void ResetIceBreak(Action? OnComplete = null) =>
        ServerManager.Api.ResetIceBreakReward(
            _GemEvent.ProductSerial,
            (_, wasReset) =>
            {
                if (!wasReset)
                    return;
                _info.IsReceivedIceBreak = false;
                _info.IceBreakResetCount++;
                MyIceBreaks.Clear();
                OnComplete?.Invoke();
            }
        );

    private List<T> RowsOf<T>(IReadOnlyDictionary<int, T> table) =>
        [
            .. Enumerable
                .InfiniteSequence(1, 1)
                .Select(GetGemEventBonusId)
                .TakeWhile(table.ContainsKey)
                .Select(key => table[key]),
        ];

    private static Action<int, ServerItem?> WhenGranted(Action<ServerItem> take) =>
        (_, rewards) =>
        {
            if (rewards is not null)
                take(rewards);
        };
}
