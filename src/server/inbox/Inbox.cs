/*
 * Keeps each mail as a row, with its rewards as JSON, until it is claimed or cleared away. Send
 * writes the row; Of lists what can still be claimed, and both receiving methods end in Claim,
 * which deletes the rows and grants their rewards. Expired rows stay until the next Send to the
 * same player, so readers must test IsClaimable themselves.
 */
namespace Fangfield.Server;

/// <summary>The mailbox. A mail is gone once it is claimed or has expired.</summary>
internal sealed class Inbox(Database database, Clock clock, Rewards rewards) : Feature
{
    /// <summary>
    /// Send stores the expiry in the row, so a change here affects only mails sent afterwards.
    /// </summary>
    private static readonly TimeSpan ClaimPeriod = TimeSpan.FromDays(14);

    /// <summary>
    /// Database counts the scripts it has run, so a change to the table needs a further script at
    /// the end; an edit to this one would not reach existing files.
    /// </summary>
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE Mail (
                    Id INTEGER PRIMARY KEY AUTOINCREMENT, {PlayerRecord.Owner}, Title TEXT NOT NULL, Content TEXT NOT NULL,
                    Item TEXT NOT NULL, CreatedAt TEXT NOT NULL, ExpirationAt TEXT NOT NULL);
                CREATE INDEX MailByPlayer ON Mail (PlayerId);
                """,
        ];

    /// <param name="subject">Names the terms "System/Mail_{subject}_Title" and "System/Mail_{subject}_Content".</param>
    public void Send(Player player, string subject, params IEnumerable<Reward> enclosed) =>
        database.Execute(
            """
            DELETE FROM Mail WHERE PlayerId = @Id AND ExpirationAt <= @Now;
            INSERT INTO Mail VALUES (NULL, @Id, @title, @content, @item, @Now, @expiry)
            """,
            new
            {
                player.Id,
                title = $"Mail_{subject}_Title",
                content = $"Mail_{subject}_Content",
                item = Json.Write(enclosed.Where(reward => !reward.IsEmpty)),
                clock.Now,
                expiry = clock.Now + ClaimPeriod,
            }
        );

    /// <summary>
    /// AllOf returns the oldest first; reversing puts the newest mail on top.
    /// </summary>
    [Get("v1/inbox", OnlyReads = true)]
    public List<Mail> Of(Player player) => [.. database.AllOf<Mail>(player).Where(IsClaimable).Reverse()];

    [Get("v1/inbox/receive")]
    public Bundle Receive(Player player, int inboxId)
    {
        // Only the player's own rows are searched, so another player's mail id gives NotFound, as
        // does a mail already claimed.
        Mail mail =
            database.AllOf<Mail>(player).Find(each => each.Id == inboxId) ?? throw new Refusal(ResultCode.NotFound);
        Refusal.Unless(IsClaimable(mail), ResultCode.MailExpired);
        return Claim(player, [mail]);
    }

    [Get("v1/inbox/receiveAll")]
    public Bundle ReceiveAll(Player player) => Claim(player, Of(player));

    /// <summary>
    /// The exact moment of expiry counts as expired, matching the &lt;= in Send's clean-up.
    /// </summary>
    private bool IsClaimable(Mail mail) => clock.Now < mail.ExpirationAt;

    private Bundle Claim(Player player, List<Mail> mails)
    {
        // Dapper runs the statement once for each mail in the list, and not at all for an empty
        // one.
        database.Execute("DELETE FROM Mail WHERE Id = @Id", mails);
        return rewards.Grant(player, mails.SelectMany(mail => Json.Read<Reward[]>(mail.Item)));
    }
}
