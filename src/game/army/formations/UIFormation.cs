/*
 * Lets the player compare the formations and pick one. SelectFormation moves the highlight and
 * remembers the choice in _SelectedFormation, and ConfirmFormation alone passes it to
 * BarrackManager, so closing the popup any other way changes nothing. Each opening starts from the
 * formation in use.
 */
namespace Fangfield.Game;

/// <summary>The three formations side by side, to choose one by its look.</summary>
[Panel(eUIInGame.Formation)]
public sealed class UIFormation : UIPanel
{
    private UIFormationButton[] _FormationButtons = [];

    public int _SelectedFormation { get; private set; }

    public void SelectFormation(int index)
    {
        _SelectedFormation = index;
        // Compares all buttons with the index, so the previous choice loses its highlight in the
        // same pass.
        foreach (var button in _FormationButtons)
            button.SetSelected(button._FormationIndex == index);
    }

    public void ConfirmFormation()
    {
        BarrackManager.getInstance.SetFormation(ModeManager.getInstance.GetModeFormation(), _SelectedFormation);
        Return();
    }

    protected override void OnEnable() => SelectFormation(PlayerManager.getInstance._CurrentFormation);

    protected override IUiPart Build()
    {
        // Build must run before OnEnable can light a button, since the array is empty until then.
        _FormationButtons = Kit.Repeat(
            DeployContext.FormationsPerMode,
            index => new UiNode().Add(new UIFormationButton(index, () => SelectFormation(index)))
        );
        return Kit.Popup(
            Kit.Heading("Barrack/Formations"),
            Return,
            Kit.Paragraph("Barrack/FormationsHint", TextSize.Small),
            Kit.Grid(_FormationButtons.Length, 18f, _FormationButtons),
            Kit.Button(Tone.Go, "System/Confirm", ConfirmFormation)
        );
    }
}
