using System.Globalization;

namespace Fangfield.Server;

/// <summary>
/// How many connections the server holds at once, how many of them one address may hold, and how long a connection
/// may sit without a call, or take to send its call's head, before it is closed.
/// </summary>
/// <param name="Connections">
/// What the server holds before an address that holds fewer takes the place of one that holds the most.
/// </param>
/// <param name="PerAddress">What one address may hold, so that no address holds most of them.</param>
/// <param name="Idle">How long a connection may wait for its next call, or spend on a call's head.</param>
public sealed record ConnectionBound(int Connections, int PerAddress, TimeSpan Idle)
{
    /// <summary>
    /// Files kept for the server's own beside those open when it starts: its database, its log, its settings and the
    /// code it loads as it goes.
    /// </summary>
    public const int OwnFiles = 96;

    /// <summary>What a server run alone holds open of its own at the least: its code, above all, and then as above.</summary>
    public const int LeastOwnFiles = 320;

    /// <summary>Asset files read at once; each is open only while a piece of it is read.</summary>
    public const int AssetSends = 32;

    /// <summary>
    /// Long enough for a game that calls again after a screen's worth of reading, short enough that a stranger's
    /// silent connections are gone within seconds. A game lets its own go sooner, so that it never sends on one just
    /// as the server closes it.
    /// </summary>
    public static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Beyond this many, what connections hold would weigh more than the memory a server can spare.</summary>
    public const int MostConnections = 8192;

    /// <summary>When nothing tells how many files a process may open: the limit most systems give.</summary>
    private const long UsualFileLimit = 1024;

    /// <summary>
    /// Connections being closed to make room, or refused, still hold a file for a moment; beyond these, the server takes
    /// no connection in until one is closed, so that its files never run out however slowly it closes them.
    /// </summary>
    internal int ClosingAtOnce => Math.Max(8, Connections / 16);

    /// <summary>As many as this process's open files allow beside those it has open, and its own.</summary>
    public static ConnectionBound OfThisProcess() => ForFiles(FileLimit(), OpenFiles());

    /// <param name="limit">How many files the process may open.</param>
    /// <param name="open">How many it has open already.</param>
    public static ConnectionBound ForFiles(long limit, int open)
    {
        long room = Math.Max(limit - Math.Max(open + OwnFiles, LeastOwnFiles) - AssetSends, 2);
        // A third is kept for connections that are being turned away: under a flood of them, each holds a file for
        // the moment between coming in and being closed.
        int connections = (int)Math.Clamp(room / 3 * 2, 1, MostConnections);
        return new ConnectionBound(connections, PerAddress: Math.Max(1, connections / 4), IdleTimeout);
    }

    /// <summary>
    /// The most files this process may open: its hard limit (<c>ulimit -Hn</c>), since the runtime raises the soft one
    /// to it as it starts.
    /// </summary>
    public static long FileLimit()
    {
        const string Limits = "/proc/self/limits";
        if (!File.Exists(Limits))
            return UsualFileLimit;
        foreach (string line in File.ReadLines(Limits))
        {
            if (!line.StartsWith("Max open files", StringComparison.Ordinal))
                continue;
            string soft = line["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0];
            return soft == "unlimited" ? long.MaxValue
                : long.TryParse(soft, CultureInfo.InvariantCulture, out long files) ? files
                : UsualFileLimit;
        }
        return UsualFileLimit;
    }

    private static int OpenFiles()
    {
        const string Open = "/proc/self/fd";
        return Directory.Exists(Open) ? Directory.GetFiles(Open).Length : 0;
    }
}
