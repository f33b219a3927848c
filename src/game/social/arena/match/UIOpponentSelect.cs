/*
 * Offers opponents to attack and sells a new list for gems. Enabling the panel fetches a list only
 * if NeedFetch is set, while the refresh button goes through a price confirmation to
 * RefreshOpponent. Both ways share Fetch, which clears the cells, sends the request and builds new
 * ones from the answer. NeedFetch carries a failed or outstanding fetch over to the next enable.
 */
namespace Fangfield.Game;

/// <summary>The opponents on offer, the trials left for the day, and the paid way to a new list.</summary>
[Panel(eUIArena.ArenaOpponentSelect)]
public sealed class UIOpponentSelect : ArenaPanel
{
    /// <summary>A newcomer fights the whole first list before another can be bought.</summary>
    private const int BattlesBeforeRefresh = 5;

    /// <summary>
    /// Set when rankings arrive during a season and after a failed request; a list from the server
    /// clears it.
    /// </summary>
    public bool NeedFetch;
    public UiNode _OpponentParent = null!;

    private RaisedButton _OpponentRefreshBtn = null!;
    private PriceTag _RefreshCost = null!;
    private Label _RemainTimeText = null!;
    private Label _RemainTimerText = null!;
    private Label _noOpponents = null!;

    /// <summary>
    /// Worked out on each read, so the tag, the confirmation and the button follow the current
    /// value in Ranks.
    /// </summary>
    private static RewardData RefreshPrice => new(eReward.Gem, Ranks.MatchRefreshGem);

    public void OpenPanel() => ShowOnTop();

    public void OnRankFetched() => NeedFetch |= Ranks._Season != 0;

    /// <summary>
    /// Does nothing while the present list is still good, so it can be called repeatedly without
    /// new requests.
    /// </summary>
    public void RefreshOpponentList()
    {
        if (NeedFetch)
            Fetch(ServerManager.Api.GetOpponent);
    }

    public void Refresh() =>
        UIFactory.getInstance.CreateCostConfirm(
            RefreshPrice,
            products: null,
            PlayerManager.eConfirmType.None,
            RefreshOpponent
        );

    protected override void OnEnable()
    {
        _RemainTimeText.Text = ModeManager.getInstance.GetModeTrialText(eMode.Mode1, eModeStatus.PVP);
        _RefreshCost.Show(RefreshPrice);
        // The button appears from the fifth battle on: hidden at a PlayCount of 4, shown at 5.
        _OpponentRefreshBtn.SetActive(Ranks.PlayCount >= BattlesBeforeRefresh);
        RefreshOpponentList();
        RefreshModeButton();
    }

    protected override void OnUpdate() =>
        _RemainTimerText.Text = Countdowns.ResetsIn(DailyTimeManager.GetDailyRemainTime());

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Arena/ChooseOpponent"),
            ClosePanel,
            Kit.Chip(Kit.Icon("icon_swords", 52f), _RemainTimeText = Kit.Label()),
            Kit.Stack(
                    Kit.Scroll(_OpponentParent = Kit.Column(12f)),
                    _noOpponents = Kit.EmptyNotice("Arena/NoOpponents").Hidden()
                )
                .Tall(848f),
            Kit.Amount(Kit.Icon("icon_clock", 44f), _RemainTimerText = Kit.Body(TextSize.Small)),
            _OpponentRefreshBtn = Kit.Button(
                    Tone.Go,
                    Refresh,
                    Kit.Row(16f, Kit.Label(term: "Arena/NewList"), _RefreshCost = Kit.Make<PriceTag>())
                )
                .Wide(560f)
                .KeepingPrice(_RefreshCost.Amount, () => RefreshPrice)
        );

    private void RefreshOpponent()
    {
        var player = PlayerManager.getInstance;
        // Runs after the confirmation and tests the balance again; with too few gems no request is
        // sent.
        if (player.Gem >= Ranks.MatchRefreshGem)
            Fetch(
                ServerManager.Api.RefreshOpponent,
                () => player.AddGem(-Ranks.MatchRefreshGem, eGA_ItemType.Arena, "ArenaRefresh")
            );
    }

    /// <summary>
    /// Takes the API method as a delegate because the free and the paid request have the same
    /// shape. onFetched runs only when a list arrives, so a failed paid refresh costs no gems.
    /// </summary>
    private void Fetch(Action<Action<int, List<RankData>?>> request, Action? onFetched = null)
    {
        Pools.DespawnChildren(_OpponentParent);
        // Hidden while waiting, so an empty list isn't reported before the answer is known.
        _noOpponents.SetActive(false);
        request(
            (_, opponents) =>
            {
                // After a failure the panel shows the empty notice, and the next enable tries
                // again with the free request.
                NeedFetch = opponents is null;
                CreateOpponents(opponents ?? []);
                if (!NeedFetch)
                    onFetched?.Invoke();
            }
        );
    }

    private void CreateOpponents(List<RankData> opponents)
    {
        _noOpponents.SetActive(opponents.Count == 0);
        foreach (var row in opponents)
        {
            // A dummy's level and hero are measured from its legion in a task that isn't awaited.
            // They may arrive after the cell is filled, in which case the row's
            // OnDefenseInfoChanged passes them on.
            if (row.IsDummy)
                row.SetDummyDefenseLevel();
            Kit.Spawn<UIOpponentCell>(_OpponentParent).SetOpponent(row);
        }
    }
}
