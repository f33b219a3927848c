/*
 * Runs one daily deal from display to purchase. Initialize binds the data row, GetState works out
 * the state from purchases, booster time and VIP status, and SetState writes it to the button,
 * covers and badge. OnUpdate refreshes when the two differ, so the end of a slot or of a booster
 * shows by itself. A click enters Take, which opens the cost popup, grants at once or shows a
 * video, and each route leads to Buy and the server. Initialize has to come first, since the other
 * methods read Deal.
 */
namespace Fangfield.Game;

/// <summary>One daily deal: free or for a video every few hours, the battle booster, or a ware with a price.</summary>
public sealed partial class UIShopDailyDealCell : Widget
{
    public enum eDailyDealState
    {
        /// <summary>
        /// The booster before its stage is reached, or for a VIP player. As the first member it is
        /// also the value of _ProductState before the first refresh.
        /// </summary>
        Lock,
        Idle,

        /// <summary>Granted, while the list of purchases is on its way.</summary>
        Purchase,

        /// <summary>Resting or sold out.</summary>
        Purchased,
    }

    public ShopDailyData Deal { get; private set; } = null!;

    public eDailyDealState _ProductState { get; private set; }

    private static int BoosterStage => DataManager.getInstance._GlobalConfig.BattleBooster_UnlockStage;

    private static bool IsBoosterUnlocked => ModeManager.getInstance.Mode1Stage >= BoosterStage;

    private bool IsBooster => Deal.Place == ShopDailyData.BoosterPlace;

    private int BuyCount => Player.GetBuyCount(Deal.ProductId);

    /// <summary>
    /// A BuyLimit of 0 means no limit. With a limit of 3, the third purchase makes this true.
    /// </summary>
    private bool IsUsedUp => Deal.BuyLimit != 0 && BuyCount >= Deal.BuyLimit;

    /// <summary>
    /// The first take at the free place costs nothing. Once BuyCount is 1 or more, the same place
    /// asks for a video.
    /// </summary>
    private bool IsFree => Deal.Place == ShopDailyData.FreePlace && BuyCount <= 0;

    private bool HasPrice => Deal.Place is not (ShopDailyData.FreePlace or ShopDailyData.BoosterPlace);

    /// <summary>It is not sold out, and comes back by itself.</summary>
    private bool IsResting => Deal.Place == ShopDailyData.FreePlace || !IsUsedUp;

    public void Initialize(ShopDailyData row)
    {
        Deal = row;
        var ware = row.Reward_0;
        _Deal.Show(ware);
        _Title.Term = ware.Key switch
        {
            eReward.UnitCard => $"Unit/{UIRewardCell.FaceOf(ware).LocalKey}",
            eReward.BattleBooster => "Shop/BattleBooster",
            _ => $"System/{ware.Key}",
        };
        _well.Style = Surface.Wash(
            ware.IsCard ? Theme.GradeTone((int)UnitIndex.Grade(ware.Index))
            : IsBooster ? Tone.Neutral
            : Tone.Go
        );
        Node.SetActive(row.IsSale());
    }

    public void Refresh() => SetState(GetState());

    /// <summary>
    /// Lock is tested first, so it wins over a used-up limit. The booster waits while one is
    /// running, and the free place waits for the next slot after its last ShopDate: taken at 10:20,
    /// it opens again at 12:00. Priced deals have no wait and become Purchased when their limit is
    /// reached.
    /// </summary>
    public eDailyDealState GetState()
    {
        if (IsBooster && (!IsBoosterUnlocked || Player._IsVip))
            return eDailyDealState.Lock;
        bool mustWait = IsBooster
            ? Player._IsBattleBooster
            : !HasPrice
                && Player.MyShopItems.TryGetValue(Deal.ProductId, out var taken)
                && !DailyTimeManager.IsNextTime(taken.ShopDate, UIShopDailyDeal.SlotHours);
        return IsUsedUp || mustWait ? eDailyDealState.Purchased : eDailyDealState.Idle;
    }

    protected override void OnUpdate()
    {
        if (_ProductState != eDailyDealState.Purchase && GetState() != _ProductState)
            Refresh();
        if (_ProductState == eDailyDealState.Purchased && IsResting)
            _Timer.Text = GetRemainTimer();
    }

    private string GetRemainTimer() =>
        Countdowns.ResetsIn(
            IsBooster
                ? Player.BattleBoosterEndDate - ServerManager.getInstance._DateTimeNow
                : DailyTimeManager.GetThreeHourRemainTime()
        );

    private void SetState(eDailyDealState state)
    {
        _ProductState = state;
        _Button.IsInteractable = state == eDailyDealState.Idle;
        _Alert.SetAlert(
            state == eDailyDealState.Idle
                && AlertManager.getInstance.IsAlertCondition(UIShopDailyDeal.AlertOf(Deal.Place))
        );
        // IsResting decides between the two covers of Purchased: a countdown if the deal comes
        // back, the stamp if it is sold out. A booster with a limit of 2 shows the countdown after
        // the first use and the stamp after the second.
        _waiting.SetActive(state == eDailyDealState.Purchased && IsResting);
        _Confirm.SetActive(state == eDailyDealState.Purchased && !IsResting);
        _Lock.SetActive(state == eDailyDealState.Lock);
        // Reads the flags set just above, so it has to follow them. The goods stay visible under
        // the sold-out stamp.
        _Deal.SetActive(!_waiting.Node.IsActiveSelf && !_Lock.Node.IsActiveSelf);
        _LockIcon.SetActive(!IsBoosterUnlocked);
        _LockVipIcon.SetActive(IsBoosterUnlocked);
        _UnlockConditionText.Text = IsBoosterUnlocked
            ? Translation.Get("Shop/VIP_Included")
            : Translation.Format("Unit/UnlockCond_Portrait", BoosterStage);
        SetCost();
    }

    private void SetCost()
    {
        _Button.Tone =
            HasPrice ? Tone.Go
            : IsFree ? Tone.Main
            : Tone.Magic;
        _CostIcon.SetActive(!IsFree);
        _CostIcon.Sprite = HasPrice ? UIFactory.GetRewardSprite(Deal.Price.Key) : Sprites.Get("icon_video");
        // The booster shows the uses left: a limit of 3 with 1 bought reads 2/3.
        _CostText.Text =
            HasPrice ? $"{Deal.Price.Amount}"
            : IsBooster ? $"{Deal.BuyLimit - BuyCount}/{Deal.BuyLimit}"
            : Translation.Get(IsFree ? "Shop/Free" : "Shop/Watch");
    }

    /// <summary>
    /// Gives the disabled button its reason. A locked booster whose stage is already reached can
    /// only be locked by VIP, hence the different text.
    /// </summary>
    private string WhyNotNow() =>
        _ProductState != eDailyDealState.Lock
            ? IsResting
                ? GetRemainTimer()
                : Translation.Get("Shop/SoldOut_Exp")
            : IsBoosterUnlocked
                ? Translation.Get("Shop/VIP_Battlebooster")
                : Translation.Format("Mode/PVP_Unlock_Cond", BoosterStage);

    private void Take()
    {
        if (DailyTimeManager.getInstance.DailyReset())
            return;
        if (HasPrice)
            UIFactory.getInstance.CreateCostConfirm(Deal.ProductId, PlayerManager.eConfirmType.None, Buy);
        else if (IsFree)
            Buy();
        else
            SDKManager.getInstance.ShowVideo(Buy);
    }

    private void Buy()
    {
        // Midnight may have changed the goods while the player was making up their mind.
        if (DailyTimeManager.getInstance.DailyReset())
            return;
        ServerManager.Api.BuyDailyShop(
            Deal.ProductId.ToText(),
            Deal.Price.Key,
            (code, goods) =>
            {
                if (code != 0)
                    return;
                Checkout.Deliver(goods!);
                _Animator.Play(nameof(eDailyDealState.Purchase));
                // Blocks the button at once. A later OnUpdate sets it back to Idle if GetState
                // finds purchases left, as after 1 of 3.
                SetState(eDailyDealState.Purchased);
                // The suffix tells the kinds of take apart: a booster adds its count, such as :2,
                // the free place adds :Free at a count of 1 and :Ads otherwise, and a priced deal
                // adds nothing.
                string detail =
                    HasPrice ? ""
                    : IsBooster ? $":{BuyCount}"
                    : BuyCount == 1 ? ":Free"
                    : ":Ads";
                Services.Current.Analytics.Design($"Shop:Daily:{Deal.Place}{detail}");
            }
        );
    }
}
