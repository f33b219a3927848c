using System.Net;
using System.Net.Http.Headers;

namespace Fangfield.Game;

public sealed partial class HttpRequest
{
    // The table download runs to megabytes.
    private const int LoggedReplyLength = 1000;
    private const string Withheld = "(withheld)";

    /// <summary>Why the send gave no envelope, fit for the log.</summary>
    public string? Error { get; private set; }

    /// <summary>The send failed without any HTTP reply.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>Sends through the <see cref="HttpClient"/> that the host gave the world.</summary>
    /// <returns>The envelope, or null after a network error or an error status other than 400.</returns>
    /// <exception cref="System.Text.Json.JsonException">The body is not an envelope.</exception>
    public async Task<HttpResponse<T>?> SendAsync<T>(string host)
    {
        var url = host + Path + GenerateQueryString();
        QenLogger.Debug("CallApi .. to " + (_holdsCredentials ? host + Path : url));

        var http = World.Current.Require<HttpClient>();
        var message = ToMessage(new Uri(url, UriKind.Absolute));
        var clock = World.Current.Clock;
        var (status, text, writtenAt) = await Tasks.Offload(
            cancel => Transfer(http, message, clock, cancel),
            _isLongPoll
        );

        IsNetworkError = status is null;
        if (status is null or > HttpStatusCode.BadRequest)
        {
            Error = IsNetworkError ? text : $"HTTP {(int?)status}, {Loggable(text)}";
            return null;
        }

        QenLogger.Debug("Response .. " + Loggable(text));
        var response = GameJson.Parse<HttpResponse<T>>(text);
        response.WrittenAt = writtenAt;
        return response;
    }

    /// <returns>
    /// The status and the body, or no status and the transport's error; and the device's time halfway through, taken
    /// here on the line rather than in the frame that reads the reply.
    /// </returns>
    private static async Task<(HttpStatusCode? Status, string Text, DateTime WrittenAt)> Transfer(
        HttpClient http,
        HttpRequestMessage message,
        TimeProvider clock,
        CancellationToken cancel
    )
    {
        var sent = clock.GetUtcNow();
        DateTime Halfway() => (sent + (clock.GetUtcNow() - sent) / 2).UtcDateTime;
        try
        {
            using var reply = await http.SendAsync(message, cancel).ConfigureAwait(false);
            string text = await reply.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            return (reply.StatusCode, text, Halfway());
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return (null, failure.Message, Halfway());
        }
    }

    private HttpRequestMessage ToMessage(Uri url)
    {
        var message = new HttpRequestMessage(_method, url);
        if (_body is not null)
            message.Content = new ByteArrayContent(_body)
            {
                Headers = { ContentType = new MediaTypeHeaderValue("application/json") },
            };

        foreach (var (name, value) in _headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private string Loggable(string reply) =>
        _holdsCredentials ? Withheld
        : reply.Length > LoggedReplyLength ? reply[..LoggedReplyLength] + "..."
        : reply;
}
