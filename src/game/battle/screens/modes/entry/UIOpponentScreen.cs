/*
 * Keeps one column of opponent slots in step with the list that Modes gives for the screen's mode.
 * Build makes the slots empty. On each enabling the reward line is refreshed, then the cells, and
 * only then the lesson is applied, because CheckTutorial needs the cells that RefreshEnemyPanel
 * has created. A slot can hold a leaving cell and its successor at once, so the last child counts
 * as the current one.
 */
namespace Fangfield.Game;

/// <summary>The entry screen of a mode that offers three opponents and counts the day's wins.</summary>
/// <param name="lesson">The mode's number among the lessons.</param>
public abstract class UIOpponentScreen<TCell>(eMode mode, int lesson) : UIModeScreen(mode)
    where TCell : UIModeOpponentCell, new()
{
    public Label _FightText = null!;
    public Label _FightRewardText = null!;
    public VictoryTrack _Track = null!;
    private UiNode[] _CellParent = [];
    private UiNode _ShakeObject = null!;
    private Image _rewardIcon = null!;

    /// <summary>The cell that stays in a slot; one that is leaving lies behind it.</summary>
    public TCell CellAt(int slot) => _CellParent[slot].Children[^1].Require<TCell>();

    /// <summary>
    /// An index past the end of the list gives the default, which fails the &gt; 0 test just as a
    /// zero or negative key does; either way the slot shows Nobody.
    /// </summary>
    public int GetEnemyLegion(int index) =>
        Modes.GetOpponents(Mode).ElementAtOrDefault(index) is > 0 and var key ? key : UIModeOpponentCell.Nobody;

    public void RefreshBonusReward()
    {
        // The caption shows the row's Wins plus one, so a row with Wins 2 reads as 3.
        var next = ModeManager.GetVictoryRow(Mode, Modes.GetVictories(Mode));
        _FightText.Text = Translation.Join(
            $"{next.Wins + 1} {Translation.Get("System/old_PVP_BattleReward_WinBarCount")}"
        );
        (_rewardIcon.Sprite, _FightRewardText.Text) = (
            UIFactory.GetRewardSprite(next.Reward.Key),
            $"{next.Reward.Amount}"
        );
        _Track.Refresh();
    }

    public void RefreshEnemyPanel()
    {
        foreach (var (slot, parent) in _CellParent.Index())
        {
            int opponent = GetEnemyLegion(slot);
            // An empty slot gets its first cell without animation. A cell that already shows the
            // right opponent matches no branch and is left alone, so repeated refreshes play
            // nothing again.
            if (parent.ChildCount == 0)
                AddCell(opponent, parent);
            else if (opponent == UIModeOpponentCell.Nobody)
                CellAt(slot).SetOpponent(opponent);
            else if (CellAt(slot).Opponent != opponent)
            {
                // The old cell must go out before the new one is added, since CellAt takes the
                // last child and would then find the new cell.
                CellAt(slot).OutPanel();
                AddCell(opponent, parent).InPanel(_ShakeObject);
            }
        }
    }

    /// <summary>The mode's lesson leaves only the first opponent to choose.</summary>
    public void CheckTutorial()
    {
        bool isLesson = ModeManager.IsInLesson(Mode);
        // Set in both directions, so the other slots come back once the lesson is over.
        for (int slot = 1; slot < Choices; slot++)
            CellAt(slot).SetActive(!isLesson);
        if (isLesson)
            TutorialManager.getInstance.StartModeTutorial(lesson, 1);
    }

    protected override IUiPart Build()
    {
        _CellParent = Kit.Repeat(Choices, _ => Kit.Stack().Growing());
        var nextWin = Kit.Row(
            10f,
            _FightText = Kit.Label(),
            _rewardIcon = Kit.Icon(null, 56f),
            _FightRewardText = Kit.Label().Tinted(Tone.Main.Light())
        );
        _Track = new UiNode().Add(new VictoryTrack(Mode, pointSize: 124f));
        return BuildPage(
            Kit.Plate(Surface.Shade, Kit.Column(8f, nextWin, _Track)).Padded(40f, 14f),
            _ShakeObject = Kit.Column(16f, _CellParent).Named($"{Mode}Opponents")
        );
    }

    protected override void OnEnable()
    {
        RefreshBonusReward();
        RefreshEnemyPanel();
        base.OnEnable();
        CheckTutorial();
    }

    private static TCell AddCell(int opponent, UiNode parent)
    {
        var cell = Kit.Make<TCell>();
        parent.With(cell);
        cell.SetOpponent(opponent);
        return cell;
    }
}
