/*
 * Builds the one-button popup: it gets no close action, and its button no listener, because
 * UIConfirm.OpenPanel sets one each time it opens.
 */
namespace Fangfield.Game;

public sealed partial class UIConfirm
{
    public Label _TitleText = null!;
    public Label _ContentText = null!;
    public Label _ButtonText = null!;
    public Button _ConfirmButton = null!;

    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading(),
            onClose: null,
            _ContentText = Kit.Paragraph().Padded(10f, 40f),
            _ConfirmButton = Kit.Button(Tone.Go, null, _ButtonText = Kit.Label(TextSize.Large)).Named("Confirm")
        );
}
