namespace Fangfield.Game;

/// <summary>One opponent of the day, with its battle button. A beaten one flies out and its successor flies in.</summary>
public abstract class UIModeOpponentCell(eMode mode) : FlyingCell
{
    public const int Nobody = -1;

    public Button _BattleButton = null!;
    private UiNode _sheet = null!;

    /// <summary>The key of the opponent's row.</summary>
    public int Opponent { get; private set; }

    public void SetOpponent(int index)
    {
        (Opponent, Node.Name) = (index, $"{index}");
        _sheet.SetActive(index != Nobody);
        if (index != Nobody)
            Show(index);
    }

    protected abstract void Show(int index);

    protected abstract IUiPart BuildOpponent();

    protected virtual void Battle()
    {
        ModeManager.getInstance.SetEnemyIndex(Opponent);
        ModeManager.getInstance.StartGame(mode, eModeStatus.PVE);
    }

    protected override IUiPart Build() =>
        _sheet = Kit.Plate(
                Surface.Sheet,
                Kit.Row(20f, BuildOpponent().Growing(), _BattleButton = Kit.ModeButton(mode, eModeStatus.PVE, Battle))
            )
            .Padded(24f, 12f, 24f, 22f)
            .View;
}
