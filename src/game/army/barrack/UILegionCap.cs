/*
 * Shows the deployed count against its cap, for heroes or for units. Once loading is done it adds
 * itself to the LegionCaps of UIBarrack, which then calls Refresh and Shake on it, and it leaves
 * that list when disabled.
 */
namespace Fangfield.Game;

/// <summary>How many cards stand on the board, and how many may. It keeps itself up to date while it is shown.</summary>
public sealed class UILegionCap : Widget
{
    public Label _LegionCapText = null!;

    private Plate _LegionCapObject = null!;
    private Image _icon = null!;
    private UiAnimator _animator = null!;
    /// <summary>
    /// Null until loading is done, so a readout disabled before then has no list to leave.
    /// </summary>
    private UIBarrack? _barrack;

    public void Refresh()
    {
        var barrack = BarrackManager.getInstance;
        var mode = ModeManager.getInstance._Mode;
        // Mode4 counts heroes and Mode3 units, whatever tab is open. Other modes count heroes only
        // while the barrack is open on its hero tab.
        bool countsHeroes =
            mode == eMode.Mode4
            || (mode != eMode.Mode3 && barrack._BarrackType == Unit.eType.Hero && barrack.IsBarrackOpened());
        var (count, cap) = countsHeroes
            ? (barrack._DeployedHeroCount, barrack.HeroDeployCap())
            : (barrack._DeployedUnitCount, barrack.UnitDeployCap());
        // The card-drawing mode needs a full hand, so there it is the gap that is red.
        bool isRed = mode == eMode.Mode3 ? count < cap : count >= cap;
        // The tag reddens the count alone, and the cap keeps the mode's colour. 5/5 is red in most
        // modes, but in Mode3 3/5 is red and 5/5 is not.
        _LegionCapText.Text = isRed ? $"<color=#E52D19>{count}</color>/{cap}" : $"{count}/{cap}";
        _LegionCapText.Color = GetModeColor();
        _icon.Sprite = Sprites.Get(countsHeroes ? "icon_crown" : "icon_legion");
        _LegionCapObject.SetActive(!TutorialManager.getInstance._IsTutorial);
    }

    public void Shake() => _animator.Play(nameof(Shake));

    protected override IUiPart Build()
    {
        // The icon and label fields are assigned inside the expression, so Build must run before
        // Refresh.
        _LegionCapObject = Kit.Chip(_icon = Kit.Icon("icon_legion", 64f), _LegionCapText = Kit.Label(TextSize.Large));
        _animator = Node.Add<UiAnimator>();
        _animator.Define(nameof(Shake), 0.5f, Motions.Wiggle(_LegionCapObject) + Motions.Pulse(_LegionCapObject, 0.2f));
        return _LegionCapObject;
    }

    protected override void OnEnable() => StartRoutine(JoinOnceLoaded());

    protected override void OnDisable() => _barrack?.LegionCaps.Remove(this);

    /// <summary>
    /// The first matching arm wins, so Mode1 outside PVE gets its own colour even if hell mode is
    /// on.
    /// </summary>
    private static Color GetModeColor() =>
        ModeManager.getInstance switch
        {
            { _Mode: eMode.Mode1, _ModeStatus: not eModeStatus.PVE } => Tone.Main.Light(),
            { _Mode: eMode.Mode1, IsHellMode: true } => Tone.Magic.Light(),
            { _Mode: eMode.Mode1 } => Theme.Parchment,
            { _Mode: eMode.Mode2 } => Tone.Neutral.Light(),
            { _Mode: eMode.Mode3 } => Tone.Go.Light(),
            _ => Color.White,
        };

    private IEnumerator JoinOnceLoaded()
    {
        yield return Loaded.Everything;
        _barrack = Panel<UIBarrack>();
        _barrack.LegionCaps.Add(this);
        Refresh();
    }
}
