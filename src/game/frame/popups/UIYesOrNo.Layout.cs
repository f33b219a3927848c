/*
 * Builds the two-answer popup and keeps its labels and buttons in fields for the other half of the
 * class. Neither button gets a text key or an action here, because OpenPanel sets both anew for
 * each question.
 */
namespace Fangfield.Game;

public sealed partial class UIYesOrNo
{
    public Label _TitleText = null!;
    public Label _ContentText = null!;
    public Label _ButtonYesText = null!;
    public Label _ButtonNoText = null!;
    public Button _YesButton = null!;
    public Button _NoButton = null!;

    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading(),
            onClose: null,
            _ContentText = Kit.Paragraph().Padded(10f, 40f),
            Kit.Row(
                32f,
                _NoButton = Kit.Button(Tone.Danger, null, _ButtonNoText = Kit.Label(TextSize.Large)).Named("No"),
                _YesButton = Kit.Button(Tone.Go, null, _ButtonYesText = Kit.Label(TextSize.Large)).Named("Yes")
            )
        );
}
