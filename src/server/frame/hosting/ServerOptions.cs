namespace Fangfield.Server;

/// <summary>Everything a <see cref="GameServer"/> takes from its host.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database and the operator's settings; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The output of the content build: the tables and the asset groups.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Port 0 takes a free port.</summary>
    public string Address { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// Where the server tells games to find its API and asset groups: the address by which players reach it, such as a
    /// proxy's in front of it. None gives the address it listens on. Never the address a request names, which a proxy
    /// may have rewritten and anyone may make up.
    /// </summary>
    public string? GivenAddress { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the draws repeatable. Session ids never come from it.</summary>
    public int? Seed { get; init; }

    /// <summary>Starts afresh instead of refusing to start: for a game's own server, which has no operator to mend it.</summary>
    public bool SetsDamagedDatabaseAside { get; init; }

    /// <summary>
    /// How many accounts one address may make by signing in with new tokens. A known player's sign-in is bounded only
    /// by <see cref="Sessions.MaxPerAccount"/>, so that neighbours behind one address never shut each other out.
    /// None for a game's own server, whose one player and whose tests must never be slowed.
    /// </summary>
    public LoginBound? LoginBound { get; init; }

    /// <summary>
    /// How fast one player may change things and talk, whichever session he uses. None for a game's own server: it
    /// serves one player on his own machine, whose writes can fill nobody's disk but his, and the game's tests play
    /// there faster than any clock on the wall.
    /// </summary>
    public WriteBound? WriteBound { get; init; }

    /// <summary>
    /// How often one player may call, reads included, one account sign in, and one address call without naming a
    /// player that the server knows. None for a game's own server, as <see cref="WriteBound"/>.
    /// </summary>
    public CallBound? CallBound { get; init; }

    /// <summary>
    /// How many connections the server holds, and how many one address may. None takes as many as the files this
    /// process may open allow, beside its own.
    /// </summary>
    public ConnectionBound? ConnectionBound { get; init; }

    /// <summary>Receives the server's own faults; a refused request is not one.</summary>
    public TextWriter ErrorLog { get; init; } = Console.Error;

    internal string TablesFile => Path.Combine(ContentFolder, "tables.json");

    internal string AssetGroupsFolder => Path.GetFullPath(Path.Combine(ContentFolder, "groups"));
}

/// <summary>So many in a row, and then one each so often.</summary>
public record Pace(int InARow, TimeSpan ThenOneEach)
{
    public override string ToString() =>
        ThenOneEach < TimeSpan.FromSeconds(1)
            ? $"{InARow} in a row, then {TimeSpan.FromSeconds(1) / ThenOneEach:0.#} a second"
            : $"{InARow} in a row, then one each {ThenOneEach.TotalSeconds:0.#} s";
}

/// <summary>So many new accounts in a row from one address, and then one each so often.</summary>
public sealed record LoginBound(int InARow, TimeSpan ThenOneEach) : Pace(InARow, ThenOneEach)
{
    /// <summary>Enough for a household of new players, or a school's.</summary>
    public static LoginBound Shared { get; } = new(InARow: 20, ThenOneEach: TimeSpan.FromMinutes(1));
}

/// <summary>The pace of one player's changes, and of his lines in the clan's chat.</summary>
public sealed record WriteBound(Pace Writes, Pace ChatLines)
{
    /// <summary>
    /// Above what the quickest hand asks of the game. A battle's end or a merge of all cards is a burst of a dozen
    /// changes. A quick typist's short answers come a line each second or two for minutes on end, but none can both
    /// read his clan and answer it faster than a line a second for long.
    /// </summary>
    public static WriteBound Shared { get; } =
        new(
            Writes: new Pace(InARow: 60, ThenOneEach: TimeSpan.FromMilliseconds(500)),
            ChatLines: new Pace(InARow: 30, ThenOneEach: TimeSpan.FromSeconds(1))
        );
}

/// <summary>The pace of every call a player or an address makes.</summary>
/// <param name="Calls">One player's calls of every kind, whichever session he uses.</param>
/// <param name="SignIns">One account's sign-ins, from anywhere.</param>
/// <param name="Strangers">
/// One address's calls that name no player the server holds: sign-ins with a token that opens no account, and calls
/// with a session that is nobody's. Such a call costs a look in the database at most. One that names a player it holds
/// but has not met since it started costs that look and no more, so that neighbours behind one address all come back
/// after a restart, unless their address is over this bound meanwhile.
/// </param>
/// <param name="Anonymous">
/// One address's calls that need no session and make no account: the server's configuration, which costs nothing. They
/// have a bound of their own, so that a neighbour who asks for it again and again never spends what a new player behind
/// the same address needs to come in.
/// </param>
/// <param name="RefusalWait">
/// How long a call refused by a bound waits for its answer, so that a game which sends again at once, as fast as it
/// can, sends a few such calls a second and not thousands. An honest game is never refused, and so never waits.
/// </param>
public sealed record CallBound(Pace Calls, Pace SignIns, Pace Strangers, Pace Anonymous, TimeSpan RefusalWait)
{
    /// <summary>
    /// Above what the quickest hand asks of the game. The heaviest burst is the start, a score of calls at once, and
    /// a busy screen asks a few each second; a game signs in once each start, and no start is over in less than two
    /// seconds; a household or a school starts together, and each game asks for the configuration once a start.
    /// </summary>
    public static CallBound Shared { get; } =
        new(
            Calls: new Pace(InARow: 200, ThenOneEach: TimeSpan.FromMilliseconds(100)),
            SignIns: new Pace(InARow: 30, ThenOneEach: TimeSpan.FromSeconds(2)),
            Strangers: new Pace(InARow: 100, ThenOneEach: TimeSpan.FromMilliseconds(500)),
            Anonymous: new Pace(InARow: 100, ThenOneEach: TimeSpan.FromMilliseconds(100)),
            RefusalWait: TimeSpan.FromSeconds(1)
        );
}
