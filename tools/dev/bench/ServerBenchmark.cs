/*
 * Times card draws sent as HTTP requests to a server in a Realm, then the creation and disposal of
 * whole Realms. TimeDraws prepares an account, logs in, rehearses, and returns the sorted times of
 * the counted draws, from which Measure picks the median and the 99th percentile. Its Realm is
 * disposed before the start and stop timing begins. Requests go out one at a time, so the figures
 * show latency rather than throughput.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>The time of a card draw over loopback, with its durable commit, and of starting a server on a new database.</summary>
public sealed class ServerBenchmark : IBenchmark
{
    private const string Token = "benchmark";
    private const int RehearsalDraws = 200;
    private const int Writes = 2000;

    public string Name => "server";

    public IEnumerable<Figure> Measure()
    {
        double[] times = TimeDraws();
        yield return new Figure("server_write_median_ms", times[Writes / 2], "ms");
        // The times are sorted ascending, so index 2000 * 99 / 100 = 1980 leaves 19 slower draws
        // above it.
        yield return new Figure("server_write_p99_ms", times[Writes * 99 / 100], "ms");
        yield return Figure.MedianTime("server_start_stop_ms", repeats: 15, warmUp: 2, () => new Realm().Dispose());
    }

    private static double[] TimeDraws()
    {
        using var realm = new Realm();
        realm.Operator.Advance(Token, stage: 60);
        realm.Operator.Give(Token, RewardKind.Gold, int.MaxValue);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new Uri(realm.Server.Url),
        };
        JsonNode login = Post(http, "auth/login", JsonContent.Create(new { firebaseToken = Token }));
        // The session from the login must be in the default headers before the first draw, as
        // TimeDraw adds no credentials itself.
        http.DefaultRequestHeaders.Authorization = new("Bearer", (string?)login["sessionId"]);
        string draw = $"v1/deck/OpenRaffle?guid={login["user"]!["guid"]}&level=1&count=1";

        WarmUp.Run(() =>
        {
            for (int i = 0; i < RehearsalDraws; i++)
                TimeDraw();
        });
        return [.. Enumerable.Range(0, Writes).Select(_ => TimeDraw()).Order()];

        double TimeDraw()
        {
            // The time covers the whole exchange: building the request, waiting for the reply and
            // parsing its JSON.
            long start = Stopwatch.GetTimestamp();
            Post(http, draw);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static JsonNode Post(HttpClient http, string path, HttpContent? body = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"api-server/{path}") { Content = body };
        // A new id for each request keeps repeated draws distinct, although their paths are
        // identical.
        request.Headers.Add("X-Request-Id", $"{Guid.NewGuid()}");
        // An error status throws and ends the benchmark, so a refused draw cannot count as a fast
        // one.
        using var reply = http.Send(request).EnsureSuccessStatusCode();
        return JsonNode.Parse(reply.Content.ReadAsStream())!["Value"]!;
    }
}
