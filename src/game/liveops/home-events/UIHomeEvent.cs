/*
 * Shows one home screen shortcut as a pressable button, a locked one, or nothing at all. Enabling
 * the widget starts CheckOnceLoaded, which waits for the data and then calls Check; that sets the
 * state through CheckEvent and, if the button can be pressed, starts Watch to refresh the badge,
 * the bounce and the hot deal's timer each frame. For a hot deal, CheckEvent must run before the
 * timer, because it fills the _ProductId that the timer reads.
 */
namespace Fangfield.Game;

/// <summary>A home screen shortcut to an event or offer. It shows, locks or folds away by itself.</summary>
public sealed partial class UIHomeEvent(UIHomeEvent.eShopEventType type) : Widget
{
    public const float Width = 150f;
    public const float Height = 172f;

    /// <summary>
    /// The step that ShopData.Run takes from one hot deal group to the next.
    /// </summary>
    private const int HotDealGroupStep = 100;

    public RaisedButton _ButtonObject = null!;
    public RaisedButton _LockedObject = null!;
    public Label _TimerText = null!;
    public UIAlert _Alert = null!;

    private UIPoing _attention = null!;
    private Routine? _watch;

    public enum eShopEventType
    {
        None,
        FirstBuyReward,
        GemRetrun,
        HotDeal,
        MonthlyDeal,
        AttendLifeEvent,
        DrawEvent,
        IceBreakEvnet,
        SeasonEvent,
        SecretStore,
        Mission,
        Clan,
    }

    public eShopEventType _ProductType => type;

    /// <summary>The hot deal that the button stands for; 0 while none is on sale.</summary>
    public int _ProductId { get; private set; }

    /// <summary>
    /// Kept after the first reading, which is sound because type never changes; the delegates
    /// inside are still evaluated at each call.
    /// </summary>
    private Kind Rules => field ??= KindOf(type);

    public static UIHomeEvent Of(eShopEventType type) => new UiNode($"{type}").Add(new UIHomeEvent(type));

    public void Check()
    {
        // Check may run again, for instance after the widget is enabled anew; stopping the old
        // routine first keeps a single Watch at work.
        StopRoutine(_watch);
        if (CheckEvent())
            _watch = StartRoutine(Watch());
    }

    /// <returns>Whether the button can be pressed.</returns>
    public bool CheckEvent()
    {
        var (isActive, isUnlocked) = (IsActiveEvent(), IsUnlockEvent());
        _LockedObject.SetActive(!isUnlocked);
        _ButtonObject.SetActive(isActive && isUnlocked);
        // A locked shortcut keeps its full height even when its event is inactive. Only unlocked
        // and inactive together give 0, so the shortcut takes up no room.
        View.Height = isUnlocked && !isActive ? 0f : Height;
        return isActive && isUnlocked;
    }

    public bool IsActiveEvent() => Rules.IsActive();

    public bool IsUnlockEvent() => ModeManager.getInstance.Mode1Stage >= Rules.UnlockStage();

    public void ButtonClick()
    {
        // When DailyReset returns true, the press does nothing further and the panel stays closed.
        if (!DailyTimeManager.getInstance.DailyReset())
            Rules.Open();
    }

    public void LockedClick() => UIFactory.getInstance.CreateUnlockWarning(Rules.UnlockStage());

    protected override IUiPart Build()
    {
        // Starts at zero height with both buttons hidden, so nothing shows until the first
        // CheckEvent.
        View.Sized(Width, 0f);
        var picture = Kit.Image(Rules.Icon).Carrying(_attention = new UIPoing { Enabled = false });
        _ButtonObject = Kit.Shortcut(
                Rules.Tone,
                picture,
                _TimerText = Kit.Label(TextSize.Small, Rules.Term),
                ButtonClick
            )
            .Holding(_Alert = Kit.Badge(Rules.Alert));
        _LockedObject = Kit.Shortcut(Tone.Stone, Rules.Icon, Rules.Term, LockedClick)
            .Holding(Kit.Icon("icon_lock", 60f).Floating(Anchor.TopRight, 16f, 16f));
        _LockedObject.Content.IsGreyed = true;
        return Kit.Stack(_ButtonObject.Named($"{type}").At(Anchor.Top).Hidden(), _LockedObject.At(Anchor.Top).Hidden());
    }

    protected override void OnEnable() => StartRoutine(CheckOnceLoaded());

    private IEnumerator CheckOnceLoaded()
    {
        yield return Loaded.Everything;
        // The hot deal also waits for the shop fetch, since its choice rests on which products are
        // on sale and when they end.
        if (type == eShopEventType.HotDeal)
            yield return Wait.Until(() => UIShopFetch.getInstance._IsFetch);
        yield return null;
        Check();
    }

    private IEnumerator Watch()
    {
        // For other types the first test is already true, so ShowTimeLeft is never called and the
        // loop runs until the routine is stopped. For a hot deal it ends when ShowTimeLeft returns
        // false.
        while (type != eShopEventType.HotDeal || ShowTimeLeft())
        {
            _Alert.RefreshAlert();
            _attention.Enabled =
                Rules.Attention is { } condition && AlertManager.getInstance.IsAlertCondition(condition);
            yield return null;
        }
    }

    /// <returns>False when the deal has ended and no other takes its place.</returns>
    private bool ShowTimeLeft()
    {
        var left = PlayerManager.getInstance.ProductEndDate(_ProductId) - ServerManager.getInstance._DateTimeNow;
        // CheckEvent picks the next deal and updates the buttons. Check would be wrong here, as it
        // stops _watch, the very routine this runs in. If another deal is found, its time appears
        // on the next frame.
        if (left < TimeSpan.Zero)
            return CheckEvent();
        _TimerText.Text = Countdowns.GetHMSTimer(left);
        return true;
    }

    /// <summary>Picks the deal on sale that ends first.</summary>
    private bool ChooseHotDeal()
    {
        // The outer Run gives one row per group, and the inner Run starts from that row's
        // ProductId to reach the deals within the group.
        var onSale = ShopData
            .Run(ShopData.FirstHotDeal, HotDealGroupStep)
            .SelectMany(group => ShopData.Run(group.ProductId))
            .Select(deal => deal.ProductId)
            .Where(IsSale);
        // FirstOrDefault gives 0 when nothing is on sale, so 0 can't serve as a real product id.
        // Among deals that end together, the first in table order wins, because OrderBy is stable.
        _ProductId = onSale.OrderBy(PlayerManager.getInstance.ProductEndDate).FirstOrDefault();
        return _ProductId != 0;
    }

    /// <summary>
    /// An id missing from the shop table counts as not on sale.
    /// </summary>
    private static bool IsSale(int productId) =>
        DataManager.getInstance._ShopDatas.GetValueOrDefault(productId)?.IsSale() == true;
}
