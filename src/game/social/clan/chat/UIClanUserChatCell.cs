/*
 * Fills a header with name and rank above a line that holds the bubble and the time.
 * SetUserMessage compares the sender with the player to pick the side, the tint and the order
 * within the line. It writes each of these for both cases, so a cell reused for another sender
 * needs no reset.
 */
namespace Fangfield.Game;

/// <summary>Something a member said, in a bubble: the player's own on the right, the others' on the left.</summary>
public sealed class UIClanUserChatCell : Widget
{
    public Label _ChatMessageText = null!;
    public UiNode _ChatTitleImage = null!;

    private UiNode _line = null!;
    private Plate _bubble = null!;
    private Label _ChatNickNameText = null!;
    private ClanRankTag _ChatPermissionLevelText = null!;
    private Label _ChatUpdateDateText = null!;

    /// <param name="isSameUser">It goes on from a message of the same sender, so it needs no header.</param>
    public void SetUserMessage(ClanMessageData data, bool isSameUser)
    {
        bool isOwn = data.SenderGuid == ClanManager.Me.Guid;
        // The header is aligned even when hidden, and its labels are filled below all the same;
        // only isSameUser decides whether it is seen.
        _ChatTitleImage.Justified(isOwn ? 1f : 0f).SetActive(!isSameUser);
        _ChatNickNameText.Text = data.SenderNickname;
        _ChatPermissionLevelText.ShowInChat(data.SenderPermissionLevel);

        _line.Justified(isOwn ? 1f : 0f);
        _bubble.Style = isOwn ? Surface.Sheet with { Bottom = Tone.Main.Light() } : Surface.Sheet;
        // The time stands on the bubble's inner side. Place 1 puts an own bubble after its time,
        // at the right edge; place 0 puts another member's bubble first, with the time to its
        // right.
        _bubble.Node.SiblingIndex = isOwn ? 1 : 0;
        (_ChatMessageText.Text, _ChatUpdateDateText.Text) = (data.Message, ClanTexts.TimeOf(data));
    }

    protected override IUiPart Build() =>
        Kit.Column(
            4f,
            _ChatTitleImage = Kit.Row(
                    12f,
                    _ChatNickNameText = Kit.Label(TextSize.Small).PlainText(),
                    _ChatPermissionLevelText = Kit.Make<ClanRankTag>()
                )
                .Padded(10f, 6f, 10f, 0f),
            _line = Kit.Row(
                10f,
                _bubble = Kit.Plate(
                        Surface.Sheet,
                        _ChatMessageText = Kit.Paragraph().PlainText().AlignedTo(Anchor.Left)
                    )
                    .Padded(28f, 16f, 28f, 26f),
                _ChatUpdateDateText = Kit.Body(TextSize.Tiny)
                    .Tinted(Theme.Parchment)
                    .Wide(84f)
                    .At(Anchor.Bottom, 0f, 10f)
            )
        );
}
