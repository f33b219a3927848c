/*
 * Lays out the league screen from top to bottom: the header, the way to the next reward, the
 * ranking and a row of doors to the other arena screens. The ranking grows into the height that
 * the fixed rows leave. Build fills the fields that InitRank, UpdateStep and SetLoading write to
 * later. Parts that are hidden during loading sit in stacks of a fixed size, so the rest of the
 * screen does not jump.
 */
namespace Fangfield.Game;

public sealed partial class UIArena
{
    public readonly UIScrollView _RankingScroll = new();

    public Image _LeagueIconImage = null!;
    public Label _LeagueTierText = null!;
    public Label _LeagueIdText = null!;
    /// <summary>
    /// Holds the pooled ranking rows, which InitRank empties and refills.
    /// </summary>
    public UiNode _CellParent = null!;
    /// <summary>
    /// Shares a stack with the list and takes its place when the ranking has no rows.
    /// </summary>
    public Label _CellNull = null!;
    /// <summary>
    /// Stands below the scroll, not in it, so the player's own row stays in view wherever the list
    /// is scrolled.
    /// </summary>
    public UIRankingCell _MyCell = null!;
    public UiNode _FadeObj = null!;
    /// <summary>
    /// Its surrounding stack keeps the width of 340, so the doors beside it stay put while the
    /// button is hidden.
    /// </summary>
    public RaisedButton _BattleBtn = null!;
    public UIBattleRewardPreview _BattleRewardPreview = null!;

    /// <summary>
    /// Kept apart from the stack around it, because hiding the header must not give up the height
    /// of 200.
    /// </summary>
    private UiNode _header = null!;

    protected override IUiPart Build() =>
        Kit.Column(
                16f,
                Kit.Stack(_header = Header()).Tall(200f),
                Kit.Stack(
                        Kit.Tappable(
                                _BattleRewardPreview = Kit.Make<UIBattleRewardPreview>(),
                                () => Panel<UIBattleReward>().OpenPanel()
                            )
                            .Named("BattleReward")
                    )
                    .Tall(150f),
                Ranking().Growing(),
                Doors().Tall(170f)
            )
            .Padded(30f, Theme.TopBarHeight + 64f, 30f, UILobbyBar.Covers + 4f);

    /// <summary>
    /// The tier picture doubles as the door to the player's card. InitRank sets the picture, while
    /// UpdateStep sets the two labels, so a refresh needs both.
    /// </summary>
    private UiNode Header() =>
        Kit.Row(
            20f,
            Kit.Tappable(
                    Kit.Stack(Kit.Glow(380f), (_LeagueIconImage = Kit.Image()).Bobbing(5f)).Sized(210f),
                    () => Panel<UIArenaPlayerInfo>().OpenPanel()
                )
                .Named("PlayerCard"),
            Kit.Column(
                    0f,
                    _LeagueTierText = Kit.Label(TextSize.Title).AlignedTo(Anchor.Left),
                    _LeagueIdText = Kit.Label(TextSize.Small).AlignedTo(Anchor.Left)
                )
                .Justified(0.5f)
                .Growing(),
            Kit.IconButton(Tone.Neutral, "icon_info", () => Panel<UIArenaInfo>().OpenPanel(0), 96f).Named("ArenaInfo")
        );

    /// <summary>
    /// The cover is the plate's last child and floats over the list and the player's own row alike,
    /// which is why SetLoading hides the list but not that row.
    /// </summary>
    private Plate Ranking() =>
        Kit.Plate(
                Surface.Sheet,
                Kit.Column(
                    10f,
                    Kit.Stack(
                            Kit.Scroll(_CellParent = Kit.Column(10f)).Carrying(_RankingScroll),
                            _CellNull = Kit.EmptyNotice("Arena/NoRanking")
                        )
                        .Growing(),
                    Kit.Plate(Surface.Track).Tall(Theme.Outline),
                    _MyCell = Kit.Make<UIRankingCell>()
                ),
                _FadeObj = Kit.Plate(Surface.Parchment, Kit.Icon("icon_refresh", 140f).Spinning(1.2f))
                    .Blocking()
                    .Floating()
                    .View
            )
            .Padded(18f, 18f, 18f, 26f);

    /// <summary>
    /// Each panel is looked up on the tap and not while building, so this screen can be built
    /// before the ones it leads to.
    /// </summary>
    private UiNode Doors() =>
        Kit.Row(
            34f,
            Kit.Shortcut(
                    Tone.Neutral,
                    "icon_crown",
                    "Arena/TopRank",
                    () => Panel<UITopRank>().OpenPanel(UITopRank.OverallTab)
                )
                .Named("TopRank"),
            Kit.Shortcut(Tone.Neutral, "icon_mission", "Arena/Log", () => Panel<UIBattleLog>().OpenPanel())
                .Named("BattleLog"),
            Kit.Stack(
                    _BattleBtn = Kit.Button(
                            Tone.Main,
                            () => Panel<UIOpponentSelect>().OpenPanel(),
                            Kit.Heading("Arena/Battle")
                        )
                        .Sized(340f, 160f)
                        .Named("ArenaBattle")
                )
                .Wide(340f),
            Kit.Shortcut(Tone.Neutral, "icon_shield", "Arena/Defense", DefenseFormation).Named("Defense"),
            Kit.Shortcut(
                    Tone.Neutral,
                    "icon_gift",
                    "Arena/TierRewards",
                    () => Panel<UIArenaInfo>().OpenPanel(UIArenaInfo.RewardsTab)
                )
                .Named("TierRewards")
        );
}
