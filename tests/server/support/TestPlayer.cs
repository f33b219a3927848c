using System.Text;

namespace Fangfield.Server.Tests;

/// <summary>A signed-in player who calls routes over HTTP by the last word of their path.</summary>
public sealed class TestPlayer
{
    private static readonly HttpClient Http = new(Fangfield.Game.ServerLine.Handler(useProxy: false));

    private readonly Func<string> _url;
    private readonly Func<Operator> _operator;

    public TestPlayer(Func<string> url, Func<Operator> @operator, string token, bool signsIn = true)
    {
        (_url, _operator, Token) = (url, @operator, token);
        if (!signsIn)
            return;
        JsonNode login = Call("login", new { firebaseToken = token });
        SessionId = login.Text("sessionId");
        Id = login["user"]!.Int("guid");
    }

    public string Token { get; }

    public int Id { get; }

    public string SessionId { get; set; } = "";

    /// <summary>Moves the clock on as a battle would, before each result that the player reports.</summary>
    public Action? FightsABattle { get; set; }

    /// <summary>Sent with every call while it is set.</summary>
    public string? RequestId { get; set; }

    /// <summary>The host that requests name, as a proxy or a forger may; by default the server's own.</summary>
    public string? Host { get; set; }

    public Holdings Holdings => _operator().Holdings(Token);

    public long this[RewardKind kind] => Holdings.Balances[$"{kind}"];

    public int[] Cards => [.. Holdings.Cards.Select(card => card.Index).Order()];

    public void Give(RewardKind kind, int amount) => _operator().Give(Token, kind, amount);

    /// <summary>Returns the ids of the player's cards of that index.</summary>
    public long[] GiveCards(int index, int count)
    {
        _operator().Give(Token, RewardKind.UnitCard, count, index);
        return [.. Holdings.Cards.Where(card => card.Index == index).Select(card => card.Id)];
    }

    /// <summary>The value of a call that must succeed. The player's "guid" is added to the arguments.</summary>
    public JsonNode Call(string route, object? arguments = null)
    {
        JsonNode reply = Send(route, arguments);
        Assert.True(reply.Int("ResultCode") == 0, $"{route}: {reply["ErrorMessage"]}");
        return reply["Value"]!;
    }

    /// <summary>Makes a call and checks that one balance changes by exactly so much.</summary>
    public JsonNode Changes(RewardKind kind, long by, string route, object? arguments = null)
    {
        long before = this[kind];
        JsonNode value = Call(route, arguments);
        Assert.Equal(by, this[kind] - before);
        return value;
    }

    /// <summary>Makes a call that must be refused with the code and cost nothing.</summary>
    internal void IsRefused(ResultCode code, string route, object? arguments = null)
    {
        Holdings before = Holdings;
        Assert.Equal(code, (ResultCode)Send(route, arguments).Int("ResultCode"));
        Assert.Equal(before.Balances, Holdings.Balances);
        Assert.Equal(before.Cards, Holdings.Cards);
    }

    /// <summary>The envelope of a call.</summary>
    public JsonNode Send(string name, object? arguments = null)
    {
        Route route = Route.All.Single(each => each.Path.Split('/').Last(word => word[0] != '{') == name);
        if (name.StartsWith("PlayResult", StringComparison.Ordinal))
            FightsABattle?.Invoke();
        JsonObject values = Json.Merge(new { guid = Id }, arguments ?? new { });
        return route.Arguments.Any(argument => argument.IsBody)
            ? Send(route, new() { ["guid"] = $"{Id}" }, values.ToJsonString())
            : Send(route, values.ToDictionary(pair => pair.Key, pair => $"{pair.Value}"), body: "");
    }

    internal JsonNode Send(Route route, Dictionary<string, string> values, string body)
    {
        string path = values.Aggregate(
            route.Path,
            (text, pair) => text.Replace($"{{{pair.Key}}}", Uri.EscapeDataString(pair.Value))
        );
        string query = string.Join('&', values.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
        using var request = new HttpRequestMessage(new HttpMethod(route.Verb), $"{_url()}{path}?{query}");
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {SessionId}");
        if (RequestId is not null)
            request.Headers.Add("X-Request-Id", RequestId);
        if (Host is not null)
            request.Headers.Host = Host;
        using HttpResponseMessage response = Http.Send(request);
        return JsonNode.Parse(response.Content.ReadAsStream())!;
    }
}
