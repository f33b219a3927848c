using System.Text.Json;

namespace Fangfield.Server;

/// <summary>
/// Signing in and out. The client cannot renew a session, so one lasts while it is used: only a session left unused
/// for weeks ends, and the oldest when an account opens too many. The game then signs in again.
/// </summary>
internal sealed class Sessions(
    Database database,
    Clock clock,
    Accounts accounts,
    Gateway gateway,
    BattlePace pace,
    Bounds bounds
) : Feature
{
    /// <summary>Enough for every device that a player owns, and for the sessions of games that were not shut down.</summary>
    public const int MaxPerAccount = 10;

    private static readonly TimeSpan KeptUnused = TimeSpan.FromDays(30);

    /// <summary>How stale the time of last use may be, so that a session is not written at every call.</summary>
    private static readonly TimeSpan UseGrain = TimeSpan.FromHours(1);

    public override string[] Schema =>
        [
            $"CREATE TABLE Session (IdHash TEXT PRIMARY KEY, {PlayerRecord.Owner});",
            """
                ALTER TABLE Session ADD UsedAt TEXT NOT NULL DEFAULT '';
                UPDATE Session SET UsedAt = strftime('%Y-%m-%d %H:%M:%S', 'now');
                CREATE INDEX SessionByUse ON Session (UsedAt);
                CREATE INDEX SessionByPlayer ON Session (PlayerId, UsedAt);
                """,
        ];

    /// <summary>Whose the session is or was, ended or not; none when it is nobody's.</summary>
    public int? HolderOf(string sessionId) =>
        database.Find<int?>("SELECT PlayerId FROM Session WHERE IdHash = @hash", new { hash = Secret.Hash(sessionId) });

    public Player PlayerOf(string sessionId)
    {
        string hash = Secret.Hash(sessionId);
        SessionRow? known = database.Find<SessionRow>(
            "SELECT PlayerId, UsedAt FROM Session WHERE IdHash = @hash",
            new { hash }
        );
        if (known is null || known.UsedAt < clock.Now - KeptUnused)
            throw new Refusal(ResultCode.InvalidSession);
        if (known.UsedAt < clock.Now - UseGrain)
            database.Execute("UPDATE Session SET UsedAt = @Now WHERE IdHash = @hash", new { hash, clock.Now });
        return Admit(new Player(known.PlayerId));
    }

    [Post("auth/login", Anonymous = true, SignIn = true)]
    public object Login(Call call, Credentials credentials)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(credentials.FirebaseToken), ResultCode.BadRequest);
        if (accounts.Find(credentials.FirebaseToken) is null)
            bounds.AdmitNewAccount(call);
        Player player = Admit(accounts.FindOrCreate(credentials.FirebaseToken));
        string sessionId = Secret.New();
        database.Execute(
            """
            DELETE FROM Session WHERE UsedAt < @oldest;
            DELETE FROM Session WHERE IdHash IN (
                SELECT IdHash FROM Session WHERE PlayerId = @Id ORDER BY UsedAt DESC, rowid DESC LIMIT -1 OFFSET @kept);
            INSERT INTO Session VALUES (@hash, @Id, @Now);
            """,
            new
            {
                hash = Secret.Hash(sessionId),
                player.Id,
                clock.Now,
                oldest = clock.Now - KeptUnused,
                kept = MaxPerAccount - 1,
            }
        );

        pace.Restart(player);
        bounds.SignedIn(credentials.FirebaseToken, sessionId, player);

        Account account = accounts.Of(player);
        return new
        {
            sessionId,
            pelmMemberId = $"{account.MemberId}",
            user = new
            {
                guid = player.Id,
                nickname = account.Nickname,
                createdAt = account.CreatedAt,
            },
        };
    }

    [Post("auth/logout")]
    public string Logout(Player player, Call call)
    {
        database.Execute(
            "DELETE FROM Session WHERE IdHash = @hash AND PlayerId = @Id",
            new { hash = Secret.Hash(call.SessionId), player.Id }
        );
        return "";
    }

    /// <summary>The token that a sign-in names, read before its transaction; null when the body names none.</summary>
    public static string? TokenOf(Call call)
    {
        try
        {
            return Json.Read<Credentials>(call.Body).FirebaseToken;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Player Admit(Player player) =>
        OperatorSettings.Names(gateway.Settings.Banned, player) ? throw new Refusal(ResultCode.Banned) : player;

    public sealed record Credentials(string FirebaseToken);

    private sealed class SessionRow
    {
        public int PlayerId { get; init; }
        public DateTime UsedAt { get; init; }
    }
}
