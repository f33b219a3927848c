/*
 * Reads and writes the clan chat. GetClanMessage returns its page of messages as a task; the other
 * calls report one message to a callback. ChatPost starts the requests that post something new and
 * names the sender, and ChatAnswer builds those that answer an earlier message and names that
 * message. Both return an unsent request, so a caller can still add its own query values before
 * Fetch sends it. Nothing is stored here: showing the returned messages is up to the caller.
 */
namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>
    /// GetClanMessage asks for this many at a time. To read further, a caller asks again from the
    /// id of the last message it received.
    /// </summary>
    private const int ChatPageSize = 20;

    /// <summary>
    /// The messages after <paramref name="messageId"/>, or before it in descending order. While there are none the
    /// server may hold the call for <paramref name="loopCount"/> sleeps, so it shows no overlay.
    /// </summary>
    public Task<List<ClanMessageData>> GetClanMessage(
        long cid,
        long messageId,
        bool isOrderByDescending,
        int sleepSecond,
        int loopCount
    ) =>
        Exchange(
            Get(
                    "v1/clan/chat/GetMessage",
                    ("cid", cid),
                    ("messageId", messageId),
                    ("messageCount", ChatPageSize),
                    ("IsOrderByDescending", isOrderByDescending),
                    ("sleepSecond", sleepSecond),
                    ("loopCount", loopCount)
                )
                .AsLongPoll(loopCount > 1),
            reply => reply.As<List<ClanMessageData>>(),
            openServerConnectingUI: false
        );

    /// <summary>
    /// The text is added as a query value, so it is escaped when the URL is built: "hi &amp; bye"
    /// travels as hi+%26+bye.
    /// </summary>
    public void SendClanMessage(ChatSender sender, string message, Action<int, ClanMessageData?>? OnComplete = null) =>
        Fetch(ChatPost("SendMessage", sender).AddQuery("message", message), OnComplete, ClanRefusals);

    public void PostChatUnitSupport(
        ChatSender sender,
        int unitIndex,
        Action<int, ClanMessageData?>? OnComplete = null
    ) => Fetch(ChatPost("PostUnitSupport", sender).AddQuery("unitIndex", unitIndex), OnComplete, ClanRefusals);

    /// <summary>
    /// The offer names two wanted units, whereas the answer in UpdateUnitExchange carries a single
    /// wantedUnitIndex.
    /// </summary>
    public void PostUnitExchange(
        ChatSender sender,
        int unitIndex,
        int wantedUnitIndex1,
        int wantedUnitIndex2,
        Action<int, ClanMessageData?>? OnComplete = null
    ) =>
        Fetch(
            ChatPost("PostUnitExchange", sender)
                .AddQuery("unitIndex", unitIndex)
                .AddQuery("wantedUnitIndex1", wantedUnitIndex1)
                .AddQuery("wantedUnitIndex2", wantedUnitIndex2),
            OnComplete,
            ClanRefusals
        );

    /// <param name="guid">The player who gives the card.</param>
    public void UpdateUnitSupport(
        long cid,
        long guid,
        long messageId,
        int wantedUnitIndex,
        Action<int, ClanMessageData?>? OnComplete = null
    ) => Fetch(ChatAnswer("UpdateUnitSupport", cid, guid, messageId, wantedUnitIndex), OnComplete, ClanRefusals);

    /// <param name="guid">The member who made the offer.</param>
    public void UpdateUnitExchange(
        long cid,
        long guid,
        long messageId,
        int wantedUnitIndex,
        Action<int, ClanMessageData?>? OnComplete = null
    ) => Fetch(ChatAnswer("UpdateUnitExchange", cid, guid, messageId, wantedUnitIndex), OnComplete, ClanRefusals);

    /// <summary>
    /// Unlike the other posts of the chat, this one passes no ClanRefusals, so a clan's refusal
    /// isn't announced as an expected code.
    /// </summary>
    public void CheckClanMessageAndReturnAssetAsync(long guid, Action<int, ClanMessageData?>? OnComplete = null) =>
        Fetch(Post("v1/clan/chat/CheckClanMessageAndReturnAssetAsync", ("guid", guid)), OnComplete);

    /// <summary>
    /// The sender comes from the ChatSender and not from Me, so nickname and permission level are
    /// sent just as the caller filled them in, even if they have changed since.
    /// </summary>
    private HttpRequest ChatPost(string action, ChatSender sender) =>
        Post(
            $"v1/clan/chat/{action}",
            ("cid", sender.Cid),
            ("senderGuid", sender.Guid),
            ("senderNickname", sender.Nickname),
            ("senderPermissionLevel", sender.PermissionLevel)
        );

    /// <summary>
    /// The guid stands for a different player in each of the two actions, so a caller can't switch
    /// the action without changing the guid too.
    /// </summary>
    private HttpRequest ChatAnswer(string action, long cid, long guid, long messageId, int wantedUnitIndex) =>
        Post(
            $"v1/clan/chat/{action}",
            ("cid", cid),
            ("guid", guid),
            ("messageId", messageId),
            ("wantedUnitIndex", wantedUnitIndex)
        );
}
