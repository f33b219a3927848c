/*
 * Keeps accounts and the tokens that open them, storing a token only as its hash. Sign-in goes
 * through FindOrCreate, which looks the hash up and, when it is unknown, makes an account, binds
 * the token and adds the starting card. Bind is the one place that points a token at an account,
 * and Swap uses it to move accounts between a guest's token and a provider's. Other features come
 * here to turn a player or a requested id into an account.
 */
namespace Fangfield.Server;

/// <summary>The accounts and the identity tokens that open them.</summary>
internal sealed class Accounts(Database database, Clock clock, Deck deck) : Feature
{
    /// <summary>
    /// The hash is the primary key of Identity, so a token opens one account at most, while an
    /// account may have several tokens. The unique index backs the check that Nicknames makes
    /// before a change.
    /// </summary>
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE Account (
                    PlayerId INTEGER PRIMARY KEY AUTOINCREMENT, Nickname TEXT NOT NULL,
                    CreatedAt TEXT NOT NULL, RenamedAt TEXT NOT NULL);
                CREATE UNIQUE INDEX AccountByNickname ON Account (Nickname);
                CREATE TABLE Identity (TokenHash TEXT PRIMARY KEY, {PlayerRecord.Owner});
                """,
        ];

    public Account Of(Player player) => database.Of<Account>(player);

    /// <summary>For an id that a request names; refused when there is no such account.</summary>
    public Player Existing(int id)
    {
        // A Player can be made from any number, so this alone proves nothing; the row count
        // decides whether the account exists.
        var player = new Player(id);
        return database.AllOf<Account>(player).Count > 0 ? player : throw new Refusal(ResultCode.UserNotFound);
    }

    /// <summary>
    /// The nullable type tells a missing row from an id: an unknown token gives null, not player 0.
    /// </summary>
    public Player? Find(string token) =>
        database.Find<int?>("SELECT PlayerId FROM Identity WHERE TokenHash = @hash", new { hash = Secret.Hash(token) })
            is { } id
            ? new Player(id)
            : null;

    public Player FindOrCreate(string token)
    {
        if (Find(token) is { } known)
            return known;
        // The account comes first, since both the token's row and the card need its id.
        Player player = Create();
        Bind(token, player);
        deck.Add(player, FirstRun.StartingCard);
        return player;
    }

    /// <summary>An account without cards that no token opens.</summary>
    public Player Create()
    {
        // The default nickname contains the member id, which is known only once the insert has
        // returned the new row's id. Hence the two steps: player 1 becomes CHIEF-100001.
        var player = new Player(
            database.Find<int>(
                "INSERT INTO Account VALUES (NULL, '', @Now, @Never) RETURNING PlayerId",
                new { clock.Now, Clock.Never }
            )
        );
        // No chosen nickname holds a hyphen, so this one is free.
        database.Update<Account>(player, account => account.Nickname = $"CHIEF-{account.MemberId}");
        return player;
    }

    [Post("v1/user/GetGuidByFUID", OnlyReads = true)]
    public object GetGuidByToken(string firebaseToken)
    {
        // Unlike FindOrCreate, an unknown token is refused here and makes no account, in keeping
        // with OnlyReads.
        Player player = Find(firebaseToken) ?? throw new Refusal(ResultCode.NotFound);
        return new { guid = player.Id, PelmMemberId = $"{Of(player).MemberId}" };
    }

    /// <summary>Gives the guest's account to a provider's sign-in. The account which that had goes to the guest's token.</summary>
    [Post("v1/user/SwapMemberGuestToSNS")]
    public void Swap(Call call, string guestFirebaseToken, string newFirebaseToken)
    {
        // The guest token must open the caller's own account; otherwise a caller could rebind a
        // token that belongs to someone else.
        Refusal.Unless(Find(guestFirebaseToken) == call.Player, ResultCode.OtherPlayer);
        Refusal.Unless(!string.IsNullOrWhiteSpace(newFirebaseToken), ResultCode.BadRequest);
        // Say token G opens account A, the caller's. If provider token N opens B, G is bound to B
        // and N to A, so both accounts stay reachable. If N is unknown, G is deleted and N alone
        // takes its place.
        if (Find(newFirebaseToken) is { } displaced)
            Bind(guestFirebaseToken, displaced);
        else
            database.Execute(
                "DELETE FROM Identity WHERE TokenHash = @hash",
                new { hash = Secret.Hash(guestFirebaseToken) }
            );
        // Comes last because the look-up above must still see the account that the new token
        // opened before.
        Bind(newFirebaseToken, call.Player);
    }

    [Get("v1/user/GetGuid/{memberId}", OnlyReads = true)]
    public int GetGuid(Call call, int memberId)
    {
        // Answers for the caller's own number alone: 100001 is turned back into id 1 and compared
        // with the caller.
        Refusal.Unless(Account.PlayerIdOf(memberId) == call.Player.Id, ResultCode.OtherPlayer);
        return call.Player.Id;
    }

    [Get("v1/user/GetMemberId/{guid}", OnlyReads = true)]
    public int GetMemberId(Player player) => Of(player).MemberId;

    /// <summary>
    /// REPLACE overwrites the row with the same hash, so binding a known token moves it to the new
    /// player instead of failing on the primary key. Other tokens of that player are left alone.
    /// </summary>
    private void Bind(string token, Player player) =>
        database.Execute("REPLACE INTO Identity VALUES (@hash, @Id)", new { hash = Secret.Hash(token), player.Id });
}
