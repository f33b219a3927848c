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

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the draws repeatable. Session ids never come from it.</summary>
    public int? Seed { get; init; }

    /// <summary>Starts afresh instead of refusing to start: for a game's own server, which has no operator to mend it.</summary>
    public bool SetsDamagedDatabaseAside { get; init; }

    /// <summary>
    /// How many sign-ins one address may make, as each makes an account. None for a game's own server, whose one
    /// player and whose tests must never be slowed.
    /// </summary>
    public LoginBound? LoginBound { get; init; }

    /// <summary>Receives the server's own faults; a refused request is not one.</summary>
    public TextWriter ErrorLog { get; init; } = Console.Error;

    internal string TablesFile => Path.Combine(ContentFolder, "tables.json");

    internal string AssetGroupsFolder => Path.GetFullPath(Path.Combine(ContentFolder, "groups"));
}

/// <summary>So many sign-ins in a row from one address, and then one each so often.</summary>
public sealed record LoginBound(int InARow, TimeSpan ThenOneEach)
{
    /// <summary>Enough for a household of players who start their games now and then.</summary>
    public static LoginBound Shared { get; } = new(InARow: 20, ThenOneEach: TimeSpan.FromMinutes(1));
}
