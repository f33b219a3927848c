namespace Fangfield.Server;

/// <summary>
/// How often one player may call and change things, one account sign in, and one address make accounts, ask for the
/// configuration or call without naming anybody known. A call over a bound is refused before its transaction, from
/// what is held here alone, so it costs next to nothing whatever the database's speed, and it takes no token from any
/// bucket. A call that may change something holds a token of change from before its transaction until it is known
/// whether it changed anything, and gives it back if not; so calls that wait together for the database never take
/// more than the bucket held. A resent call that was taken still gets its stored reply, for a call.
/// </summary>
internal sealed class Bounds
{
    /// <summary>Beyond this many, what the server remembers of whom it has met is forgotten and learnt again.</summary>
    private const int MaxMet = 50_000;

    private const string TooManyFromAddress = "Too many calls from this address";
    private const string TooManyChanges = "Too many changes in a row";
    private const string TooManyChatLines = "Too many chat lines in a row";

    private readonly Lock _lock = new();
    private readonly Buckets<string>? _newAccounts;
    private readonly Buckets<int>? _writes;
    private readonly Buckets<int>? _chatLines;
    private readonly Buckets<int>? _calls;
    private readonly Buckets<string>? _signIns;
    private readonly Buckets<string>? _strangers;
    private readonly Buckets<string>? _anonymous;

    /// <summary>The player of each session hash seen since the start.</summary>
    private readonly Dictionary<string, int> _playerOfSession = [];

    /// <summary>The hashes of the tokens that have signed in since the start.</summary>
    private readonly HashSet<string> _knownTokens = [];

    /// <summary>
    /// The calls, by <see cref="Call.ResendKey"/>, whose change was taken or is under way: sent again, they are
    /// answered from the stored reply, and so cost a call but no change.
    /// </summary>
    private readonly HashSet<string> _taken = [];

    private readonly TimeProvider _time;
    private readonly TimeSpan _refusalWait;

    public Bounds(ServerOptions options)
    {
        TimeProvider time = _time = options.Time;
        _refusalWait = options.CallBound?.RefusalWait ?? TimeSpan.Zero;
        if (options.LoginBound is { } logins)
            _newAccounts = new(logins, time);
        if (options.WriteBound is { } writes)
            (_writes, _chatLines) = (new(writes.Writes, time), new(writes.ChatLines, time));
        if (options.CallBound is { } calls)
            (_calls, _signIns, _strangers, _anonymous) = (
                new(calls.Calls, time),
                new(calls.SignIns, time),
                new(calls.Strangers, time),
                new(calls.Anonymous, time)
            );
        IsBounded = _writes is not null || _calls is not null;
    }

    private bool IsBounded { get; }

    /// <summary>
    /// Before a refusal of a bound is answered, wherever it was met: before the call's transaction or within it, as the
    /// first look at a session or the making of an account.
    /// </summary>
    public async Task WaitBeforeRefusalAsync(Refusal refusal, CancellationToken gone)
    {
        if (refusal.IsOverBound && _refusalWait > TimeSpan.Zero)
            await Task.Delay(_refusalWait, _time, gone).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <summary>Before the call's transaction. A session first seen here is counted once its player is known.</summary>
    public void Admit(Route route, Call call)
    {
        if (!IsBounded)
            return;
        lock (_lock)
        {
            if (route.IsSignIn)
                AdmitSignIn(call);
            else if (route.IsAnonymous)
                TakeOne(_anonymous, call.Address, TooManyFromAddress);
            else if (_playerOfSession.TryGetValue(call.SessionHash, out int player))
                AdmitCall(route, player, call);
            else
                Require(_strangers, call.Address, TooManyFromAddress);
        }
    }

    /// <summary>
    /// A session that is nobody's costs its address a call for nobody known; one that the server holds but has not met
    /// since it started costs nothing, so that neighbours behind one address all come back after a restart.
    /// </summary>
    public void Unknown(Call call)
    {
        lock (_lock)
            _strangers?.Take(call.Address);
    }

    /// <summary>
    /// In the call's transaction, once the session's player is known and before the call is run. A session first seen
    /// here is counted now.
    /// </summary>
    public void Meet(Route route, Call call)
    {
        if (!IsBounded)
            return;
        lock (_lock)
        {
            if (call.IsCounted)
                return;
            AdmitCall(route, call.Player.Id, call);
            Remember(_playerOfSession, call.SessionHash, call.Player.Id);
        }
    }

    /// <summary>
    /// In the call's transaction, once it is known to be answered from its stored reply. A session first seen here is
    /// counted now, as a call of the player whose it is, or was before he signed out; one that is nobody's
    /// costs its address a call for nobody known.
    /// </summary>
    /// <param name="holder">Whose the session is or was, looked up only if it has to be.</param>
    public void Resent(Call call, Func<int?> holder)
    {
        if (!IsBounded || call.IsCounted)
            return;
        int? player = holder();
        lock (_lock)
        {
            if (player is not { } id)
            {
                _strangers?.Take(call.Address);
                return;
            }
            Require(_calls, id, "Too many calls in a row");
            _calls?.Take(id);
            call.IsCounted = true;
            Remember(_playerOfSession, call.SessionHash, id);
        }
    }

    /// <summary>After a sign-in, so that the player's next calls and sign-ins are his own.</summary>
    public void SignedIn(string token, string sessionId, Player player)
    {
        if (!IsBounded)
            return;
        lock (_lock)
        {
            Remember(_knownTokens, Secret.Hash(token));
            Remember(_playerOfSession, Secret.Hash(sessionId), player.Id);
        }
    }

    /// <summary>Before an account is made for a token that opens none.</summary>
    public void AdmitNewAccount(Call call)
    {
        lock (_lock)
        {
            TakeOne(_strangers, call.Address, TooManyFromAddress);
            Take(_newAccounts, call.Address, ResultCode.BadRequest, "Too many new accounts from this address");
        }
    }

    /// <summary>
    /// In the call's transaction, once it has changed something. A call that holds no token of change takes one now:
    /// a resend let in while its first send was under way, which failed meanwhile, or a call of a route that said it
    /// only reads. If there is none, the refusal undoes the call with the rest of its transaction.
    /// </summary>
    public void Changed(Route route, Call call)
    {
        if (!IsBounded)
            return;
        lock (_lock)
        {
            if (call.ChangeTokenOf is null)
                Hold(route.IsChatLine ? _chatLines : _writes, route, call.Player.Id, call);
            call.HasChanged = true;
            if (call.ResendKey is { } key)
                Remember(_taken, key);
        }
    }

    /// <summary>
    /// However the call ended. The token of change that it holds is spent if the call changed something and that is
    /// on disk; else it is given back, as the call changed nothing, was refused or failed.
    /// </summary>
    public void Release(Call call, bool isCommitted)
    {
        if (call.ChangeTokenOf is not { } player || (isCommitted && call.HasChanged))
            return;
        lock (_lock)
        {
            call.ChangeTokenOf = null;
            if (call.ResendKey is { } key)
                _taken.Remove(key);
            (call.Route.IsChatLine ? _chatLines : _writes)?.Give(player);
        }
    }

    /// <summary>A player who has changed things as fast as he may still reads, but what may change things waits.</summary>
    private void AdmitCall(Route route, int player, Call call)
    {
        Require(_calls, player, "Too many calls in a row");
        // A call sent again while its change is taken or under way is answered from the stored reply.
        if (call.ResendKey is not { } key || !_taken.Contains(key))
            Hold(ChangeTokens(route), route, player, call);
        _calls?.Take(player);
        call.IsCounted = true;
    }

    /// <summary>Takes a token of change for a call that may change something, or refuses it.</summary>
    private void Hold(Buckets<int>? tokens, Route route, int player, Call call)
    {
        if (tokens is null)
            return;
        Take(tokens, player, ResultCode.TooFast, route.IsChatLine ? TooManyChatLines : TooManyChanges);
        call.ChangeTokenOf = player;
        if (call.ResendKey is { } key)
            Remember(_taken, key);
    }

    /// <summary>
    /// The bucket that a call of the route takes from before it is run, as it may change something; none for a route
    /// that only reads, so that a player who may change nothing more still reads.
    /// </summary>
    private Buckets<int>? ChangeTokens(Route route) =>
        route.IsChatLine ? _chatLines
        : route.MayChange ? _writes
        : null;

    private void AdmitSignIn(Call call)
    {
        if (Sessions.TokenOf(call) is not { } token)
        {
            TakeOne(_strangers, call.Address, TooManyFromAddress);
            return;
        }
        string hash = Secret.Hash(token);
        Require(_signIns, hash, "Too many sign-ins in a row");
        // A token not seen since the start costs its address only once the database has found no account for it.
        if (!_knownTokens.Contains(hash))
            Require(_strangers, call.Address, TooManyFromAddress);
        _signIns?.Take(hash);
    }

    private static void TakeOne<T>(Buckets<T>? buckets, T key, string reason)
        where T : notnull => Take(buckets, key, ResultCode.TooFast, reason);

    private static void Take<T>(Buckets<T>? buckets, T key, ResultCode code, string reason)
        where T : notnull
    {
        if (buckets is null)
            return;
        if (!buckets.HasToken(key))
            throw new Refusal(code, reason) { IsOverBound = true };
        buckets.Take(key);
    }

    private static void Require<T>(Buckets<T>? buckets, T key, string reason)
        where T : notnull
    {
        if (buckets?.HasToken(key) == false)
            throw new Refusal(ResultCode.TooFast, reason) { IsOverBound = true };
    }

    private static void Remember(HashSet<string> met, string key)
    {
        if (met.Count >= MaxMet)
            met.Clear();
        met.Add(key);
    }

    private static void Remember(Dictionary<string, int> met, string key, int player)
    {
        if (met.Count >= MaxMet)
            met.Clear();
        met[key] = player;
    }
}
