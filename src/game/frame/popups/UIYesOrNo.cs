namespace Fangfield.Game;

/// <summary>A question with two answers. It closes before the answer's action runs.</summary>
[Panel(eUIOverlay.YesOrNo)]
public sealed partial class UIYesOrNo : UIPanel
{
    public void OpenPanel(string title, string content, Action? actionYes, Action? actionNo) =>
        OpenPanel(title, content, Translation.Get("System/Yes"), Translation.Get("System/No"), actionYes, actionNo);

    public void OpenPanel(string title, string content, string yes, string no, Action? actionYes, Action? actionNo)
    {
        (_TitleText.Text, _ContentText.Text, _ButtonYesText.Text, _ButtonNoText.Text) = (title, content, yes, no);
        _YesButton.Support.SetListener(ClosePanel + actionYes);
        _NoButton.Support.SetListener(ClosePanel + actionNo);
        ShowOnTop();
    }

    public void ClosePanel() => HideFromTop();

    /// <summary>Draws the texts in a language's font; null follows the current language.</summary>
    public void SetLocalize(string? languageType = null) => _TitleText.Language = _ContentText.Language = languageType;
}
