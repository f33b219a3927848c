/*
 * Shows the day's score, its boxes and the mission lines, with the guide in the same scroll area.
 * Refresh brings cells and boxes in line with MissionManager and has to be called after a change
 * there, while OnUpdate keeps the score, its gauge and the reset timer current on its own.
 */
namespace Fangfield.Game;

/// <summary>Today's missions under the day's score and its three boxes, and the guide to the game's contents below them.</summary>
public sealed class UIDailyMission : Widget
{
    /// <summary>
    /// The score at which the bar is full: 40 fills 0.4 of it. The boxes divide their own
    /// thresholds by the same number, so each stands at the point of the bar where it opens.
    /// </summary>
    private const float FullScore = 100f;

    private readonly RollingNumber _score = new();

    public ScoreBox[] _Boxes = [];
    public Label _ScoreText = null!;

    private UiNode _CellParent = null!;
    private Label _RemainTimerText = null!;
    private Gauge _ScoreSlider = null!;

    public List<UIDailyMissionCell> _Cells { get; } = [];

    public void Refresh()
    {
        // Spawns only the cells still lacking: with 3 cells and 5 missions, two are added.
        foreach (var mission in Missions._DailyMissions.Skip(_Cells.Count))
            _Cells.Add(Kit.Spawn<UIDailyMissionCell>(_CellParent));
        // Cells are matched by position, not by mission id, so a cell may take on another mission
        // when the list is replaced.
        foreach (var (cell, mission) in _Cells.Zip(Missions._DailyMissions))
            cell.UpdateCell(mission);
        foreach (var box in _Boxes)
            box.UpdateBox();
    }

    protected override IUiPart Build() =>
        Kit.Column(
            16f,
            ScoreBoard(),
            Kit.Scroll(Kit.Column(28f, _CellParent = Kit.Column(12f), Kit.Make<UINavigation>())).Growing()
        );

    /// <summary>
    /// Starts from the present score each time the screen is enabled; only changes after that are
    /// followed in OnUpdate.
    /// </summary>
    protected override void OnEnable() => _score.JumpTo(Missions._DailyMissionScore);

    protected override void OnUpdate()
    {
        long score = _score.Follow(Missions._DailyMissionScore);
        (_ScoreText.Text, _ScoreSlider.Value) = ($"{score}", score / FullScore);
        _RemainTimerText.Text = Countdowns.ResetsIn(DailyTimeManager.GetDailyRemainTime());
    }

    private Plate ScoreBoard()
    {
        // The index handed to each box, 0 to 2, is the one MissionManager uses for thresholds and
        // claims.
        _Boxes = Kit.Repeat(MissionManager.ScoreBoxes, box => new UiNode().Add(new ScoreBox(box, FullScore)));
        var track = Kit.Stack((_ScoreSlider = Kit.Bar(Tone.Main)).At(Anchor.Bottom, 0f, 6f).FullWidth())
            .Holding(_Boxes)
            .Tall(ScoreBox.Height);
        var medal = Kit.Stack(Kit.Image("icon_star"), (_ScoreText = Kit.Label(TextSize.Large)).Inset(40f, 14f, 40f, 0f))
            .Sized(170f);
        var timer = Kit.Amount(Kit.Icon("icon_clock", 44f), _RemainTimerText = Kit.Label(TextSize.Small));
        return Kit.Plate(
            Surface.Block(Tone.Wood),
            Kit.Column(10f, Kit.Row(16f, medal.At(Anchor.Bottom), track.Growing()), timer).Padded(24f, 26f, 100f, 28f)
        );
    }
}
