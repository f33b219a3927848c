/*
 * Starts the game server from the command line and keeps it running until it is told to stop. The
 * options are declared with their validators, the connection bound is worked out for the help
 * text, and the parsed values are gathered into one ServerOptions for Serve. Serve checks what can
 * be checked beforehand, starts the server and blocks the main thread until SIGINT or SIGTERM
 * arrives. Its result becomes the exit code: 0 after a requested stop, 1 when the server cannot
 * start or run.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Fangfield.Server;

var data = new Option<string>("--data")
{
    Description = "Folder of the database and of operator.json",
    DefaultValueFactory = _ => Path.Combine("artifacts", "server-data"),
};
var content = new Option<string>("--content")
{
    Description = "Folder that the content build wrote",
    DefaultValueFactory = _ => Path.Combine("artifacts", "content"),
};
var listen = new Option<string>("--listen")
{
    Description = "Address to listen on; port 0 takes a free one",
    DefaultValueFactory = _ => "http://127.0.0.1:5170",
};
listen.Validators.Add(result =>
{
    if (
        !Uri.TryCreate(result.GetValueOrDefault<string>(), UriKind.Absolute, out Uri? url)
        || url is not { Scheme: "http", PathAndQuery: "/" } or { Host: "localhost", Port: 0 }
    )
        result.AddError("--listen must be an address such as http://127.0.0.1:5170.");
});

var given = new Option<string?>("--address")
{
    Description =
        "Address that games are told to reach the server by, such as a proxy's in front of it; by default the one it "
        + "listens on",
};
given.Validators.Add(result =>
{
    // Looser than the check of --listen: https and a path are accepted, since a proxy may add
    // both. A query or fragment is refused.
    if (
        !Uri.TryCreate(result.GetValueOrDefault<string>(), UriKind.Absolute, out Uri? url)
        || url is not { Scheme: "http" or "https", Query: "", Fragment: "" }
    )
        result.AddError("--address must be an address such as https://fangfield.example.org.");
});

var logins = new Option<int>("--logins")
{
    Description = "New accounts that one address may make in a row, then one a minute; 0 for no bound",
    DefaultValueFactory = _ => LoginBound.Shared.InARow,
};
// Zero has to pass here, because the action below turns it into no bound at all.
logins.Validators.Add(result =>
{
    if (result.GetValueOrDefault<int>() < 0)
        result.AddError("--logins must be 0 or more.");
});

// Worked out before parsing because the description quotes its numbers, so it also runs when only
// the help is asked for.
ConnectionBound connections = ConnectionBound.OfThisProcess();
var command = new RootCommand(
    $"""
    The Fangfield game server. Beside the new accounts of --logins, it bounds how often one player calls it
    ({CallBound.Shared.Calls}), changes things ({WriteBound.Shared.Writes}) and talks in his clan's chat
    ({WriteBound.Shared.ChatLines}), how often one account signs in ({CallBound.Shared.SignIns}), and how often one
    address asks for its configuration ({CallBound.Shared.Anonymous}) and calls for nobody it knows
    ({CallBound.Shared.Strangers}). A call over these bounds is refused after
    {CallBound.Shared.RefusalWait.TotalSeconds:0.#} s and changes nothing. It holds {connections.Connections} connections at
    once, {connections.PerAddress} of them from one address, as the {ConnectionBound.FileLimit()} files it may open allow.
    That is its hard limit (ulimit -Hn), to which it raises its soft one as it starts; raising the hard limit lets it
    hold more, up to {ConnectionBound.MostConnections}. A connection is closed after
    {connections.Idle.TotalSeconds:0.#} s without a call.
    """
)
{
    data,
    content,
    listen,
    given,
    logins,
};
// A positive --logins gives a copy of the shared bound with InARow replaced, leaving
// LoginBound.Shared and its other settings untouched; 0 gives null. With --logins 5, five accounts
// may be made in a row.
command.SetAction(arguments =>
    Serve(
        new ServerOptions
        {
            DataFolder = arguments.GetRequiredValue(data),
            ContentFolder = arguments.GetRequiredValue(content),
            Address = arguments.GetRequiredValue(listen),
            GivenAddress = arguments.GetValue(given),
            LoginBound = arguments.GetValue(logins) is > 0 and var inARow
                ? LoginBound.Shared with
                {
                    InARow = inARow,
                }
                : null,
            WriteBound = WriteBound.Shared,
            CallBound = CallBound.Shared,
        }
    )
);
// A null timeout turns off the library's own handling of termination signals, which would
// otherwise compete with the handlers in Serve and could end the process before the server is
// disposed.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int Serve(ServerOptions options)
{
    if (options.GivenAddress is null && IsEveryInterface(options.Address))
    {
        Console.Error.WriteLine($"{options.Address} is no address that a game can reach: give --address too.");
        return 1;
    }
    if (!File.Exists(options.TablesFile))
    {
        Console.Error.WriteLine($"{options.TablesFile} is missing: build the content first, or give --content.");
        return 1;
    }

    // Declared before the registrations and so disposed after them, because Stop uses it. Both
    // handlers are in place before the server starts: a signal during the start sets the event,
    // and the wait below then returns at once.
    using var stopped = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    try
    {
        // Disposed on leaving the try block, after a signal as well as after a failure. The
        // message prints server.Url instead of the option, since with port 0 the real port is
        // known only now.
        using var server = GameServer.Start(options);
        Console.WriteLine(
            options.GivenAddress is { } given
                ? $"Listening on {server.Url}; games are told to reach it at {given}"
                : $"Listening on {server.Url}"
        );
        stopped.Wait();
        return 0;
    }
    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SocketException)
    {
        // File, permission and socket failures, such as a port already in use, end in one line and
        // exit code 1. Other exceptions pass through with their stack trace.
        Console.Error.WriteLine($"The server cannot run: {failure.Message}");
        return 1;
    }

    void Stop(PosixSignalContext signal)
    {
        // Without Cancel the runtime would carry out the signal's default action and end the
        // process. Cancelling it lets the waiting main thread wake, dispose the server and return
        // 0.
        signal.Cancel = true;
        stopped.Set();
    }
}

static bool IsEveryInterface(string address) =>
    IPAddress.TryParse(new Uri(address).Host.Trim('[', ']'), out IPAddress? host)
    && (host.Equals(IPAddress.Any) || host.Equals(IPAddress.IPv6Any));
