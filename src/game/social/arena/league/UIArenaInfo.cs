/*
 * Shows two pages under one tab bar: the arena rules, and a list of what each tier pays this
 * season. Build makes the pages and keeps them in _pages, in the same order as the tabs, so one
 * index selects both. OnEnable refills the text and the rows, while OpenPanel decides which page
 * is seen.
 */
namespace Fangfield.Game;

/// <summary>The arena's rules, and what each tier pays at the end of the season.</summary>
[Panel(eUIArena.ArenaModeInfo)]
public sealed class UIArenaInfo : ArenaPanel
{
    /// <summary>
    /// Index of the rewards page in both the tab bar and _pages; the rules page is 0.
    /// </summary>
    public const int RewardsTab = 1;

    private TabBar _TogglePanel = null!;
    private Label _InfoText = null!;
    private UiNode _RewardParent = null!;
    private ScrollView[] _pages = [];

    public void OpenPanel(int tab)
    {
        ShowOnTop();
        _TogglePanel.Select(tab);
        _pages.ShowOnly(tab);
    }

    protected override void OnEnable()
    {
        _InfoText.Text = UIFactory.ArenaRules();
        // Rows from an earlier showing are still here, so without this the list would grow with
        // each enable.
        Pools.DespawnChildren(_RewardParent);
        // Counts down so that the highest tier comes first. A tier with no row for the season is
        // left out.
        for (int tier = RankManager.TierCount; tier > 0; tier--)
        {
            if (
                DataManager.getInstance._TierRewardData.TryGetValue(
                    TierRewardData.GetKey(Ranks._Season, tier),
                    out var row
                )
            )
                Kit.Spawn<UITierRewardCell>(_RewardParent).SetTierReward(row, isOwnTier: tier == Ranks.Tier);
        }
    }

    protected override IUiPart Build()
    {
        _pages =
        [
            Kit.Scroll(Kit.Column(0f, _InfoText = Kit.Paragraph().AlignedTo(Anchor.TopLeft))),
            Kit.Scroll(_RewardParent = Kit.Column(10f)),
        ];
        return Kit.Popup(
            Kit.Heading("System/PVP_Title"),
            ClosePanel,
            _TogglePanel = Kit.Tabs(tab => _pages.ShowOnly(tab), "Arena/Rules", "Arena/SeasonRewards"),
            Kit.Stack(_pages).Tall(1110f)
        );
    }
}
