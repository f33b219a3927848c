/*
 * Stores the clans' messages in one table and wakes whoever waits for a new one. Talk and notices
 * are built here, requests and offers by ClanTrades, and all of them go through Post, which stamps
 * the sender, inserts the row, prunes that clan's old rows and then completes News. After, Before
 * and Latest read through Page, which leaves closed messages out.
 */
namespace Fangfield.Server;

/// <summary>Each clan's chat. A message's sender, name and rank come from the session, whatever the request claims.</summary>
internal sealed class ClanChat(Database database, Clock clock, Accounts accounts, Clans clans) : Feature
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    /// <summary>
    /// One source serves all clans. Its waiters resume asynchronously, so SetResult does not run
    /// their work inside Post.
    /// </summary>
    private TaskCompletionSource _news = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public override string[] Schema =>
        [
            $"""
                CREATE TABLE ClanMessage (
                    MessageId INTEGER PRIMARY KEY AUTOINCREMENT, {PlayerRecord.Owner}, Cid INTEGER NOT NULL REFERENCES Clan ON DELETE CASCADE,
                    MessageType INTEGER NOT NULL, SenderNickname TEXT NOT NULL, SenderPermissionLevel INTEGER NOT NULL, Message TEXT NOT NULL,
                    UnitIndex INTEGER NOT NULL, SupportedCount INTEGER NOT NULL, WantedUnitIndex1 INTEGER NOT NULL,
                    WantedUnitIndex2 INTEGER NOT NULL, CreatedAt TEXT NOT NULL, IsClosed INTEGER NOT NULL);
                CREATE INDEX ClanMessageByClan ON ClanMessage (Cid, MessageId);
                """,
        ];

    /// <summary>Ends with the next message in any clan.</summary>
    public Task News => _news.Task;

    [Post("v1/clan/chat/SendMessage", ChatLine = true)]
    public ClanMessage SendMessage(Call call, int cid, string message) => Say(clans.In(cid, call.Player), message);

    /// <summary>
    /// Membership is not checked here: the route does that through clans.In, while ClanMates passes
    /// a member it has just read. The text is checked as it came and stored trimmed.
    /// </summary>
    public ClanMessage Say(ClanMember speaker, string text)
    {
        PlayerText.Require(text, PlayerTextKind.ChatMessage);
        return Post(speaker, new ClanMessage { MessageType = ClanMessage.Talk, Message = text.Trim() });
    }

    /// <summary>The client shows the text of "System/" + term, filled with the member's name and then the details.</summary>
    public void Announce(ClanMember member, string term, params object[] details) =>
        Post(
            member,
            new ClanMessage
            {
                MessageType = ClanMessage.Notice,
                Message = string.Join('|', [term, accounts.Of(member.Player).Nickname, .. details]),
            }
        );

    /// <summary>
    /// Fills in the message it is given and returns that same object, now with its id. The clan is
    /// taken from the sender, so a member must still hold the clan's Cid when this is called.
    /// </summary>
    public ClanMessage Post(ClanMember sender, ClanMessage message)
    {
        (message.PlayerId, message.Cid, message.CreatedAt) = (sender.PlayerId, sender.Cid, clock.Now);
        (message.SenderNickname, message.SenderPermissionLevel) = (
            accounts.Of(sender.Player).Nickname,
            sender.PermissionLevel
        );
        // The NULL lets SQLite number the row. SupportedCount and IsClosed start at 0 whatever the
        // object holds.
        message.MessageId = database.Find<long>(
            """
            INSERT INTO ClanMessage VALUES (NULL, @PlayerId, @Cid, @MessageType, @SenderNickname, @SenderPermissionLevel, @Message,
                @UnitIndex, 0, @WantedUnitIndex1, @WantedUnitIndex2, @CreatedAt, 0) RETURNING MessageId
            """,
            message
        );
        // An open offer still holds its owner's card, however old it is.
        database.Execute(
            "DELETE FROM ClanMessage WHERE Cid = @Cid AND CreatedAt < @oldest AND (IsClosed OR MessageType != @ExchangeOffer)",
            new
            {
                sender.Cid,
                oldest = clock.Now - KeptFor,
                ClanMessage.ExchangeOffer,
            }
        );

        // The row is stored before waiters wake, so they can find it. The order of these two lines
        // matters: replacing the source first would leave the old waiters waiting, and keeping a
        // completed one would make the next SetResult throw.
        _news.SetResult();
        _news = new(TaskCreationOptions.RunContinuationsAsynchronously);
        return message;
    }

    /// <summary>Oldest first.</summary>
    public List<ClanMessage> After(int cid, long messageId, int count) =>
        Page("MessageId > @messageId ORDER BY MessageId", cid, messageId, count);

    /// <summary>Newest first.</summary>
    public List<ClanMessage> Before(int cid, long messageId, int count) =>
        Page("MessageId < @messageId ORDER BY MessageId DESC", cid, messageId, count);

    /// <summary>Oldest first.</summary>
    public List<ClanMessage> Latest(int cid, int count) =>
        [.. Before(cid, long.MaxValue, count).AsEnumerable().Reverse()];

    /// <summary>
    /// The range carries both condition and order, because LIMIT must follow them. It is spliced
    /// into the SQL, so it has to be fixed text, with values passed as parameters. With ids 5, 7
    /// and 9, Latest for two gets 9, 7 from Before and turns them into 7, 9.
    /// </summary>
    private List<ClanMessage> Page(string range, int cid, long messageId, int count) =>
        database.Query<ClanMessage>(
            $"SELECT * FROM ClanMessage WHERE Cid = @cid AND NOT IsClosed AND {range} LIMIT @count",
            new
            {
                cid,
                messageId,
                count,
            }
        );
}
