using Microsoft.AspNetCore.Http;

namespace Fangfield.Server;

/// <summary>The request being served, for a route that has no "guid" to take a <see cref="Server.Player"/> from.</summary>
internal sealed class Call(Route route, HttpRequest request, string body)
{
    private const string BearerPrefix = "Bearer ";
    private const string RequestIdHeader = "X-Request-Id";

    /// <summary>The session's player; unset on an anonymous route.</summary>
    public Player Player { get; set; }

    public string Body { get; } = body;

    public string SessionId { get; } =
        request.Headers.Authorization is [{ } header] && header.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? header[BearerPrefix.Length..]
            : "";

    /// <summary>The same for every send of one call; null when the client gave none.</summary>
    public string? RequestId => request.Headers[RequestIdHeader] is [{ Length: > 0 } id] ? id : null;

    /// <summary>The session id's hash, as the session is stored.</summary>
    public string SessionHash => field ??= Secret.Hash(SessionId);

    public Route Route { get; } = route;

    /// <summary>
    /// The key of the call's stored reply, which answers only a resend of the same call: the same session, route and
    /// request id. Null without a request id, or on a route whose calls are never replayed. The session id is part of
    /// it: only the sender can have the reply, and still can after logging out.
    /// </summary>
    public string? ReplayKey =>
        Route.IsReplayed && RequestId is { } id ? field ??= Secret.Hash($"{SessionId}\n{Route.Path}\n{id}") : null;

    /// <summary>
    /// What the call asks, in the very bytes it was sent: its path, query and body, the same on every resend of it.
    /// Its stored reply answers only a send that asks the same.
    /// </summary>
    public string Asks => field ??= Secret.Hash($"{request.Path}\n{request.QueryString}\n{Body}");

    /// <summary>The same for every send of one call, and for no other: its <see cref="ReplayKey"/> and what it asks.</summary>
    public string? ResendKey => ReplayKey is { } key ? field ??= Secret.Hash($"{key}\n{Asks}") : null;

    /// <summary>
    /// The key under which builds that did not yet tell routes apart kept the reply of a call with this session and
    /// request id, whatever its route.
    /// </summary>
    public string? RouteBlindReplayKey =>
        Route.IsReplayed && RequestId is { } id ? Secret.Hash($"{SessionId}\n{id}") : null;

    /// <summary>The call has been counted against its player's bounds.</summary>
    public bool IsCounted { get; set; }

    /// <summary>
    /// The player from whose bucket of changes, or of chat lines, the call holds a token: taken before its work in case
    /// it changes something, given back if it does not.
    /// </summary>
    public int? ChangeTokenOf { get; set; }

    /// <summary>The call has changed something, and so spends its token if its transaction reaches the disk.</summary>
    public bool HasChanged { get; set; }

    /// <summary>The line that the request came from, as this server sees it.</summary>
    public string Address { get; } =
        request.HttpContext.Connection.RemoteIpAddress is { } address ? Lines.Of(address).ToString() : "";

    /// <summary>Every value given under a name, in the path or the query.</summary>
    public string?[] ValuesOf(string name) =>
        request.RouteValues[name] is string inPath ? [inPath, .. request.Query[name]] : [.. request.Query[name]];
}
