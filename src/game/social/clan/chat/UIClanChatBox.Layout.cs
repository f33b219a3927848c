/*
 * Lays out the clan chat page: the scrolling message list with its floating notices, and below it
 * the request button, the input field and the send button. Build fills the fields through which
 * the rest of the class works, so it has to run before messages are shown. Message cells become
 * children of _MessageParent, which _scroll moves.
 */
namespace Fangfield.Game;

public sealed partial class UIClanChatBox
{
    /// <summary>
    /// Taken from the same text kind that TextWarning checks below, so the field's limit and the
    /// check follow one rule.
    /// </summary>
    private static readonly int MessageLimit = PlayerText.MaxLength(PlayerTextKind.ChatMessage);

    /// <summary>
    /// The order of the children is the reading order, oldest first, and RequestCells relies on it.
    /// </summary>
    public UiNode _MessageParent = null!;
    public TextField _MessageInputField = null!;
    public Button _MoveToLastMessageButton = null!;
    public ScrollView _scroll = null!;
    public RaisedButton _SendButton = null!;

    private Label _emptyNotice = null!;
    private TextWarning _textCheck = null!;

    protected override IUiPart Build()
    {
        _MessageInputField = Kit.TextField("System/Clan_Chat_Input", MessageLimit).Named("Message");
        // Submitting the field and pressing the send button end in the same method, so a change to
        // sending belongs there.
        _MessageInputField.Submitted += _ => SendChatMessage();
        var warning = Kit.Label(TextSize.Small);
        var warningTag = Kit.Tag(Tone.Danger, warning).Floating(Anchor.Bottom, 0f, 24f).Named("TextWarning");
        _SendButton = Kit.IconButton(Tone.Go, "icon_arrow_right", SendChatMessage).Named("Send");
        // Takes the field, the warning label with its tag and the send button, so all of these
        // must be created before it.
        _textCheck = new TextWarning(
            _MessageInputField,
            PlayerTextKind.ChatMessage,
            warning,
            warningTag.View,
            _SendButton
        );
        // The empty notice, the button to the newest message and the warning float over the list,
        // so showing them does not push messages about. That button starts fully faded and has to
        // be faded in from elsewhere.
        return ClanKit.Page(
            "System/Clan_Chat",
            ClosePanel,
            Kit.Plate(
                    Surface.Shade,
                    _scroll = Kit.Scroll(_MessageParent = Kit.Column(12f).Padded(18f)),
                    _emptyNotice = Kit.Label(term: "System/Clan_Chat_Empty").Wrapping().Floating().Inset(80f),
                    _MoveToLastMessageButton = Kit.IconButton(Tone.Main, "icon_arrow_down", MoveToLastMessagePosition)
                        .Floating(Anchor.BottomRight, -20f, 20f)
                        .Faded(0f)
                        .Named("Newest"),
                    warningTag
                )
                .Growing(),
            Kit.Row(
                    12f,
                    ClanKit
                        .Button(
                            Tone.Main,
                            "reward_unit_card",
                            "System/Clan_Request",
                            () => Panel<UIUnitSupportPanel>().OpenPanel()
                        )
                        .Wide(290f)
                        .Named("Request"),
                    _MessageInputField.Growing(),
                    _SendButton
                )
                .Inset(0f, 0f, 0f, 14f)
        );
    }
}
