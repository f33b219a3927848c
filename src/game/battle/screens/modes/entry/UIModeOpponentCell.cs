namespace Fangfield.Game;

/// <summary>One opponent of the day, with its battle button. A beaten one flies out and its successor flies in.</summary>
public abstract class UIModeOpponentCell(eMode mode) : Widget
{
    public const int Nobody = -1;

    private const float FlyingScale = 0.75f;
    private const float FlyingDistance = 1000f;
    private const float ShrinkSeconds = 1f;
    private const float MoveSeconds = 0.5f;
    private const float ShakeDelay = 0.425f;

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

    public void OutPanel()
    {
        SoundManager.getInstance.Play(SoundEffectConfig.PanelOut);
        BeginFlight(scale: 1f, x: 0f);
        Node.TweenScale(FlyingScale, ShrinkSeconds);
        Node.TweenLocalPosition(Axis.X, -FlyingDistance, MoveSeconds).Delayed(ShrinkSeconds).OnComplete(Node.Destroy);
    }

    /// <param name="panel">Shakes when the cell has landed.</param>
    public void InPanel(Node panel)
    {
        BeginFlight(FlyingScale, FlyingDistance);
        Node.TweenLocalPosition(Axis.X, 0f, MoveSeconds).Delayed(ShrinkSeconds).OnComplete(() =>
        {
            SoundManager.getInstance.Play(SoundEffectConfig.PanelIn);
            panel.Shake(strength: 10f, seconds: 1f).Delayed(ShakeDelay);
            Node.TweenScale(1f, MoveSeconds).OnComplete(() => View.IsInteractable = true);
        });
    }

    protected abstract void Show(int index);

    protected abstract IUiPart BuildOpponent();

    protected virtual void Battle()
    {
        ModeManager.getInstance.SetEnemyIndex(Opponent);
        ModeManager.getInstance.StartGame(mode, eModeStatus.PVE);
    }

    protected override IUiPart Build() =>
        _sheet = Kit.Plate(Surface.Sheet, Kit.Row(20f, BuildOpponent().Growing(), _BattleButton = Kit.ModeButton(mode, eModeStatus.PVE, Battle)))
            .Padded(24f, 12f, 24f, 22f)
            .View;

    private void BeginFlight(float scale, float x)
    {
        Node.KillTweens();
        (View.IsInteractable, Node.LocalScale, Node.LocalPosition) = (false, new Vector3(scale), Vector3.Right * x);
    }
}
