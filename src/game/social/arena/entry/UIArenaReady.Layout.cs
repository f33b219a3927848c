/*
 * Lays out the arena's waiting screen as two contents on one stack, one for an unlocked arena and
 * one for a locked one. Build makes both and fills the fields, which Show and RefreshState then
 * switch and write to, so neither may run before Build has.
 */
namespace Fangfield.Game;

public sealed partial class UIArenaReady
{
    public UiNode _ReadyObj = null!;
    /// <summary>
    /// Uses the first tier's picture in grey and needs no league data; Show sets its text.
    /// </summary>
    public UiNode _LockObj = null!;
    public Label _LockText = null!;
    /// <summary>
    /// Shares one place with _ButtonObj; RefreshState shows one or the other, the button only in
    /// season.
    /// </summary>
    public Plate _TimerObj = null!;
    public Label _SeasonTimerText = null!;
    public RaisedButton _ButtonObj = null!;
    public Image _LeagueIconImage = null!;
    public Label _LeagueText = null!;

    /// <summary>
    /// Entry i holds the picture of tier i + 1; Show relies on this order to grey the tiers not
    /// reached.
    /// </summary>
    private Image[] _tierLadder = [];

    protected override IUiPart Build() =>
        Kit.Stack(
            Grounds(),
            Kit.Label(TextSize.Title, "System/PVP_Title").At(Anchor.Top, 0f, -170f),
            Kit.IconButton(Tone.Neutral, "icon_info", () => Panel<UIArenaInfo>().OpenPanel(0), 96f)
                .Named("ArenaInfo")
                .At(Anchor.TopRight, -30f, -170f),
            _ReadyObj = Content(
                Kit.Stack(Kit.Rays(900f), (_LeagueIconImage = Kit.Image()).Sized(460f).Bobbing()),
                _LeagueText = Kit.Label(TextSize.Title),
                Kit.Plate(
                        Surface.Shade,
                        Kit.Row(
                            6f,
                            _tierLadder = Kit.Repeat(RankManager.TierCount, i => Kit.Icon($"tier_{i + 1}", 116f))
                        )
                    )
                    .Padded(16f),
                Pitch(),
                Kit.Stack(
                        _TimerObj = Kit.Chip(Kit.Icon("icon_clock", 64f), _SeasonTimerText = Kit.Label(TextSize.Large)),
                        _ButtonObj = Kit.Button(
                                Tone.Main,
                                "Arena/Join",
                                () => UIArenaFetch.getInstance.ArenaChallenge()
                            )
                            .Sized(560f, 170f)
                    )
                    .Tall(190f)
            ),
            _LockObj = Content(
                Kit.Stack(
                    Kit.Icon("tier_1", 460f).Set(view => view.IsGreyed = true),
                    Kit.Icon("icon_lock", 200f).Floating(Anchor.Bottom)
                ),
                Pitch(),
                _LockText = Kit.Label(TextSize.Large).Wrapping()
            )
        );

    /// <summary>
    /// The bottom padding keeps both contents clear of the lobby bar, which stays visible on this
    /// panel.
    /// </summary>
    private static UiNode Content(params IEnumerable<IUiPart> parts) =>
        Kit.Column(34f, parts).Justified(0.5f).Padded(70f, 330f, 70f, UILobbyBar.Covers);

    private static Plate Pitch() => Kit.Plate(Surface.Sheet, Kit.Paragraph("Arena/Pitch")).Padded(40f, 30f, 40f, 40f);
}
