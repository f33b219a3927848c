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

    /// <summary>Receives the server's own faults; a refused request is not one.</summary>
    public TextWriter ErrorLog { get; init; } = Console.Error;

    internal string TablesFile => Path.Combine(ContentFolder, "tables.json");

    internal string AssetGroupsFolder => Path.GetFullPath(Path.Combine(ContentFolder, "groups"));
}

/// <summary>So many in a row, and then one each so often.</summary>
public record Pace(int InARow, TimeSpan ThenOneEach);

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
    /// changes; a line takes a few seconds to type, and a chatty player's short answers come no faster than one each
    /// two seconds for long.
    /// </summary>
    public static WriteBound Shared { get; } =
        new(
            Writes: new Pace(InARow: 60, ThenOneEach: TimeSpan.FromMilliseconds(500)),
            ChatLines: new Pace(InARow: 20, ThenOneEach: TimeSpan.FromSeconds(2))
        );
}
