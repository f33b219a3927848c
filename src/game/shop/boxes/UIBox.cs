namespace Fangfield.Game;

/// <summary>The player's unit boxes and hero boxes, side by side.</summary>
[Panel(eUILobby.Box)]
public sealed class UIBox : UIPanel
{
    public Action? _OnOpenPanel;

    /// <summary>Runs when the server has accepted the opening of a box that was ready.</summary>
    public Action? _OnOpenBox;

    public UIBoxSlot _UnitSlot = null!;
    public UIBoxSlot _HeroSlot = null!;

    public void OpenPanel()
    {
        ShowOnTop();
        _OnOpenPanel?.Invoke();
    }

    public void ClosePanel()
    {
        if (!TutorialManager.getInstance._IsTutorial)
            Return();
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("System/Box_Title"),
            ClosePanel,
            Kit.Grid(2, 20f, _UnitSlot = Slot(BoxKind.Unit, Tone.Neutral), _HeroSlot = Slot(BoxKind.Hero, Tone.Magic)),
            Kit.Paragraph("System/Box_Exp", TextSize.Small)
        );

    protected override void OnEnable() => Refresh();

    // The counts change only once the film has handed the cards over.
    protected override void OnUpdate()
    {
        if (!Panel<UISequence>().IsSequence())
            Refresh();
    }

    private UIBoxSlot Slot(BoxKind kind, Tone tone) =>
        new UiNode($"{kind.Box}").Add(new UIBoxSlot(kind, tone, () => _OnOpenBox?.Invoke()));

    private void Refresh()
    {
        _UnitSlot.Refresh();
        _HeroSlot.Refresh();
    }
}
