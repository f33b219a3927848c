/*
 * Draws the day's wins as a row of numbered points joined by links, lit up to the present count.
 * Build creates the points and links and stores their lit parts in one array, which Refresh then
 * switches by position. Wins are counted from 0 in the arrays and table rows, and from 1 in what
 * the player reads. Tapping a point opens a bubble that explains its bonus.
 */
namespace Fangfield.Game;

/// <summary>The day's wins as points on a track, each with the bonus that it pays.</summary>
public sealed class VictoryTrack(eMode mode, float pointSize) : Widget
{
    private const int BubbleWidth = 150;

    /// <summary>What lights up: the points at even positions, and the links between them at odd ones.</summary>
    public Plate[] _VictorySlider = new Plate[2 * ModeManager.DailyVictories - 1];
    public Button[] _VictoryButton = new Button[ModeManager.DailyVictories];
    private readonly Image[] _VictoryRewardIcon = new Image[ModeManager.DailyVictories];
    private readonly Image[] _checks = new Image[ModeManager.DailyVictories];

    public void Refresh()
    {
        int wins = ModeManager.getInstance.GetVictories(mode);
        // Lights the won points and the links between them. No wins gives a limit of -1, so
        // nothing is lit; 1 win lights position 0; 2 wins light 0, 1 and 2, which is two points
        // and their link.
        foreach (var (i, light) in _VictorySlider.Index())
            light.SetActive(i < 2 * wins - 1);
        foreach (var (win, icon) in _VictoryRewardIcon.Index())
        {
            icon.Sprite = UIFactory.GetRewardSprite(BonusOf(win).Key);
            _checks[win].SetActive(win < wins);
        }
    }

    /// <summary>
    /// Even positions become points and odd ones links, so position 4 is the point of win 2 and
    /// position 3 the link before it. Refresh counts on this same order.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Row(0f, Kit.Repeat<IUiPart>(_VictorySlider.Length, i => i % 2 == 0 ? BuildPoint(i / 2) : BuildLink(i)))
            .Padded(0f, 0f, 0f, 18f);

    private RewardData BonusOf(int win) => ModeManager.GetVictoryRow(mode, win).BonusReward;

    /// <summary>
    /// The dark outer plate stays visible as the unlit link, while the inner one, kept in the
    /// slider, is what Refresh shows or hides.
    /// </summary>
    private Plate BuildLink(int position) =>
        Kit.Plate(
                Surface.Flat,
                _VictorySlider[position] = Kit.Plate(Surface.Flat).Tinted(Tone.Main.Light()).Inset(0f, 5f)
            )
            .Tinted(Theme.Ink)
            .Tall(24f)
            .Growing();

    /// <summary>
    /// Takes the win's index and not its position, hence the doubling for the slider. The label and
    /// the node's name add 1.
    /// </summary>
    private Button BuildPoint(int win)
    {
        var point = Kit.Plate(
            Surface.Sheet with
            {
                Radius = Theme.Round,
                LipHeight = 0f,
            },
            _VictorySlider[2 * win] = Kit.Plate(Surface.Disc(Tone.Main)),
            _VictoryRewardIcon[win] = Kit.Icon(null, pointSize * 0.72f),
            _checks[win] = Kit.Icon("icon_check", pointSize * 0.56f).Floating(Anchor.TopRight, 10f, 10f),
            Kit.Label(TextSize.Small).Showing($"{win + 1}").Floating(Anchor.Bottom, 0f, -20f)
        );
        return _VictoryButton[win] = Kit.Tappable(point.Sized(pointSize), () => Explain(win))
            .Named($"{mode}Win{win + 1}");
    }

    /// <summary>
    /// The bubble is anchored to the tapped button, which BuildPoint has stored by the time a tap
    /// can come.
    /// </summary>
    private void Explain(int win) =>
        UIFactory.getInstance.CreateSubContentExplain(
            _VictoryButton[win],
            Translation.Join($"{Translation.Format("Mode/Mode3_WinAdd", win + 1)}\n{BonusOf(win)}"),
            BubbleWidth
        );
}
