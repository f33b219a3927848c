using System.Collections.Concurrent;

namespace Fangfield.Driver;

/// <summary>The line between a driven game and its server, which a test can watch and break.</summary>
public sealed class Network() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentQueue<string> _paths = new();
    private string? _dropping;

    /// <summary>No request reaches the server.</summary>
    public bool IsDown { get; set; }

    /// <summary>The next call whose path contains this is carried out, but its reply is lost once.</summary>
    public void DropNextReply(string pathPart = "") => _dropping = pathPart;

    public int CountSent(string pathPart) => _paths.Count(path => path.Contains(pathPart, StringComparison.Ordinal));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string path = request.RequestUri!.AbsolutePath;
        _paths.Enqueue(path);
        if (IsDown)
            throw new HttpRequestException("The line is down.");
        var reply = await base.SendAsync(request, cancellationToken);
        if (_dropping is not { } part || !path.Contains(part, StringComparison.Ordinal))
            return reply;
        _dropping = null;
        reply.Dispose();
        throw new HttpRequestException("The reply was lost.");
    }
}
