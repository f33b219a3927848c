namespace Fangfield.Game;

/// <summary>A message with one button.</summary>
[Panel(eUIOverlay.Confirm)]
public sealed partial class UIConfirm : UIPanel
{
    private bool _isForGood;

    public void OpenPanel(string title, string content, Action? action) =>
        OpenPanel(title, content, Translation.Get("System/Confirm"), action);

    public void OpenPanel(string title, string content, string button, Action? action) =>
        OpenPanel(title, content, button, close: true, action);

    public void OpenPanel(string title, string content, string button, bool close, Action? action)
    {
        if (_isForGood)
            return;
        (_TitleText.Text, _ContentText.Text, _ButtonText.Text) = (title, content, button);
        _ConfirmButton.Support.SetListener(() =>
        {
            if (close)
                ClosePanel();
            action?.Invoke();
        });
        ShowOnTop();
    }

    /// <summary>
    /// The scene's last message. Flows that go on beneath it, or wait for a reply that will never come, can neither
    /// cover, close nor reword it.
    /// </summary>
    public void OpenForGood(string title, string content, Action action)
    {
        if (_isForGood)
            return;
        OpenPanel(title, content, Translation.Get("System/Confirm"), close: false, action);
        _isForGood = View.IsLifted = true;
        UIManager.getInstance.StartRoutine(StayShown());
    }

    public void ClosePanel() => HideFromTop();

    private IEnumerator StayShown()
    {
        while (true)
        {
            yield return Wait.While(() => IsShown && _CurTransition != eTransition.Out);
            Transition(eTransition.In, isImmediate: true);
        }
    }
}
