namespace Fangfield.Game;

/// <summary>A message with one button.</summary>
[Panel(eUIOverlay.Confirm)]
public sealed partial class UIConfirm : UIPanel
{
    public void OpenPanel(string title, string content, Action? action) => OpenPanel(title, content, Translation.Get("System/Confirm"), action);

    public void OpenPanel(string title, string content, string button, Action? action) => OpenPanel(title, content, button, close: true, action);

    public void OpenPanel(string title, string content, string button, bool close, Action? action)
    {
        (_TitleText.Text, _ContentText.Text, _ButtonText.Text) = (title, content, button);
        _ConfirmButton.Support.SetListener(() =>
        {
            if (close)
                ClosePanel();
            action?.Invoke();
        });
        ShowOnTop();
    }

    public void ClosePanel() => HideFromTop();
}
