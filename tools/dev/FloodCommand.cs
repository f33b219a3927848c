using System.CommandLine;
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>
/// <c>./dev flood</c>: one greedy player floods a server run alone on this machine, with its default bounds, while
/// another player reads at a steady pace; prints that player's read times, quiet and under each flood.
/// </summary>
public sealed class FloodCommand : IDevCommand
{
    private const string Root = "api-server/";

    /// <summary>Within the bound on one player's calls, as an honest game is.</summary>
    private static readonly TimeSpan ReadEach = TimeSpan.FromMilliseconds(125);

    public Command Create()
    {
        var seconds = new Option<int>("--seconds")
        {
            Description = "How long each flood and each quiet spell lasts",
            DefaultValueFactory = _ => 10,
        };
        var connections = new Option<int>("--connections")
        {
            Description = "How many connections the greedy player uses",
            DefaultValueFactory = _ => 8,
        };
        var readers = new Option<int>("--readers")
        {
            Description = "How many other players read beside him, each at an honest pace",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("flood", "Measure what one greedy player costs the others on a server run alone")
        {
            seconds,
            connections,
            readers,
        };
        command.SetAction(arguments =>
            Run(
                TimeSpan.FromSeconds(Math.Clamp(arguments.GetValue(seconds), 1, 60)),
                Math.Clamp(arguments.GetValue(connections), 1, 64),
                Math.Clamp(arguments.GetValue(readers), 1, 100)
            )
        );
        return command;
    }

    private static int Run(TimeSpan spell, int connections, int readers)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("fangfield-flood-");
        try
        {
            string content = ContentFolder.Locate();
            string[] readerTokens = [.. Enumerable.Range(1, readers).Select(reader => $"flood reader {reader}")];
            Seed(folder.FullName, content, readerTokens);
            using Process server = ServerAlone.Start(folder.FullName, content, out Uri url);
            try
            {
                Measure(url, spell, connections, readerTokens);
            }
            finally
            {
                server.Kill();
                server.WaitForExit();
            }
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each flood has a greedy player of its own, rich enough to buy past his bound.</summary>
    private static void Seed(string folder, string content, string[] readers)
    {
        using var server = GameServer.Start(new ServerOptions { DataFolder = folder, ContentFolder = content });
        foreach (string token in (string[])[.. readers, .. Floods.Select(flood => flood.Token)])
        {
            server.Operator.Advance(token, stage: 60);
            server.Operator.Give(token, RewardKind.Gold, int.MaxValue);
        }
    }

    private static void Measure(Uri url, TimeSpan spell, int connections, string[] readerTokens)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 200 })
        {
            BaseAddress = url,
        };
        Player[] readers = [.. readerTokens.Select(token => Player.SignIn(http, token))];
        // The first spell warms both sides up, and is not counted.
        ReadAll(readers, spell);
        foreach (Flood flood in Floods)
        {
            Player greedy = Player.SignIn(http, flood.Token);
            double quiet = Median(ReadAll(readers, spell));
            using var stop = new CancellationTokenSource();
            var answers = new int[connections][];
            Task[] floods =
            [
                .. Enumerable
                    .Range(0, connections)
                    .Select(each =>
                        Task.Factory.StartNew(
                            () => answers[each] = Hammer(greedy, flood, stop.Token),
                            TaskCreationOptions.LongRunning
                        )
                    ),
            ];
            double flooded = Median(ReadAll(readers, spell));
            stop.Cancel();
            Task.WaitAll(floods);
            int taken = answers.Sum(codes => codes[0]);
            int refused = answers.Sum(codes => codes[1]);
            Console.WriteLine(
                $"{flood.Name}: readers' median {quiet:F2} ms quiet, {flooded:F2} ms flooded ({flooded / quiet:F2} ×); "
                    + $"greedy {(taken + refused) / spell.TotalSeconds:F0} a second, {taken} taken, {refused} refused"
            );
        }
    }

    /// <summary>
    /// Every reader's read times, each on a thread of his own. Players do not read in step: each begins at his own
    /// moment within the pace, lest the readers queue behind one another and their median measure only that.
    /// </summary>
    private static List<double> ReadAll(Player[] readers, TimeSpan spell)
    {
        Task<List<double>>[] reading =
        [
            .. readers.Select(
                (reader, each) =>
                    Task.Factory.StartNew(
                        () =>
                        {
                            Thread.Sleep(ReadEach * each / readers.Length);
                            return Read(reader, spell);
                        },
                        TaskCreationOptions.LongRunning
                    )
            ),
        ];
        return [.. reading.SelectMany(task => task.Result)];
    }

    private static List<double> Read(Player reader, TimeSpan spell)
    {
        var times = new List<double>();
        long began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began) < spell)
        {
            long sent = Stopwatch.GetTimestamp();
            reader.Call(HttpMethod.Get, $"v1/asset/assetTotal/{reader.Guid}");
            TimeSpan took = Stopwatch.GetElapsedTime(sent);
            times.Add(took.TotalMilliseconds);
            if (took < ReadEach)
                Thread.Sleep(ReadEach - took);
        }
        return times;
    }

    /// <summary>Counts of calls taken and refused, until told to stop.</summary>
    private static int[] Hammer(Player greedy, Flood flood, CancellationToken stop)
    {
        int[] counts = [0, 0];
        while (!stop.IsCancellationRequested)
            counts[flood.Send(greedy) == 0 ? 0 : 1]++;
        return counts;
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static readonly Flood[] Floods =
    [
        new("tables", "flood tables", player => player.Send(HttpMethod.Get, "bt/v1/GetAllBtTables")),
        new("sign-ins", "flood sign-ins", player => player.SignInAgain()),
        new(
            "purchases",
            "flood purchases",
            player => player.Send(HttpMethod.Post, $"v1/deck/OpenRaffle?guid={player.Guid}&level=1&count=1")
        ),
    ];

    private sealed record Flood(string Name, string Token, Func<Player, int> Send);

    private sealed class Player(HttpClient http, string token, string session, int guid)
    {
        public int Guid => guid;

        public static Player SignIn(HttpClient http, string token)
        {
            JsonNode login = Login(http, token).Value!;
            return new Player(http, token, (string)login["sessionId"]!, (int)login["user"]!["guid"]!);
        }

        public int SignInAgain() => Login(http, token).Code;

        public JsonNode Call(HttpMethod method, string path) =>
            Send(method, path, out JsonNode? value) == 0
                ? value!
                : throw new IOException($"{path} was refused to a player who stays within every bound.");

        public int Send(HttpMethod method, string path) => Send(method, path, out _);

        private int Send(HttpMethod method, string path, out JsonNode? value)
        {
            using var request = new HttpRequestMessage(method, Root + path);
            request.Headers.Authorization = new("Bearer", session);
            request.Headers.Add("X-Request-Id", $"{System.Guid.NewGuid()}");
            return Read(http.Send(request), out value);
        }

        private static (int Code, JsonNode? Value) Login(HttpClient http, string token)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, Root + "auth/login")
            {
                Content = new StringContent(
                    new JsonObject { ["firebaseToken"] = token }.ToJsonString(),
                    Encoding.UTF8,
                    "application/json"
                ),
            };
            int code = Read(http.Send(request), out JsonNode? value);
            return (code, value);
        }

        private static int Read(HttpResponseMessage reply, out JsonNode? value)
        {
            using (reply)
            {
                JsonNode envelope = JsonNode.Parse(reply.Content.ReadAsStream())!;
                value = envelope["Value"];
                return (int)envelope["ResultCode"]!;
            }
        }
    }
}
