namespace Fangfield.Game;

/// <summary>One notice in full.</summary>
[Panel(eUILobby.NoticeInfo)]
public sealed class UINoticeInfo : UIPanel
{
    public Label _TitleText = null!;
    public Label _ContentText = null!;

    public void OpenPanel(string title, string content)
    {
        (_TitleText.Text, _ContentText.Text) = (title, content);
        ShowOnTop();
    }

    public void ClosePanel() => Return();

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Settings/Notices"),
            ClosePanel,
            Kit.Plate(Surface.Wash(Tone.Neutral), Kit.Row(24f, Kit.Icon("notice_slab", 150f), (_TitleText = Kit.Label(TextSize.Large)).Wrapping().AlignedTo(Anchor.Left).Growing()).Padded(24f)),
            Kit.Scroll(Kit.Column(0f, _ContentText = Kit.Paragraph())),
            Kit.Button(Tone.Go, "System/Confirm", ClosePanel));
}
