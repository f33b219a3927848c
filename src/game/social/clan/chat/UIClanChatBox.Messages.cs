/*
 * Builds the chat list from batches of messages. ShowNews appends a batch at the end, ShowHistory
 * puts an older page in front, and both filter with IsWorthShowing and spawn through
 * CreateChatMessage. The fields _oldest and _newest hold the messages at the two ends, so date
 * lines and runs of one sender carry on across batches. Fresh notices also update the request or
 * offer they speak of.
 */
using System.Globalization;

namespace Fangfield.Game;

// Turns messages into cells, oldest at the top.
public sealed partial class UIClanChatBox
{
    private const string SupportNotice = "Clan_Support_00";
    private const string ExchangeNotice = "Clan_Exchange_00";

    /// <summary>Scrolled further than this from the end, the list stays put, lest a button slip from under the pointer.</summary>
    private const float FollowsWithin = 100f;

    /// <summary>
    /// The ends of what is listed, not of what was received: messages that were filtered out do not
    /// count.
    /// </summary>
    private ClanMessageData? _oldest;
    private ClanMessageData? _newest;

    /// <summary>The requests and offers in the list, oldest first.</summary>
    public IEnumerable<ClanRequestCell> RequestCells =>
        _MessageParent.Children.Select(cell => cell.Get<ClanRequestCell>()).OfType<ClanRequestCell>();

    /// <summary>
    /// An expired request is passed over, as its cell would leave on its first late update. Unknown
    /// types are dropped.
    /// </summary>
    private static bool IsWorthShowing(ClanMessageData message) =>
        message.MessageType is ClanMessageData.Notice or ClanMessageData.Talk
        || (
            message.MessageType is ClanMessageData.SupportRequest or ClanMessageData.ExchangeOffer
            && ClanRequestCell.TimeLeft(message) > TimeSpan.Zero
        );

    /// <summary>
    /// The first field names the term and the others fill its places. Without such a term the
    /// fields are shown as they are, so "A|B" reads "A B".
    /// </summary>
    private static string NoticeText(string[] fields) =>
        Translation.Has($"System/{fields[0]}")
            ? Translation.Format($"System/{fields[0]}", [.. fields[1..]])
            : string.Join(' ', fields);

    /// <summary>
    /// Null for text that is no number, so a malformed notice is ignored instead of throwing.
    /// </summary>
    private static long? Number(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : null;

    private void Clear()
    {
        // The two ends must go with the cells, or the next batch would be compared with a message
        // no longer listed.
        Pools.DespawnChildren(_MessageParent);
        (_oldest, _newest) = (null, null);
    }

    private void ShowNews(List<ClanMessageData> news)
    {
        // Measured before new cells lengthen the list. With a MaxOffset of 1000, an offset of 950
        // follows the news and one of 850 stays put.
        bool isFollowing = IsShown && _scroll.MaxOffset - _scroll.Offset < FollowsWithin;
        foreach (var message in news.Where(IsWorthShowing))
        {
            // At this point _newest is still the message before this one; it moves on only after
            // the cell is made.
            CreateChatMessage(message, _newest);
            (_oldest, _newest) = (_oldest ?? message, message);
            if (message.MessageType == ClanMessageData.Notice)
                AdditionalSystemAction(message.Message.Split('|'));
        }
        if (isFollowing)
            MoveToLastMessagePosition();
    }

    /// <summary>The server sends old requests as they stand now, so old notices need no follow-up.</summary>
    private void ShowHistory(List<ClanMessageData> page)
    {
        page = page.FindAll(IsWorthShowing);
        if (page.Count == 0)
            return;

        // Older cells grow the list only above the view, so the distance to the end is what must
        // be kept. At offset 0 of 1000 it is 1000; if the page grows the list to 1600, the jump
        // goes to 600 and the same messages stay in view.
        float belowView = _scroll.MaxOffset - _scroll.Offset;
        // Copied now, because the loop below adds children to the same parent.
        var later = _MessageParent.Children.ToList();
        // The page's first message has no known predecessor, so it gets no date line and starts a
        // run of its own.
        foreach (var (index, message) in page.Index())
            CreateChatMessage(message, index > 0 ? page[index - 1] : null);
        // The message that headed the list may now go on from the page's newest one.
        if (_oldest is not null && !IsFirstChatOfTheDay(_oldest, page[^1]) && IsSameRun(page[^1], _oldest))
            later.FirstOrDefault()?.Get<UIClanUserChatCell>()?.SetUserMessage(_oldest, isSameUser: true);
        // New cells were spawned at the end, so the earlier ones are moved behind them in turn: A
        // B X Y becomes B X Y A, then X Y A B. A date line spawned by the check above comes to lie
        // between Y and A.
        later.ForEach(cell => cell.MoveToFront());

        (_oldest, _newest) = (page[0], _newest ?? page[^1]);
        _scroll.JumpTo(_scroll.MaxOffset - belowView);
    }

    private void CreateChatMessage(ClanMessageData message, ClanMessageData? previous)
    {
        // Runs before the switch because it may append the date line, which must stand above the
        // message's own cell.
        bool opensDay = previous is not null && IsFirstChatOfTheDay(message, previous);
        switch (message.MessageType)
        {
            case ClanMessageData.Notice:
                Kit.Spawn<UIClanSystemChatCell>(_MessageParent)
                    .SetSystemMessage(NoticeText(message.Message.Split('|')));
                break;
            case ClanMessageData.Talk:
                // A new day breaks the run, so the first message under a date line is not treated
                // as a continuation.
                bool isSameUser = !opensDay && previous is not null && IsSameRun(previous, message);
                Kit.Spawn<UIClanUserChatCell>(_MessageParent).SetUserMessage(message, isSameUser);
                break;
            case ClanMessageData.SupportRequest:
                Kit.Spawn<UIClanUnitSupportCell>(_MessageParent).SetUnitSupportMessage(message);
                break;
            case ClanMessageData.ExchangeOffer:
                Kit.Spawn<UIClanUnitExchangeCell>(_MessageParent).SetUnitExchangeMessage(message);
                break;
        }
    }

    private static bool IsSameRun(ClanMessageData earlier, ClanMessageData later) =>
        earlier.MessageType == ClanMessageData.Talk
        && later.MessageType == ClanMessageData.Talk
        && earlier.SenderGuid == later.SenderGuid;

    /// <summary>Appends a date line when the day has turned between two messages.</summary>
    private bool IsFirstChatOfTheDay(ClanMessageData later, ClanMessageData earlier)
    {
        // Compares calendar days, not hours: 23:59 and 00:01 are a turn, and a gap of several days
        // still gives one line.
        bool hasTurned = later.CreatedAt.Date > earlier.CreatedAt.Date;
        if (hasTurned)
            Kit.Spawn<UIClanSystemChatCell>(_MessageParent).SetNewDateSystemMessage(later.CreatedAt);
        return hasTurned;
    }

    /// <summary>A notice only ever changes its cell. The giver's card left the deck when the server accepted the gift.</summary>
    private void AdditionalSystemAction(string[] fields)
    {
        // The fourth field is the id of the request and the fifth the count, so
        // "Clan_Support_00|a|b|57|3" passes 3 to the cell of message 57. Nothing happens if that
        // cell has left the list or is of another kind.
        if (fields is [SupportNotice, _, _, var request, var count, ..] && Number(count) is { } given)
            (CellOf(request) as UIClanUnitSupportCell)?.ReplaceSupportMessage((int)given);
        else if (fields is [ExchangeNotice, _, _, var offer, ..])
            (CellOf(offer) as UIClanUnitExchangeCell)?.CompleteExchanged();
    }

    /// <summary>
    /// An unreadable id parses to null, which equals no message id, so no cell is found.
    /// </summary>
    private ClanRequestCell? CellOf(string messageId) =>
        RequestCells.FirstOrDefault(cell => cell.Message.MessageId == Number(messageId));
}
