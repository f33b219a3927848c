using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Fangfield.Dev;

/// <summary>
/// <c>./dev connections</c>: strangers on this machine's loopback addresses hold a server run alone, under a small
/// open-file limit, with idle connections and with calls sent far ahead of their answers, while a player at another
/// address reads and a new player signs in; prints what the server's memory came to and how the players fared.
/// </summary>
public sealed class ConnectionsCommand : IDevCommand
{
    private const string Root = "api-server/";

    /// <summary>The player's address, and the new player's: none of the strangers'.</summary>
    private static readonly IPAddress PlayerAddress = IPAddress.Loopback;

    private static readonly IPAddress NewPlayerAddress = new([127, 0, 2, 1]);

    /// <summary>Above an honest game's pace of reads on a busy screen, within the bound on one player's calls.</summary>
    private static readonly TimeSpan ReadEach = TimeSpan.FromMilliseconds(250);

    /// <summary>How long the strangers' addresses are given to be answered once they have left.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public Command Create()
    {
        var files = new Option<int>("--files")
        {
            Description = "The most files the server may open, as ulimit -n sets",
            DefaultValueFactory = _ => 1024,
        };
        var connections = new Option<int>("--connections")
        {
            Description = "How many connections the strangers hold, or send their calls on",
            DefaultValueFactory = _ => 1100,
        };
        var seconds = new Option<int>("--seconds")
        {
            Description = "How long each siege lasts",
            DefaultValueFactory = _ => 20,
        };
        var command = new Command(
            "connections",
            "Measure a server run alone while strangers hold connections to it, idle or sending calls far ahead"
        )
        {
            files,
            connections,
            seconds,
        };
        command.SetAction(arguments =>
            Run(
                Math.Clamp(arguments.GetValue(files), 64, 1 << 20),
                Math.Clamp(arguments.GetValue(connections), 1, 20_000),
                TimeSpan.FromSeconds(Math.Clamp(arguments.GetValue(seconds), 2, 120))
            )
        );
        return command;
    }

    private static int Run(int files, int connections, TimeSpan spell)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("fangfield-connections-");
        try
        {
            using Process server = ServerAlone.Start(folder.FullName, ContentFolder.Locate(), out Uri url, files);
            try
            {
                Console.WriteLine($"The server may open {files} files.");
                Siege[] sieges =
                [
                    new("idle, from one address", Addresses(1), Idle: true),
                    new("idle, from eleven addresses", Addresses(11), Idle: true),
                    new("1 MB of calls ahead, from one address", Addresses(1), Idle: false),
                    new("1 MB of calls ahead, from eleven addresses", Addresses(11), Idle: false),
                ];
                foreach (Siege siege in sieges)
                {
                    if (server.HasExited)
                        break;
                    Console.WriteLine(Lay(siege, server, url, connections, spell));
                }
                Console.WriteLine(
                    server.HasExited ? $"The server has ended ({server.ExitCode})." : "The server is up."
                );
                return server.HasExited ? 1 : 0;
            }
            finally
            {
                if (!server.HasExited)
                    server.Kill();
                server.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IPAddress[] Addresses(int count) =>
        [.. Enumerable.Range(1, count).Select(last => new IPAddress([127, 0, 1, (byte)last]))];

    private static string Lay(Siege siege, Process server, Uri url, int connections, TimeSpan spell)
    {
        using var player = new Player(url, PlayerAddress, $"siege player {Guid.NewGuid():N}");
        long most = ServerAlone.ResidentMegabytes(server) ?? 0;
        var strangers = new Strangers(url, siege);
        using var stop = new CancellationTokenSource(spell);
        Task holding = Task.Run(() => strangers.HoldAsync(connections, stop.Token));

        var reads = new List<double>();
        int refused = 0;
        (bool In, double Ms)? newcomer = null;
        var began = Stopwatch.StartNew();
        do
        {
            (bool came, double ms) = player.Read();
            reads.Add(ms);
            refused += came ? 0 : 1;
            if (newcomer is null && began.Elapsed > spell / 2)
            {
                using var stranger = new Player(url, NewPlayerAddress, $"siege newcomer {Guid.NewGuid():N}");
                newcomer = stranger.Read();
            }
            most = Math.Max(most, ServerAlone.ResidentMegabytes(server) ?? 0);
            if (server.HasExited)
                break;
            Thread.Sleep(ReadEach);
        } while (!stop.IsCancellationRequested);
        holding.Wait();

        // Once the server has seen the strangers leave, each of their addresses is answered like anyone's.
        var left = Stopwatch.StartNew();
        int answered = siege.From.Count(address =>
        {
            while (!Player.AskForConfiguration(url, address))
            {
                if (left.Elapsed > Patience)
                    return false;
                Thread.Sleep(ReadEach / 10);
            }
            return true;
        });
        return $"{siege.Name}: {strangers}; server {(server.HasExited ? "ended" : "up")}, at most {most} MB; "
            + $"the player's {reads.Count} reads: {refused} unanswered, slowest {reads.Max():F0} ms; "
            + $"the new player {(newcomer is { In: true } n ? $"let in ({n.Ms:F0} ms)" : "kept out")}; "
            + $"once they left, {answered} of {siege.From.Length} addresses answered within {left.Elapsed.TotalSeconds:F1} s";
    }

    private sealed record Siege(string Name, IPAddress[] From, bool Idle);

    /// <summary>
    /// Connections from the siege's addresses in turn, each opened again as soon as the server closes it, until the
    /// siege is over. Idle ones send nothing; the others send their megabyte of calls at once and read what comes.
    /// </summary>
    private sealed class Strangers(Uri url, Siege siege)
    {
        private static readonly byte[] Calls = Megabyte($"GET /{Root}GetServerConfig HTTP/1.1\r\nHost: x\r\n\r\n");

        private int _opened;
        private int _held;
        private int _mostHeld;

        public Task HoldAsync(int connections, CancellationToken stop) =>
            Task.WhenAll(
                Enumerable.Range(0, connections).Select(each => Hold(siege.From[each % siege.From.Length], stop))
            );

        public override string ToString() => $"at most {_mostHeld} open at once, {_opened} opened in all";

        private async Task Hold(IPAddress from, CancellationToken stop)
        {
            var buffer = new byte[16 * 1024];
            while (!stop.IsCancellationRequested)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(IPAddress.Loopback, url.Port, stop);
                    Interlocked.Increment(ref _opened);
                    int held = Interlocked.Increment(ref _held);
                    InterlockedMax(ref _mostHeld, held);
                    try
                    {
                        Task sending = siege.Idle ? Task.CompletedTask : socket.SendAsync(Calls, stop).AsTask();
                        while (await socket.ReceiveAsync(buffer, stop) > 0) { }
                        await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                    }
                    finally
                    {
                        Interlocked.Decrement(ref _held);
                    }
                }
                catch (Exception failure) when (failure is SocketException or OperationCanceledException) { }
            }
        }

        private static byte[] Megabyte(string call)
        {
            byte[] one = Encoding.ASCII.GetBytes(call);
            return [.. Enumerable.Repeat(one, 1024 * 1024 / one.Length).SelectMany(bytes => bytes)];
        }

        private static void InterlockedMax(ref int most, int value)
        {
            for (int seen = most; value > seen; seen = most)
                if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                    return;
        }
    }

    /// <summary>A player signed in from one address, on a line kept as a game keeps its own.</summary>
    private sealed class Player : IDisposable
    {
        private readonly HttpClient _http;
        private readonly string _session = "";
        private readonly int _guid;

        public Player(Uri url, IPAddress from, string token)
        {
            _http = Line(url, from);
            using var login = new HttpRequestMessage(HttpMethod.Post, Root + "auth/login")
            {
                Content = new StringContent(
                    new JsonObject { ["firebaseToken"] = token }.ToJsonString(),
                    Encoding.UTF8,
                    "application/json"
                ),
            };
            if (Send(login) is { } value)
                (_session, _guid) = ((string)value["sessionId"]!, (int)value["user"]!["guid"]!);
        }

        /// <summary>Whether the server answers, if only with a refusal for the address's pace.</summary>
        public static bool AskForConfiguration(Uri url, IPAddress from)
        {
            using HttpClient http = Line(url, from);
            using var request = new HttpRequestMessage(HttpMethod.Get, Root + "GetServerConfig");
            return Envelope(http, request) is not null;
        }

        /// <summary>Whether the player's asset totals came, and how long they took.</summary>
        public (bool Answered, double Ms) Read()
        {
            long sent = Stopwatch.GetTimestamp();
            using var request = new HttpRequestMessage(HttpMethod.Get, $"{Root}v1/asset/assetTotal/{_guid}");
            request.Headers.Authorization = new("Bearer", _session);
            request.Headers.Add("X-Request-Id", $"{Guid.NewGuid():N}");
            bool answered = _session.Length > 0 && Send(request) is not null;
            return (answered, Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
        }

        public void Dispose() => _http.Dispose();

        private JsonNode? Send(HttpRequestMessage request) => Send(_http, request);

        /// <returns>The value of a success; none for a refusal or a failed transfer.</returns>
        private static JsonNode? Send(HttpClient http, HttpRequestMessage request) =>
            Envelope(http, request) is { } envelope && (int)envelope["ResultCode"]! == 0
                ? envelope["Value"] ?? new JsonObject()
                : null;

        /// <returns>None for a failed transfer.</returns>
        private static JsonNode? Envelope(HttpClient http, HttpRequestMessage request)
        {
            try
            {
                using HttpResponseMessage reply = http.Send(request);
                return JsonNode.Parse(reply.Content.ReadAsStream());
            }
            catch (Exception failure) when (failure is HttpRequestException or IOException or TaskCanceledException)
            {
                return null;
            }
        }

        private static HttpClient Line(Uri url, IPAddress from)
        {
            SocketsHttpHandler handler = ServerLine.Handler(useProxy: false);
            handler.ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            };
            return new HttpClient(handler) { BaseAddress = url, Timeout = TimeSpan.FromSeconds(10) };
        }
    }
}
