/*
 * Puts one text on a plate, and the two setters decide whether the plate is seen: opaque behind a
 * notice, fully transparent behind a date. Each sets text and alpha together, so a cell filled
 * again keeps nothing of its former role.
 */
namespace Fangfield.Game;

/// <summary>A notice in the chat, or the line that opens a new day.</summary>
public sealed class UIClanSystemChatCell : Widget
{
    private Label _ChatSystemMessageText = null!;
    private Plate _BackGroundImage = null!;

    public void SetSystemMessage(string text) => (_ChatSystemMessageText.Text, _BackGroundImage.Alpha) = (text, 1f);

    public void SetNewDateSystemMessage(DateTime day) =>
        (_ChatSystemMessageText.Text, _BackGroundImage.Alpha) = (day.ToText("- MM.dd -"), 0f);

    protected override IUiPart Build() =>
        _BackGroundImage = Kit.Plate(
                Surface.Shade,
                _ChatSystemMessageText = Kit.Paragraph(size: TextSize.Small).PlainText().Tinted(Theme.Parchment)
            )
            .Padded(24f, 10f)
            .Inset(70f, 0f);
}
