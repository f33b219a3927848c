/*
 * Shows the arena rankings on two tabs and asks the server only for lists that are out of date.
 * OnRankFetched marks the lists as due; ChangePanel picks the page, then fetches a due list or
 * relies on what is already held. Answers are stored in RankManager and drawn by a PagedRanking. A
 * flag is cleared only when its answer brings rows, so a failed call is made again on a later
 * visit.
 */
namespace Fangfield.Game;

/// <summary>The best of the whole arena, and of each tier. A list is kept until the league is fetched again.</summary>
[Panel(eUIArena.ArenaTopRank)]
public sealed class UITopRank : ArenaPanel
{
    public const int OverallTab = 0;
    public const int TierTab = 1;

    /// <summary>
    /// Rows added at a time, not the length of the whole ranking.
    /// </summary>
    private const int RankCount = 20;
    private const int TierRankCount = 10;

    public PagedRanking _Overall = null!;
    public PagedRanking _OfTier = null!;

    /// <summary>
    /// Indexed by tier - 1, as tiers count from 1.
    /// </summary>
    private readonly bool[] NeedTierFetch = new bool[RankManager.TierCount];
    private bool NeedTopFetch;
    private TabBar _TogglePanel = null!;
    private IUiPart[] _pages = [];
    private Image _TierIcon = null!;
    private Label _TierText = null!;

    /// <summary>The tier on the tier tab; 0 before the first.</summary>
    public int TierRank { get; private set; }

    /// <param name="tier">For the tier tab; the player's own when left out.</param>
    public void OpenPanel(int tab, int? tier = null)
    {
        ShowOnTop();
        ChangePanel(tab, tier);
    }

    public void ChangePanel(int tab, int? tier = null)
    {
        _TogglePanel.Select(tab);
        _pages.ShowOnly(tab);
        // The overall tab needs no redraw when nothing is due, because its list still holds the
        // last answer.
        if (tab == TierTab)
            TierTopRank(tier ?? Ranks.Tier);
        else if (NeedTopFetch)
            InitializeRank();
    }

    public void OnRankFetched()
    {
        // Season 0 clears the flags, so no ranking is requested until a later call finds another
        // season number.
        NeedTopFetch = Ranks._Season != 0;
        Array.Fill(NeedTierFetch, NeedTopFetch);
    }

    protected override IUiPart Build()
    {
        _Overall = new UiNode().Add(
            new PagedRanking(
                RankCount,
                UIProfile.eProfileType.ArenaTopRank,
                Stand(Tone.Main, 260f),
                Stand(Tone.Stone, 220f),
                Stand(Tone.Wood, 190f)
            )
        );
        _OfTier = new UiNode().Add(new PagedRanking(TierRankCount, UIProfile.eProfileType.ArenaTierRank));
        var tierPicker = Kit.Stepper(
            "Tier",
            StepTier,
            Kit.Amount((_TierIcon = Kit.Image()).Sized(120f), _TierText = Kit.Heading())
        );
        _pages = [_Overall, Kit.Column(16f, tierPicker, _OfTier.Growing())];
        return Kit.Popup(
            Kit.Heading("Arena/TopRanking"),
            ClosePanel,
            _TogglePanel = Kit.Tabs(tab => ChangePanel(tab), "Arena/Overall", "Arena/ByTier"),
            Kit.Stack(_pages).Tall(1110f)
        );

        static PodiumCell Stand(Tone tone, float height) => new UiNode().Add(new PodiumCell(tone, height));
    }

    private void InitializeRank()
    {
        // Null empties the list without the notice for an empty ranking, which appears only for a
        // list with no rows.
        _Overall.Show(null);
        ServerManager.Api.GetTopRank(
            (_, rows) =>
            {
                NeedTopFetch = rows is null;
                Ranks.SetTopRanks(rows ?? []);
                _Overall.Show(Ranks._TopRanks);
            }
        );
    }

    private void StepTier(int step)
    {
        // Wraps at both ends. With five tiers, a step of -1 from tier 1 gives (0 - 1 + 5) % 5 + 1
        // = 5, and a step of 1 from tier 5 gives 1. Adding TierCount keeps the left side from
        // going negative, as the remainder would then be negative too.
        TierTopRank((TierRank - 1 + step + RankManager.TierCount) % RankManager.TierCount + 1);
        _OfTier.Scroll.ScrollResetPosition();
    }

    private void TierTopRank(int tier)
    {
        // Returning to the same tier keeps the rows already opened and the scroll position. The
        // tier must lie between 1 and TierCount, or the index is out of range.
        if (tier == TierRank && !NeedTierFetch[tier - 1])
            return;
        // Set before any fetch, because the callback compares its own tier with this one.
        TierRank = tier;
        _TierIcon.Sprite = Ranks.GetTierIcon(tier);
        _TierText.Term = ArenaTexts.TierTerm(tier);
        if (NeedTierFetch[tier - 1])
            InitializeTierRank(tier);
        else
            _OfTier.Show(Ranks._TierTopRanks.GetValueOrDefault((eTier)tier, []));
    }

    private void InitializeTierRank(int tier)
    {
        _OfTier.Show(null);
        ServerManager.Api.GetTierTopRank(
            tier,
            (_, rows) =>
            {
                NeedTierFetch[tier - 1] = rows is null;
                Ranks.SetTierTopRanks((eTier)tier, rows ?? []);
                // The player may have stepped to another tier while the call ran. The rows are
                // stored either way, but drawn only if their tier is still on view.
                if (tier == TierRank)
                    _OfTier.Show(rows ?? []);
            }
        );
    }
}
