namespace Fangfield.Game;

/// <summary>A popup that only shows a title and a text.</summary>
public abstract class UIMessagePanel : UIPanel
{
    public Label _TitleText = null!;
    public Label _ContentText = null!;

    public void OpenPanel(string title, string content)
    {
        (_TitleText.Text, _ContentText.Text) = (title, content);
        ShowOnTop();
    }

    public void ClosePanel() => Return();
}
