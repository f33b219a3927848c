/*
 * Builds a popup whose heading and paragraph are created without text and kept in _TitleText and
 * _ContentText; the popup's own close action and the confirm button both run ClosePanel.
 */
namespace Fangfield.Game;

/// <summary>A short explanation under a title.</summary>
[Panel(eUIOverlay.Guide)]
public sealed class UIGuide : UIMessagePanel
{
    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading(),
            ClosePanel,
            Kit.Row(
                24f,
                Kit.Image(new Portrait(nameof(Axeman))).Sized(220f),
                _ContentText = Kit.Paragraph().AlignedTo(Anchor.Left).Growing()
            ),
            Kit.Button(Tone.Go, "System/Confirm", ClosePanel)
        );
}
