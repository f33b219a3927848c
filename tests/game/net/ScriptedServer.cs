/*
 * Replaces the network under an HttpClient with a table of scripted replies. Tests register
 * answers by path, SendAsync records each request and looks up its answer, and RequestsTo lets a
 * test inspect what was sent. The server config and the login are answered from the start, so a
 * client can sign in as guid 7 without further setup, and that guid then appears in paths such as
 * assetTotal/7.
 */
using System.Net;
using System.Text.Json;

namespace Fangfield.Game.Tests;

/// <summary>Stands in for the server: answers each path as the test says, and refuses the rest.</summary>
internal sealed class ScriptedServer : HttpMessageHandler
{
    public const string Url = "http://game.test";
    public const string SessionId = "secret-session";

    private readonly Dictionary<string, Func<HttpResponseMessage>> _script = [];
    private readonly List<HttpRequestMessage> _requests = [];

    public ScriptedServer()
    {
        Answer("GetServerConfig", $"[{ConfigEntry("0.0.0", "99.0.0")}]");
        Answer(
            "auth/login",
            $$"""{"sessionId":"{{SessionId}}","pelmMemberId":"9","user":{"guid":7,"nickname":"UG","createdAt":"2020-01-01T00:00:00Z"} }"""
        );
    }

    public static string ConfigEntry(string minVersion, string currentVersion, int status = 1) =>
        JsonSerializer.Serialize(
            new
            {
                minVersion,
                currentVersion,
                status,
                inspectionStartDate = DateTime.UnixEpoch,
                inspectionEndDate = DateTime.UnixEpoch,
                apiTargetUrl = Url,
                cdnTargetUrl = Url,
                cdnVersion = 1,
            }
        );

    public static HttpResponseMessage Reply(HttpStatusCode status, string body) =>
        new(status) { Content = new StringContent(body) };

    /// <summary>
    /// The value is put in as raw JSON, so a text must bring its own quotes.
    /// </summary>
    public static HttpResponseMessage Success(string value) =>
        Reply(HttpStatusCode.OK, $$"""{"resultCode":0,"value":{{value}} }""");

    public static HttpResponseMessage Refusal(int code) =>
        Reply(HttpStatusCode.BadRequest, $$"""{"ResultCode":{{code}},"ErrorMessage":"refused"}""");

    public void Answer(string path, string value) => Answer(path, () => Success(value));

    /// <summary>
    /// A later answer for the same path replaces the earlier one. The function runs for each
    /// request, so each gets a fresh response and the content may depend on the moment.
    /// </summary>
    public void Answer(string path, Func<HttpResponseMessage> reply) => _script[path] = reply;

    public List<HttpRequestMessage> RequestsTo(string path) => _requests.FindAll(request => IsFor(request, path));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        lock (_requests)
            _requests.Add(request);
        // With no match the default entry has a null Value, which leads to the refusal below.
        var reply = _script.FirstOrDefault(entry => IsFor(request, entry.Key)).Value;
        return Task.FromResult(reply?.Invoke() ?? Refusal(QenErrorCode.EC_NOT_FOUND));
    }

    /// <summary>
    /// The query is not compared, and the leading slash makes the match begin at a whole segment.
    /// </summary>
    private static bool IsFor(HttpRequestMessage request, string path) =>
        request.RequestUri!.AbsolutePath.EndsWith("/" + path, StringComparison.Ordinal);
}
