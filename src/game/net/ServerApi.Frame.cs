using System.Text.Json;

namespace Fangfield.Game;

// What all endpoints share: how a request is built, and how its outcome reaches the caller.
public sealed partial class ServerApi
{
    /// <summary>When the reply that is being taken was written, in the device's time; see <see cref="HttpResponse{T}.WrittenAt"/>.</summary>
    private DateTime _replyWrittenAt;

    private (string, object) Me => ("guid", _guid);

    private HttpRequest Get(string path, params (string Name, object Value)[] query) => Request("GET", path, query);

    private HttpRequest Post(string path, params (string Name, object Value)[] query) => Request("POST", path, query);

    private HttpRequest PostJson<T>(string path, T body) =>
        Authorized(HttpRequest.Create(Url(_domain, path), "POST", hmac: true, body));

    private HttpRequest Request(string verb, string path, (string Name, object Value)[] query)
    {
        var request = Authorized(HttpRequest.Create(Url(_domain, path), verb, hmac: true));
        foreach (var (name, value) in query)
            request.AddQuery(name, value);
        return request;
    }

    private HttpRequest Authorized(HttpRequest request) =>
        request.AddHeader("Authorization", "Bearer " + _client.SessionId);

    private static string Url(string? baseUrl, string path) => $"{baseUrl?.TrimEnd('/')}/api-server/{path}";

    /// <summary>An endpoint that reports the code alone, after <paramref name="apply"/> has taken the reply.</summary>
    private void Call(
        HttpRequest request,
        Action<int>? onComplete,
        Action<JsonElement>? apply = null,
        int[]? usualRefusals = null
    ) => Call<JsonElement>(request, (code, _) => onComplete?.Invoke(code), reply => reply, apply, usualRefusals);

    /// <summary>An endpoint that reports a value, read after <paramref name="apply"/> and only if someone listens.</summary>
    /// <param name="usualRefusals">
    /// The codes that are ordinary answers, which the caller acts on: they are reported, but not raised as failures.
    /// Nor is a refusal that the player has been told of in the game's words, whichever call met it.
    /// </param>
    private void Call<T>(
        HttpRequest request,
        Action<int, T?>? onComplete,
        Func<JsonElement, T> read,
        Action<JsonElement>? apply = null,
        int[]? usualRefusals = null
    )
    {
        Tasks.Forget(Run());

        async Task Run()
        {
            try
            {
                var value = await Exchange(request, Accept, code => onComplete?.Invoke(code, default));
                onComplete?.Invoke(0, value);
            }
            catch (QenApiException refusal)
                when (usualRefusals?.Contains(refusal.ResultCode) == true || IsTold(refusal.ResultCode)) { }
        }

        T? Accept(JsonElement reply)
        {
            apply?.Invoke(reply);
            return onComplete is null ? default : read(reply);
        }
    }

    private void Call<T1, T2>(
        HttpRequest request,
        Action<int, T1?, T2?>? onComplete,
        Func<JsonElement, (T1, T2)> read,
        Action<JsonElement>? apply = null,
        int[]? usualRefusals = null
    ) =>
        Call<(T1, T2)>(
            request,
            onComplete is null ? null : (code, values) => onComplete(code, values.Item1, values.Item2),
            read,
            apply,
            usualRefusals
        );

    /// <summary>An endpoint whose whole reply is one record or list, handed to the caller as it is.</summary>
    private void Fetch<T>(HttpRequest request, Action<int, T?>? onComplete, int[]? usualRefusals = null) =>
        Call(request, onComplete, reply => reply.As<T>(), usualRefusals: usualRefusals);

    /// <summary>An awaited endpoint: a refusal fails the task with <see cref="QenApiException"/>.</summary>
    private Task<JsonElement> CallAsync(HttpRequest request, Action<JsonElement> apply) =>
        Exchange(request, Applying(apply));

    /// <summary>An awaited endpoint that yields its result code instead of failing on a refusal.</summary>
    private async Task<int> CallForCode(HttpRequest request, Action<JsonElement> apply)
    {
        try
        {
            await CallAsync(request, apply);
            return 0;
        }
        catch (QenApiException refusal)
        {
            return refusal.ResultCode;
        }
    }

    private static Func<JsonElement, JsonElement> Applying(Action<JsonElement> apply) =>
        reply =>
        {
            apply(reply);
            return reply;
        };

    private async Task<T> Exchange<T>(
        HttpRequest request,
        Func<JsonElement, T> accept,
        Action<int>? onRefused = null,
        bool openServerConnectingUI = true
    )
    {
        var response =
            await CallApiAsync<JsonElement>(request, openServerConnectingUI)
            ?? throw new QenSdkException($"No reply from {request.Path}");

        if (response.ResultCode != 0)
        {
            if (response.ResultCode == QenErrorCode.ECA_INVALID_SESSIONID && _IsAuthorized)
                SessionEndedNotice();
            else if (response.ResultCode == QenErrorCode.EC_TOO_FAST)
                TooFastNotice();
            onRefused?.Invoke(response.ResultCode);
            throw new QenApiException(response.ResultCode, response.ErrorMessage, response.TraceId);
        }

        try
        {
            _replyWrittenAt = response.WrittenAt;
            return accept(response.Value);
        }
        catch (Exception)
        {
            // The server has acted and our copy has not followed: only a fresh start puts the two in step again.
            ServerErrorPopup(isNetworkError: false);
            throw;
        }
    }

    private static ServerItem Rewards(JsonElement reply) => reply.As<ServerItem>().ConvertTORewards();
}
