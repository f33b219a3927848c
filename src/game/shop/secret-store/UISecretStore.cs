/*
 * Runs the secret store: it builds cells from an offer, redeals a line for gems or the bonus slot
 * for a video, and adjusts the resource bar while open. The first offer comes in through InitCell,
 * possibly after the panel has been opened, so OnEnable has to work with no lines yet. A reroll
 * asks the server for a new offer, fetches the purchases and then shows the result. Lines are
 * replaced by new cells, whereas the bonus cell is filled again in place.
 */
namespace Fangfield.Game;

/// <summary>The daily store of single wares: three lines of three, which gems deal again, and a bonus slot, which a video does.</summary>
[Panel(eUIOverlay.SecretStore)]
public sealed partial class UISecretStore : UIPanel
{
    public const int Places = 3;
    private const int Lines = 3;
    private const int BonusLine = 0;

    /// <summary>The badge condition that makes the home screen's button bounce until the store has been visited.</summary>
    public const string NewStoreAlert = $"{AlertName}_Tutorial";

    private const string AlertName = nameof(eUIOverlay.SecretStore);
    private const string NewDayAlert = $"{AlertName}_DailyReset";
    private const float StampSeconds = 0.5f;

    /// <summary>The resource bar shows all that the wares cost, and has no room for more.</summary>
    private static readonly Counter[] Counters =
    [
        new(UIResources.GoldSlot, eReward.Gold, IsShown: true),
        new(UIResources.MysticStoneSlot, eReward.MysticStone, IsShown: true),
        new(UIResources.ContextSlot, eReward.GrowthStone, IsShown: false),
    ];

    /// <summary>
    /// The resource bar as it was before this panel changed it, put back in OnDisable.
    /// </summary>
    private Counter[] _countersBefore = [];

    /// <summary>Lines 1 to 3; empty until the offer has arrived.</summary>
    public List<UISecretStoreCell> _SecretStoreCells { get; } = [];

    /// <summary>
    /// With a limit of 5 and 2 used, 3 are left. The result is not held at 0, so test it with "&gt;
    /// 0" or "&lt;= 0", not for equality.
    /// </summary>
    public static int RerollsLeft(int line) => MaxRerolls - PlayerManager.getInstance.GetSecretShopLineReset(line);

    public static string RerollsText(int line) =>
        Translation.Format("Shop/SecretShop_Reset_01", RerollsLeft(line), MaxRerolls);

    private static int MaxRerolls => DataManager.getInstance._GlobalConfig.SecretShop_MaxResetCount;

    /// <summary>
    /// The callback runs on code 0 alone. Callers put the building of cells in it, so that cells
    /// are made after the purchases are in.
    /// </summary>
    public static void FetchPurchases(Action then) =>
        ServerManager.Api.GetMyShopSecretItemList(code =>
        {
            if (code == 0)
                then();
        });

    public void OpenPanel() => ShowOnTop();

    /// <summary>
    /// Meant for the first offer. It appends to the list, so a second call would add the lines
    /// twice; rerolls use RefreshCell or InitAddPannerCell.
    /// </summary>
    public void InitCell(List<MyShopSecretItem> offer)
    {
        _loading.SetActive(false);
        _SecretStoreCells.AddRange(Kit.Repeat(Lines, index => AddLineCell(index + 1, offer)));
        InitAddPannerCell(offer);
        // If the panel was opened before the offer came, OnEnable found no lines to animate, so
        // the entrance is played now.
        if (IsShown)
            InitAnimation();
    }

    protected override void OnEnable()
    {
        RefreshAddPannel();
        _SecretStoreCells.ForEach(line => line.Refresh());
        InitAnimation();
        // Taken before Show changes the bar, and copied into an array at once. A counter counts as
        // shown if the bar has an icon for its kind.
        _countersBefore =
        [
            .. Counters.Select(counter =>
                counter with
                {
                    IsShown = Panel<UIResources>().GetElementIconTransform(counter.Kind) is not null,
                }
            ),
        ];
        Show(Counters);
    }

    protected override void OnUpdate() =>
        _RemainTimerText.Text = Countdowns.ResetsIn(DailyTimeManager.GetDailyRemainTime());

    protected override void OnDisable()
    {
        if (IsSceneEnding)
            return;
        // Cleared on leaving, not on opening, because InitAnimation still needs the new-day
        // condition if the offer arrives while the panel is open.
        AlertManager.getInstance.RemoveAlertConditions(AlertName);
        Show(_countersBefore);
    }

    private static void Show(Counter[] counters)
    {
        foreach (var counter in counters)
            Panel<UIResources>().SetElement(counter.Slot, counter.Kind, counter.IsShown);
    }

    private static void OpenInfo() =>
        UIFactory.getInstance.CreateInfo(
            Translation.Get("Shop/SecretShop_T"),
            Translation.Get("readme/SecretShop_Exp")
        );

    private static void Report(int line, string action, int value) =>
        Services.Current.Analytics.Design(
            $"SecretShop:{(line == BonusLine ? "AddPanner" : $"Line{line}")}:{action}:{value}"
        );

    /// <summary>
    /// Shared by both kinds of reroll; the caller's action decides how the new offer is shown. No
    /// offer in the answer means no report and no change.
    /// </summary>
    private static void Reroll(int line, Action<List<MyShopSecretItem>> show) =>
        ServerManager.Api.ResetSecretShop(
            line,
            (code, offer) =>
            {
                if (offer is null)
                    return;
                // Read inside the callback, so the count is the one held after the server has
                // answered.
                Report(line, "Refresh", PlayerManager.getInstance.GetSecretShopLineReset(line));
                FetchPurchases(() => show(offer));
            }
        );

    private void InitAnimation()
    {
        // The entrance is played only while the new-day condition is set; on later visits the
        // lines simply stand there.
        if (AlertManager.getInstance.IsAlertCondition(NewDayAlert))
            _SecretStoreCells.ForEach(line => line.InPanel(_ShakeObject, delay: 0f));
    }

    private UISecretStoreCell AddLineCell(int line, List<MyShopSecretItem> offer)
    {
        var cell = Kit.Make<UISecretStoreCell>();
        _CellParent[line - 1].With(cell);
        // The callbacks keep this line number, so a purchase or reroll from the cell reaches the
        // right line.
        cell.SetStore(line, offer, productId => Report(line, "Purchase", productId), () => AskToReroll(line));
        return cell;
    }

    private void AskToReroll(int line)
    {
        // When DailyReset returns true, the request is dropped before a price is shown.
        if (DailyTimeManager.getInstance.DailyReset())
            return;
        int price = DataManager.getInstance._GlobalConfig.SecretShop_ResetPrice;
        // The reroll is handed over as the purchase action and is not started here.
        UIFactory.getInstance.CreateCostConfirm(
            eReward.Gem,
            price,
            products: null,
            PlayerManager.eConfirmType.SecretShoopReset,
            () => Reroll(line, offer => RefreshCell(line, offer))
        );
    }

    private void RefreshCell(int line, List<MyShopSecretItem> offer)
    {
        _SecretStoreCells[line - 1].OutPanel();
        (_SecretStoreCells[line - 1] = AddLineCell(line, offer)).InPanel(_ShakeObject);
    }

    private void RerollBonus()
    {
        if (!DailyTimeManager.getInstance.DailyReset())
            SDKManager.getInstance.ShowVideo(() => Reroll(BonusLine, InitAddPannerCell));
    }

    /// <summary>
    /// Serves both the first offer and each bonus reroll.
    /// </summary>
    private void InitAddPannerCell(List<MyShopSecretItem> offer)
    {
        _AddPannerCell.SetProduct(
            BonusLine,
            place: 0,
            offer,
            productId =>
            {
                Report(BonusLine, "Purchase", productId);
                // Waits half a second in real time before the text beside the cell changes, so the
                // purchase can be seen on the cell first.
                Tweens.Timer(StampSeconds).InRealTime().On(this).OnComplete(RefreshAddPannel);
            }
        );
        RefreshAddPannel();
    }

    private void RefreshAddPannel()
    {
        // Comes first because the state read on the next line has to be current.
        _AddPannerCell.Refresh();
        bool isBought = _AddPannerCell.State == UISecretStoreDealCell.eState.Purchased;
        _bonusHint.SetActive(!isBought);
        // Bought with 1 reroll left shows the button; bought with 0 left shows the closing text;
        // not bought shows the hint, however many are left.
        _AddPannerRefresh.SetActive(isBought && RerollsLeft(BonusLine) > 0);
        _AddPannerPurchased.SetActive(isBought && RerollsLeft(BonusLine) <= 0);
        _AddPannelRefreshText.Text = RerollsText(BonusLine);
    }

    private readonly record struct Counter(int Slot, eReward Kind, bool IsShown);
}
