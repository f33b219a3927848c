using System.Net.Http.Headers;
using System.Text.Json;
using Fangfield.Server;

namespace Fangfield.Driver;

/// <summary>
/// Asks a server for an account's balances and cards through the routes that the game itself fetches them by, on a
/// line of its own: the game's line may be down, and the replies must not reach the game.
/// </summary>
internal sealed class ServerLookup(string url) : IDisposable
{
    private static readonly HashSet<string> Kinds = new(Enum.GetNames<RewardKind>(), StringComparer.OrdinalIgnoreCase);

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(30),
    };

    /// <param name="session">The session that the game is signed in with.</param>
    public (IReadOnlyDictionary<string, long> Balances, IReadOnlyList<(long Id, int Index, int Exp)> Cards) Holdings(
        int guid,
        string session
    )
    {
        var asset = Fetch($"v1/asset/assetTotal/{guid}", session).GetProperty("asset");
        var balances = asset
            .EnumerateObject()
            .Where(entry => Kinds.Contains(entry.Name) && entry.Value.ValueKind == JsonValueKind.Number)
            .ToDictionary(entry => entry.Name, entry => entry.Value.GetInt64(), StringComparer.OrdinalIgnoreCase);
        var cards = Fetch($"v1/deck/{guid}", session)
            .EnumerateArray()
            .Select(card =>
                (
                    card.GetProperty("Id").GetInt64(),
                    card.GetProperty("Index").GetInt32(),
                    card.TryGetProperty("Exp", out var exp) ? exp.GetInt32() : 0
                )
            )
            .ToList();
        return (balances, cards);
    }

    public void Dispose() => _http.Dispose();

    private JsonElement Fetch(string path, string session)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{url}/api-server/{path}");
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
        using var reply = _http.Send(request);
        if (!reply.IsSuccessStatusCode && reply.StatusCode != System.Net.HttpStatusCode.BadRequest)
            throw new DriverException($"The server answered {path} with {(int)reply.StatusCode}.");
        using var body = JsonDocument.Parse(reply.Content.ReadAsStream());
        var envelope = body.RootElement;
        if (envelope.GetProperty("ResultCode").GetInt32() is not 0 and var code)
            throw new DriverException($"The server refused {path} with {code}.");
        return envelope.GetProperty("Value").Clone();
    }
}
