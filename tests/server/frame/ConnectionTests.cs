using System.Net;
using System.Net.Sockets;
using System.Text;
using Fangfield.Game;
using Microsoft.AspNetCore.Connections;

namespace Fangfield.Server.Tests;

/// <summary>Connections that strangers open and hold, from this machine's many loopback addresses.</summary>
internal static class Line
{
    /// <summary>Long enough for any machine to close or answer; a connection still open then has been held.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static IPAddress From(int last) => new([127, 0, 0, (byte)last]);

    /// <param name="unread">How much of what the server sends the stranger's end holds before he reads it.</param>
    public static Socket Open(GameServer server, IPAddress from, int? unread = null) =>
        Open(new Uri(server.Url).Port, from, unread);

    public static Socket Open(int port, IPAddress from, int? unread = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        if (unread is { } bytes)
            socket.ReceiveBufferSize = bytes;
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>Whether the server closes the connection, whatever it says before.</summary>
    public static bool IsClosed(Socket socket)
    {
        socket.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        var buffer = new byte[4096];
        try
        {
            while (socket.Receive(buffer) > 0) { }
            return true;
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.ConnectionReset)
        {
            return true;
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.TimedOut)
        {
            return false;
        }
    }

    /// <summary>Waits until the server has taken in what was opened; it takes connections in on its own threads.</summary>
    public static void UntilHeld(GameServer server, IPAddress from, int count)
    {
        var shares = server.Get<ConnectionShares>();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (shares.HeldBy(from) != count)
        {
            Assert.True(waited.Elapsed < Patience, $"The server holds {shares.HeldBy(from)} from {from}, not {count}.");
            Thread.Sleep(1);
        }
    }

    /// <summary>The result code of a call for nobody, made on a connection of its own from the address.</summary>
    public static int Ask(GameServer server, IPAddress from)
    {
        using var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        using var http = new HttpClient(handler);
        using HttpResponseMessage reply = http.Send(
            new HttpRequestMessage(HttpMethod.Get, $"{server.Url}/api-server/GetServerConfig")
        );
        return JsonNode.Parse(reply.Content.ReadAsStream())!.Int("ResultCode");
    }
}

// Long enough that nothing is closed for idling while a test runs.
public sealed class ConnectionShareTests()
    : ServerTest(connectionBound: new ConnectionBound(Connections: 4, PerAddress: 3, Idle: TimeSpan.FromMinutes(10)))
{
    [Fact]
    public void An_address_past_its_share_is_turned_away_at_once_and_a_full_server_makes_room_for_another_address()
    {
        IPAddress stranger = Line.From(2),
            neighbour = Line.From(3),
            player = Line.From(4);
        // One after another, so that the server holds them in this order.
        List<Socket> held = [];
        for (int opened = 1; opened <= 3; opened++)
        {
            held.Add(Line.Open(Server, stranger));
            Line.UntilHeld(Server, stranger, opened);
        }
        using (Socket beyond = Line.Open(Server, stranger))
            Assert.True(Line.IsClosed(beyond));
        using Socket next = Line.Open(Server, neighbour);
        Line.UntilHeld(Server, neighbour, 1);

        // Full: the stranger's oldest connection makes room for the player, and the neighbour's stays.
        Assert.Equal(0, Line.Ask(Server, player));
        Assert.True(Line.IsClosed(held[0]));
        Assert.Equal(1, Server.Get<ConnectionShares>().HeldBy(neighbour));

        // Once the stranger leaves, he is answered like anyone.
        held.ForEach(socket => socket.Dispose());
        Line.UntilHeld(Server, stranger, 0);
        Assert.Equal(0, Line.Ask(Server, stranger));
    }
}

/// <summary>The bounds that a server run alone takes from the fewest files that systems give a process.</summary>
[Collection(nameof(Floods))]
public sealed class FloodTests() : ServerTest(connectionBound: Bound)
{
    private static readonly ConnectionBound Bound = ConnectionBound.ForFiles(limit: 1024, open: 200);

    /// <summary>
    /// A stranger who opens connections from one address as fast as he can, twice as many at once as the server holds,
    /// and opens each again as soon as it is closed, keeps no newcomer from another address out.
    /// </summary>
    [Fact]
    public async Task A_newcomer_is_answered_while_one_address_floods_the_server_with_connections()
    {
        IPAddress stranger = Line.From(2);
        using var stop = new CancellationTokenSource();
        Task flood = Task.WhenAll(Enumerable.Range(0, Bound.Connections * 2).Select(_ => Reopen(stranger, stop.Token)));
        try
        {
            Line.UntilHeld(Server, stranger, Bound.PerAddress);
            // However fast he opens them, most of the server stays free for everyone else.
            int held = Server.Get<ConnectionShares>().HeldBy(stranger);
            Assert.True(held * 2 < Bound.Connections, $"One address holds {held} of {Bound.Connections}.");
            for (int newcomer = 1; newcomer <= 10; newcomer++)
                Assert.Equal(0, Line.Ask(Server, Line.From(100 + newcomer)));
        }
        finally
        {
            await stop.CancelAsync();
            await flood;
        }
    }

    private async Task Reopen(IPAddress from, CancellationToken stop)
    {
        int port = new Uri(Server.Url).Port;
        var buffer = new byte[64];
        while (!stop.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(IPAddress.Loopback, port, stop);
                while (await socket.ReceiveAsync(buffer, stop) > 0) { }
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException) { }
        }
    }
}

/// <summary>
/// Every form of one line's address counts against one share: an IPv4 address however it is written (a server that
/// listens on IPv6 sees an IPv4 caller's address written as IPv6), and each address of an IPv6 network of 64 bits.
/// </summary>
public sealed class AddressFormTests
{
    [Theory]
    [InlineData("127.0.0.9", "::ffff:127.0.0.9", true)]
    [InlineData("2001:db8:5:6::1", "2001:db8:5:6:ffff:1:2:3", true)]
    [InlineData("2001:db8:5:6::1", "2001:db8:5:7::1", false)]
    [InlineData("203.0.113.9", "203.0.113.10", false)]
    [InlineData("::ffff:203.0.113.9", "203.0.113.10", false)]
    public async Task A_share_is_held_by_the_line_whichever_of_its_addresses_a_connection_comes_from(
        string first,
        string next,
        bool isSameLine
    )
    {
        var shares = new ConnectionShares(new ConnectionBound(Connections: 8, PerAddress: 2, Idle: TimeSpan.Zero));
        var open = new TaskCompletionSource();
        Task[] held = [Serve(first), Serve(first)];
        bool isServed = false;
        Task beyond = shares.Serve(
            From(next),
            _ =>
            {
                isServed = true;
                return open.Task;
            }
        );

        Assert.Equal(!isSameLine, isServed);
        Assert.Equal(isSameLine ? 2 : 1, shares.HeldBy(IPAddress.Parse(next)));
        open.SetResult();
        await Task.WhenAll([.. held, beyond]);
        Assert.Equal(0, shares.Total);

        Task Serve(string address) => shares.Serve(From(address), _ => open.Task);
    }

    private static DefaultConnectionContext From(string address) =>
        new() { RemoteEndPoint = new IPEndPoint(IPAddress.Parse(address), 50_000) };
}

public sealed class IdleConnectionTests()
    : ServerTest(connectionBound: new ConnectionBound(Connections: 8, PerAddress: 4, Idle: TimeSpan.FromSeconds(1)))
{
    [Theory]
    [InlineData("")]
    [InlineData("GET /api-server/GetServerTime HTTP/1.1\r\nHo")]
    [InlineData("GET /api-server/GetServerConfig HTTP/1.1\r\nHost: x\r\n\r\n")]
    public void A_connection_that_sends_nothing_more_or_too_slowly_is_closed(string sent)
    {
        using Socket idle = Line.Open(Server, Line.From(5));
        idle.Send(Encoding.ASCII.GetBytes(sent));
        Assert.True(Line.IsClosed(idle));
    }

    /// <summary>A line that drops, or a game closed, while its call is on the way: no fault of the server's.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_call_whose_caller_goes_while_sending_it_is_no_fault(bool resets)
    {
        IPAddress from = Line.From(6);
        using Socket going = Line.Open(Server, from);
        going.Send(
            Encoding.ASCII.GetBytes(
                "POST /api-server/auth/login HTTP/1.1\r\nHost: x\r\nContent-Type: application/json\r\n"
                    + "Content-Length: 100\r\nExpect: 100-continue\r\n\r\n"
            )
        );
        // The server asks for the body once it reads it.
        var continues = new byte[64];
        Assert.StartsWith("HTTP/1.1 100", Encoding.ASCII.GetString(continues, 0, going.Receive(continues)));
        going.Send(Encoding.ASCII.GetBytes("{\"firebaseToken\":"));
        if (resets)
            going.LingerState = new LingerOption(true, 0);
        going.Close();
        Line.UntilHeld(Server, from, 0);
    }
}

public sealed class AssetSendTests : ServerTest
{
    [Fact]
    public async Task Asset_files_that_a_stranger_reads_no_further_keep_nobody_from_his_own()
    {
        string content = Directory.CreateDirectory(Path.Combine(DataFolder, "content")).FullName;
        File.Copy(Path.Combine(ContentFolder, "tables.json"), Path.Combine(content, "tables.json"));
        string group = Directory.CreateDirectory(Path.Combine(content, "groups", "Audio")).FullName;
        // Far longer than what the line between the server and the stranger holds unread.
        using (FileStream song = File.Create(Path.Combine(group, "song.wav")))
            song.SetLength(64 << 20);
        await File.WriteAllTextAsync(Path.Combine(group, "hit.txt"), "Ugh");
        Restart(content);

        // As many as the server sends at once, each begun and then left unread.
        List<Socket> unread = [];
        try
        {
            for (int each = 0; each < ConnectionBound.AssetSends; each++)
            {
                Socket socket = Line.Open(Server, Line.From(2), unread: 4096);
                unread.Add(socket);
                await socket.SendAsync(Encoding.ASCII.GetBytes("GET /cdn/Audio/song.wav HTTP/1.1\r\nHost: x\r\n\r\n"));
                Assert.True(await socket.ReceiveAsync(new byte[16]) > 0);
            }
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
            Assert.Equal("Ugh", await http.GetStringAsync($"{Server.Url}/cdn/Audio/hit.txt"));
        }
        finally
        {
            unread.ForEach(socket => socket.Dispose());
        }
    }
}

public sealed class HouseholdTests() : ServerTest(connectionBound: ConnectionBound.ForFiles(limit: 1024, open: 200))
{
    /// <summary>
    /// Twenty games behind one address, each starting with a burst of calls that the database keeps waiting: each game
    /// waits for its own connections rather than opening one per call, so that none is turned away for its address.
    /// </summary>
    [Fact]
    public void Twenty_games_behind_one_address_each_keep_working_on_a_server_with_the_fewest_files()
    {
        const int Games = 20,
            Burst = 30;
        HttpClient[] games =
        [
            .. Enumerable.Range(0, Games).Select(_ => new HttpClient(ServerLine.Handler(useProxy: false))),
        ];
        var shares = Server.Get<ConnectionShares>();
        List<Task<HttpResponseMessage>> calls = [];
        try
        {
            Server
                .Get<Database>()
                .Transact(() =>
                {
                    foreach (HttpClient game in games)
                        for (int call = 0; call < Burst; call++)
                            calls.Add(game.GetAsync($"{Server.Url}/api-server/GetServerConfig"));
                    var waited = System.Diagnostics.Stopwatch.StartNew();
                    while (
                        shares.HeldBy(IPAddress.Loopback) < Games * ServerLine.MostConnections
                        && !calls.Any(call => call.IsCompleted)
                    )
                    {
                        Assert.True(
                            waited.Elapsed < TimeSpan.FromSeconds(30),
                            $"{shares.HeldBy(IPAddress.Loopback)} connections"
                        );
                        Thread.Sleep(1);
                    }
                    Assert.DoesNotContain(calls, call => call.IsCompleted);
                });
            Assert.All(calls, call => Assert.Equal(HttpStatusCode.OK, call.Result.StatusCode));
        }
        finally
        {
            foreach (HttpClient game in games)
                game.Dispose();
        }
    }
}

/// <summary>The room of connections taken off the queue of those waiting, over a queue that always has one.</summary>
public sealed class AcceptRoomTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_connection_waits_for_room_until_one_is_closed_and_each_gives_back_its_room_once()
    {
        var queue = new Queue();
        var room = new AcceptRoom(queue, most: 2);
        await using IConnectionListener listener = await room.BindAsync(new IPEndPoint(IPAddress.Loopback, 0));
        ConnectionContext first = (await listener.AcceptAsync())!,
            second = (await listener.AcceptAsync())!;

        Task<ConnectionContext?> third = listener.AcceptAsync().AsTask();
        await Task.Delay(100);
        Assert.False(third.IsCompleted);
        Assert.Equal(2, queue.Taken);

        // The web server closes a connection that it turned away, and then once more as it ends.
        await first.DisposeAsync();
        await first.DisposeAsync();
        Assert.NotNull(await third.WaitAsync(Patience));
        Task<ConnectionContext?> fourth = listener.AcceptAsync().AsTask();
        await Task.Delay(100);
        Assert.False(fourth.IsCompleted);

        await second.DisposeAsync();
        Assert.NotNull(await fourth.WaitAsync(Patience));
        Assert.Equal((4, 2), (queue.Taken, room.Open));
    }

    /// <summary>A server stopped while it is full stops at once, rather than waiting for room to take one more.</summary>
    [Fact]
    public async Task Unbinding_ends_the_wait_for_room_with_no_connection()
    {
        var queue = new Queue();
        var room = new AcceptRoom(queue, most: 1);
        await using IConnectionListener listener = await room.BindAsync(new IPEndPoint(IPAddress.Loopback, 0));
        ConnectionContext held = (await listener.AcceptAsync())!;
        Task<ConnectionContext?> waiting = listener.AcceptAsync().AsTask();

        await listener.UnbindAsync();
        Assert.Null(await waiting.WaitAsync(Patience));
        Assert.Equal(1, queue.Taken);
        await held.DisposeAsync();
        Assert.Equal(0, room.Open);
    }

    /// <summary>A transport whose queue always holds a connection, and which counts those taken off it.</summary>
    private sealed class Queue : IConnectionListenerFactory
    {
        private int _taken;

        public int Taken => Volatile.Read(ref _taken);

        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel = default) =>
            ValueTask.FromResult<IConnectionListener>(new Listener(this, endpoint));

        private sealed class Listener(Queue queue, EndPoint endpoint) : IConnectionListener
        {
            private bool _isUnbound;

            public EndPoint EndPoint => endpoint;

            public ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
            {
                if (_isUnbound)
                    return ValueTask.FromResult<ConnectionContext?>(null);
                Interlocked.Increment(ref queue._taken);
                return ValueTask.FromResult<ConnectionContext?>(new DefaultConnectionContext());
            }

            public ValueTask UnbindAsync(CancellationToken cancel = default)
            {
                _isUnbound = true;
                return ValueTask.CompletedTask;
            }

            public ValueTask DisposeAsync() => ValueTask.CompletedTask;
        }
    }
}
