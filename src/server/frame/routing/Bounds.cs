using System.Threading.RateLimiting;

namespace Fangfield.Server;

/// <summary>
/// How often one address may make an account, and one player write. A call beyond a bound is refused and changes
/// nothing; a resent call that was taken still gets its stored reply, as it never reaches the bound again.
/// </summary>
internal sealed class Bounds : IDisposable
{
    private readonly PartitionedRateLimiter<string>? _newAccounts;
    private readonly PartitionedRateLimiter<int>? _writes;
    private readonly PartitionedRateLimiter<int>? _chatLines;

    public Bounds(ServerOptions options)
    {
        if (options.LoginBound is { } logins)
            _newAccounts = Partitioned<string>(logins);
        if (options.WriteBound is { } writes)
            (_writes, _chatLines) = (Partitioned<int>(writes.Writes), Partitioned<int>(writes.ChatLines));
    }

    /// <summary>Before an account is made for a token that opens none.</summary>
    public void AdmitNewAccount(Call call) =>
        Admit(_newAccounts, call.Address, ResultCode.BadRequest, "Too many new accounts from this address");

    /// <summary>After a call has changed something: a refusal then undoes it with the rest of the transaction.</summary>
    public void AdmitWrite(Route route, Player player)
    {
        if (route.IsChatLine)
            Admit(_chatLines, player.Id, ResultCode.TooFast, "Too many chat lines in a row");
        else
            Admit(_writes, player.Id, ResultCode.TooFast, "Too many changes in a row");
    }

    public void Dispose()
    {
        _newAccounts?.Dispose();
        _writes?.Dispose();
        _chatLines?.Dispose();
    }

    private static void Admit<T>(PartitionedRateLimiter<T>? limiter, T key, ResultCode code, string reason)
    {
        if (limiter is null)
            return;
        using RateLimitLease lease = limiter.AttemptAcquire(key);
        if (!lease.IsAcquired)
            throw new Refusal(code, reason);
    }

    private static PartitionedRateLimiter<T> Partitioned<T>(Pace pace)
        where T : notnull =>
        PartitionedRateLimiter.Create<T, T>(key =>
            RateLimitPartition.GetTokenBucketLimiter(
                key,
                _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = pace.InARow,
                    TokensPerPeriod = 1,
                    ReplenishmentPeriod = pace.ThenOneEach,
                    QueueLimit = 0,
                }
            )
        );
}
