namespace Fangfield.Server;

/// <summary>Signing in and out. A session lasts until its log-out, because the client cannot renew one.</summary>
internal sealed class Sessions(Database database, Accounts accounts, Gateway gateway) : Feature
{
    public override string[] Schema => [$"CREATE TABLE Session (IdHash TEXT PRIMARY KEY, {PlayerRecord.Owner});"];

    public Player PlayerOf(string sessionId)
    {
        int? id = database.Find<int?>(
            "SELECT PlayerId FROM Session WHERE IdHash = @hash",
            new { hash = Secret.Hash(sessionId) }
        );
        return Admit(new Player(id ?? throw new Refusal(ResultCode.InvalidSession)));
    }

    [Post("auth/login", Anonymous = true)]
    public object Login(Credentials credentials)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(credentials.FirebaseToken), ResultCode.BadRequest);
        Player player = Admit(accounts.FindOrCreate(credentials.FirebaseToken));
        string sessionId = Secret.New();
        database.Execute("INSERT INTO Session VALUES (@hash, @Id)", new { hash = Secret.Hash(sessionId), player.Id });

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

    private Player Admit(Player player) =>
        OperatorSettings.Names(gateway.Settings.Banned, player) ? throw new Refusal(ResultCode.Banned) : player;

    public sealed record Credentials(string FirebaseToken);
}
