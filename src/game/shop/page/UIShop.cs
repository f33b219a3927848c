/*
 * Opens the shop page, glides to sections and lights the tab of the section that the scroll has
 * reached. OpenPanel with a state only stores a destination; OnUpdate hands it to OpenTab once the
 * panel's transition is over and UIShopFetch has built the sections. With no destination waiting
 * and no glide running, OnUpdate follows the scroll instead. Both ways lead to SetTogglePanel,
 * which keeps _ShopState and the lit tab in step and notes which badges were seen. OnDisable stops
 * a glide and removes those badges' conditions.
 */
namespace Fangfield.Game;

/// <summary>The shop: one long page of sections, under tabs that follow the scroll.</summary>
[Panel(eUIShop.Shop, LobbyBar = eHideType.Show)]
public sealed partial class UIShop : UIPanel
{
    private const int StatesPerTab = 100;
    private const float _moveTime = 0.25f;

    /// <summary>A section counts as reached this far before its top meets the tabs.</summary>
    private const float _moveTerm = 320f;
    private const float LeastScroll = 0.25f;

    /// <summary>The names of the badge conditions that the player has seen, and that go out with the page.</summary>
    private readonly HashSet<string> _RemoveAlerts = [];
    private bool _isMove;
    private eShopState? _destination;
    private float _followedOffset;

    /// <summary>A section of the page; the hundreds are its tab, and a whole hundred stands for the tab itself.</summary>
    public enum eShopState
    {
        Package = 0,
        StepUp,
        AdsSkip,
        BattleBoosterDeal,
        PremiumDeal,
        RandomHeroDeal,
        RandomUnitDeal,
        Event = 100,
        EventDeal,
        HotDeal,
        Common = 200,
        DailyDeal,
        Shaman,
        GemBundle,
        GoldBundle,
        Subscription = 300,
        EvertdayGemDeal,
        VipDeal,
    }

    public eShopState _ShopState { get; private set; } = eShopState.Common;

    public void OpenPanel() => UIManager.getInstance.ChangePanel(eUIShop.Shop);

    /// <summary>Opens the page, closing what lies on it, and glides to a section.</summary>
    public void OpenPanel(eShopState state)
    {
        OpenPanel();
        // Stored after the call above, because OnDisable clears it and would lose it if the change
        // of panel switched the page off.
        _destination = state;
    }

    public void ClosePanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUILobby.Home);

    /// <summary>
    /// Throws unless the place holds exactly one T. The type tells apart two sections in one place:
    /// HotDeal holds both a UIShopHotDeal and a UIShopLevelUpDeal.
    /// </summary>
    public T GetShopContent<T>(eShopState state) => Section(state).Parts.OfType<T>().Single();

    public void OpenTab(eShopState state)
    {
        // A whole hundred becomes the first section of its tab that has any height: 200 gives
        // DailyDeal, or Shaman if DailyDeal is folded away. Any other state, such as 202, is taken
        // as it is, even when empty.
        var target =
            (int)state % StatesPerTab != 0
                ? Section(state)
                : Array.Find(_ShopContents, section => !section.IsEmpty && TabOf(section._State) == state);
        if (!IsShown || _isMove || target is null)
        {
            // No glide follows, so the light goes back to the current section's tab.
            LightTab();
            return;
        }

        // Holds off both FollowScroll and further calls of OpenTab until the glide completes or
        // the page is disabled.
        _isMove = true;
        float start = _ShopScrollView.Offset;
        // The target's offset is read anew at every step, so the glide still ends at the section
        // if the layout above it changes on the way.
        Tweens
            .To(
                0f,
                1f,
                _moveTime,
                share => _ShopScrollView.JumpTo(Maths.Lerp(start, _ShopScrollView.OffsetOf(target._Transform), share))
            )
            .InRealTime()
            .On(this)
            .OnComplete(() =>
            {
                (_isMove, _followedOffset) = (false, _ShopScrollView.Offset);
                // The offset just recorded keeps FollowScroll quiet until the scroll moves again,
                // so the target's tab stays lit even where a later section also counts as reached.
                SetTogglePanel(target._State);
            });
    }

    /// <summary>Lights a section's tab, and takes its news as seen.</summary>
    public void SetTogglePanel(eShopState state)
    {
        if (state == _ShopState)
            return;
        // Must be set before LightTab, which reads it to find the tab.
        _ShopState = state;
        LightTab();
        if (state == eShopState.HotDeal)
            _RemoveAlerts.Add(UIShopTimedDealCell.AlertName);
        // Add is false for a name already in the set, so the deals are checked once per opening of
        // the page.
        if (state == eShopState.DailyDeal && _RemoveAlerts.Add(UIShopDailyDeal.AlertName))
            GetShopContent<UIShopDailyDeal>(state).CheckAlertedDeals();
    }

    protected override void OnEnable()
    {
        _ShopScrollView.JumpTo(0f);
        // Every real offset is further than LeastScroll from this, so the first FollowScroll after
        // opening is sure to look for the reached section.
        _followedOffset = float.NegativeInfinity;
        SetTogglePanel(eShopState.Common);
    }

    protected override void OnUpdate()
    {
        foreach (var alert in _ShopAlerts)
            alert.RefreshAlert();
        if (_isMove || _CurTransition != eTransition.None)
            return;
        if (_destination is not { } destination)
            FollowScroll();
        else if (UIShopFetch.getInstance._IsFetch)
        {
            // Cleared before the call, so the glide is tried once and not again in each update.
            _destination = null;
            OpenTab(destination);
        }
    }

    protected override void OnDisable()
    {
        // A killed glide may not reach its OnComplete, so _isMove is reset here; left true, it
        // would block tabs and scroll-following at the next opening.
        Tweens.Kill(this);
        (_isMove, _destination) = (false, null);
        foreach (string name in _RemoveAlerts)
            AlertManager.Cached?.RemoveAlertConditions(name);
        _RemoveAlerts.Clear();
    }

    /// <summary>
    /// Integer division drops the section: 204 / 100 * 100 is 200.
    /// </summary>
    private static eShopState TabOf(eShopState state) => (eShopState)((int)state / StatesPerTab * StatesPerTab);

    private UIShopState Section(eShopState state) => _ShopContents.First(section => section._State == state);

    private void LightTab() => _ShopTogglePanel.Select(Array.FindIndex(Tabs, tab => tab.State == TabOf(_ShopState)));

    private void FollowScroll()
    {
        float offset = _ShopScrollView.Offset;
        if (MathF.Abs(offset - _followedOffset) <= LeastScroll)
            return;
        _followedOffset = offset;
        // Takes the last section in page order whose top lies within the limit. At offset 600 the
        // limit is 920, so a section starting at 900 is already reached and one at 1500 is not.
        // Empty places are passed over, since they share their offset with the next one.
        if (
            Array.FindLast(
                _ShopContents,
                section =>
                    !section.IsEmpty
                    && _ShopScrollView.OffsetOf(section._Transform) <= MathF.Max(0f, offset) + _moveTerm
            ) is
            { } reached
        )
            SetTogglePanel(reached._State);
    }
}
