using System.Text;
using System.Text.Json;

namespace Fangfield.Game;

/// <summary>One request to the game server. The building operations chain.</summary>
public sealed partial class HttpRequest
{
    private readonly HttpMethod _method;
    private readonly bool _hmac;
    private readonly Dictionary<string, string> _headers;
    private readonly List<(string Name, string Value)> _queries;
    private byte[]? _body;
    private bool _holdsCredentials;
    private bool _isLongPoll;

    private HttpRequest(
        string path,
        HttpMethod method,
        bool hmac,
        Dictionary<string, string> headers,
        List<(string, string)> queries
    )
    {
        Path = path;
        _method = method;
        _hmac = hmac;
        _headers = headers;
        _queries = queries;
    }

    /// <summary>The URL up to the query string.</summary>
    public string Path { get; }

    public static HttpRequest Create(string path, string method, bool hmac) =>
        new(path, HttpMethod.Parse(method), hmac, new(StringComparer.OrdinalIgnoreCase), []);

    public static HttpRequest Create<T>(string path, string method, bool hmac, T request, Encoding? encoding = null) =>
        Create(path, method, hmac).SetContent(JsonSerializer.Serialize(request), encoding);

    public HttpRequest SetContent(string body, Encoding? encoding = null)
    {
        _body = (encoding ?? Encoding.UTF8).GetBytes(body);
        return AddHeader("Content-MD5", Crypto.GetBase64OfMD5(_body));
    }

    /// <summary>A later value for the same name replaces the earlier one.</summary>
    public HttpRequest AddHeader(string name, string value)
    {
        _headers[name] = value;
        return this;
    }

    public HttpRequest AddHeaders(IEnumerable<KeyValuePair<string, string>> headers)
    {
        foreach (var (name, value) in headers)
            AddHeader(name, value);
        return this;
    }

    /// <exception cref="BadRequestException">The value's type has no text form.</exception>
    public HttpRequest AddQuery<T>(string name, T value)
    {
        _queries.Add((name, QueryText.Of(value)));
        return this;
    }

    public HttpRequest AddQuery<T>(string name, List<T> values)
    {
        foreach (var value in values)
            AddQuery(name, value);
        return this;
    }

    public HttpRequest AddQueries(IEnumerable<KeyValuePair<string, string>> queries)
    {
        foreach (var (name, value) in queries)
            AddQuery(name, value);
        return this;
    }

    /// <summary>Keeps the query and the reply out of the log, for a call in which a token or session id travels.</summary>
    public HttpRequest HoldingCredentials()
    {
        _holdsCredentials = true;
        return this;
    }

    /// <summary>Marks a request that the server may hold open, so that no host waits for it between frames.</summary>
    public HttpRequest AsLongPoll(bool isLongPoll)
    {
        _isLongPoll = isLongPoll;
        return this;
    }

    public string GenerateQueryString() =>
        _queries.Count == 0
            ? ""
            : "?" + string.Join('&', _queries.Select(pair => $"{pair.Name}={QueryText.Escape(pair.Value)}"));

    /// <summary>An unsent request that shares this one's headers and query.</summary>
    public HttpRequest Clone() =>
        new(Path, _method, _hmac, _headers, _queries)
        {
            _body = _body,
            _holdsCredentials = _holdsCredentials,
            _isLongPoll = _isLongPoll,
        };
}
