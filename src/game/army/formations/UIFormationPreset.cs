/*
 * Switches the formation of the current mode with one tap, without a confirm step. PresetButton
 * ties a button to its index, SetSelected passes that on to BarrackManager, and OnUpdate colours
 * the buttons from _CurrentFormation, so they also follow a change made elsewhere.
 */
namespace Fangfield.Game;

/// <summary>The three numbered buttons that switch the formation at once; the one in use is lit.</summary>
public sealed class UIFormationPreset : Widget
{
    public const float ButtonSize = 92f;

    private RaisedButton[] _buttons = [];

    public void SetSelected(int formation)
    {
        // A tap on the formation in use stops here, so it is neither set nor logged again.
        if (TutorialManager.getInstance._IsTutorial || formation == PlayerManager.getInstance._CurrentFormation)
            return;
        BarrackManager.getInstance.SetFormation(ModeManager.getInstance.GetModeFormation(), formation);
        Services.Current.Analytics.Design($"Barrack:Formation:{formation + 1}");
    }

    protected override IUiPart Build() =>
        Kit.Row(10f, _buttons = Kit.Repeat(DeployContext.FormationsPerMode, PresetButton));

    protected override void OnUpdate()
    {
        // Before Build the array is empty and the loop does nothing.
        for (int formation = 0; formation < _buttons.Length; formation++)
            _buttons[formation].Tone = formation == PlayerManager.getInstance._CurrentFormation ? Tone.Main : Tone.Wood;
    }

    private RaisedButton PresetButton(int formation) =>
        Kit.Button(Tone.Wood, () => SetSelected(formation), Kit.Label().Showing($"{formation + 1}"))
            .Sized(ButtonSize)
            .Named($"Formation{formation + 1}");
}
