namespace Fangfield.Game;

/// <summary>A small menu beside a part of the screen beneath, which it shows undimmed. A press elsewhere closes it.</summary>
public abstract class CalloutPanel : UIPanel
{
    private const float Gap = 16f;
    private const float BoxWidth = 560f;

    private UiNode _Hole = null!;
    private UiNode _Panel = null!;

    // A rectangle rather than the part: the list beneath may be rebuilt while the menu stays.
    private Rect _target;

    public void ClosePanel() => UIManager.getInstance.RemovePanel(GetPanelIndex());

    protected static RaisedButton Entry(Tone tone, string? term, Action onClick) =>
        Kit.Button(tone, term, onClick).FullWidth().Tall(112f);

    /// <param name="twin">Drawn over the part, above the dim layer.</param>
    protected UiNode Callout(IUiPart twin, params IEnumerable<IUiPart?> entries) =>
        Kit.Stack(
            Kit.Tappable(Kit.Dim().Faded(0.75f), ClosePanel)
                .Named("Close")
                .Set(view => view.Require<Button>().PressedLook = _ => { }),
            _Hole = Kit.Stack(twin, Kit.Plate(Surface.Ring(Tone.Main.Light(), 10f) with { Radius = 38f }).Inset(-8f)),
            _Panel = Kit.Plate(Surface.Sheet, Kit.Column(14f, entries))
                .Padded(24f, 24f, 24f, 32f)
                .Wide(BoxWidth)
                .At(Anchor.BottomLeft)
                .Blocking()
                .Carrying(new UIPopUp())
                .View
        );

    protected void OpenBeside(UiNode target)
    {
        _target = target.ScreenRect;
        ShowOnTop();
    }

    protected override void OnEnable()
    {
        _Hole.Sized(_target.Width, _target.Height).At(Anchor.BottomLeft, _target.X, _target.Y);
        float height = _Panel.Size.Y;
        bool fitsAbove = _target.Top + Gap + height <= Screen.Height - Theme.TopBarHeight;
        float x = Math.Clamp(_target.Center.X - BoxWidth / 2f, Gap, Screen.Width - BoxWidth - Gap);
        _Panel.At(Anchor.BottomLeft, x, fitsAbove ? _target.Top + Gap : _target.Y - Gap - height);
    }
}
