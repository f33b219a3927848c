/*
 * Shows a title above a scrolling text, closed by its own button or a press outside.
 * UIFactory.CreateInfoFont sets the language, then the texts, and opens it last, so it never
 * appears with the previous content.
 */
namespace Fangfield.Game;

/// <summary>A sheet of text to read.</summary>
[Panel(eUIOverlay.Info)]
public sealed class UIInfo : UIPanel
{
    public Label _TitleText = null!;
    public Label _InfoText = null!;

    private ScrollView _scroll = null!;

    public void SetText(string title, string content)
    {
        (_TitleText.Text, _InfoText.Text) = (title, content);
        // The panel is reused, so without this a new text would open where the last reader stopped
        // scrolling.
        _scroll.JumpTo(0f);
    }

    /// <summary>Draws the texts in a language's font; null follows the current language.</summary>
    public void SetLocalize(string? languageType = null) => _TitleText.Language = _InfoText.Language = languageType;

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => HideFromTop();

    protected override IUiPart Build() =>
        Kit.Popup(
                _TitleText = Kit.Heading(),
                ClosePanel,
                _scroll = Kit.Scroll(Kit.Column(0f, _InfoText = Kit.Paragraph().AlignedTo(Anchor.TopLeft)))
            )
            .ClosingOnOutsidePress();
}
