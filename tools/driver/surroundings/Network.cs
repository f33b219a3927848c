using System.Collections.Concurrent;
using System.Net;

namespace Fangfield.Driver;

/// <summary>The line between a driven game and its server, which a test can watch and break.</summary>
public sealed class Network() : DelegatingHandler(ServerLine.Handler(useProxy: false))
{
    /// <summary>What <see cref="RefuseNext"/> makes the game log.</summary>
    public const string Refusal = "Refused on the line";
    public const string Outage = "The line is down.";
    public const string Loss = "The reply was lost.";

    private readonly ConcurrentQueue<string> _paths = new();
    private readonly List<TaskCompletionSource> _held = [];
    private string? _dropping;
    private (string Path, int Code)? _refusing;
    private (string Path, TaskCompletionSource Release)? _holding;

    /// <summary>Told each request's path, on another thread.</summary>
    public event Action<string>? Sending;

    /// <summary>The session that the game's latest request was sent with.</summary>
    public string? Session { get; private set; }

    /// <summary>No request reaches the server.</summary>
    public bool IsDown { get; set; }

    /// <summary>The next call whose path contains this is carried out, but its reply is lost once.</summary>
    public void DropNextReply(string pathPart = "") => _dropping = pathPart;

    /// <summary>The next call whose path contains this is answered with a refusal, once, without reaching the server.</summary>
    public void RefuseNext(string pathPart, int code = QenErrorCode.EC_GENERAL) => _refusing = (pathPart, code);

    /// <summary>Replies that have come and are kept from the game until they are let go; frames go on without them.</summary>
    public int HeldReplies
    {
        get
        {
            lock (_held)
                return _held.Count;
        }
    }

    /// <summary>
    /// The next call whose path contains this is carried out at once, but its reply reaches the game only once the
    /// returned action has been called: a slow line, on which later calls overtake it.
    /// </summary>
    public Action HoldNextReply(string pathPart)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _holding = (pathPart, release);
        return () =>
        {
            // Let go at once, so that the very next frame waits for the reply.
            lock (_held)
                _held.Remove(release);
            release.TrySetResult();
        };
    }

    public int CountSent(string pathPart) => _paths.Count(path => path.Contains(pathPart, StringComparison.Ordinal));

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        string path = request.RequestUri!.AbsolutePath;
        _paths.Enqueue(path);
        if (request.Headers.Authorization is { Scheme: "Bearer", Parameter: { Length: > 0 } session })
            Session = session;
        Sending?.Invoke(path);
        if (IsDown)
            throw new HttpRequestException(Outage);
        if (_refusing is { } refused && path.Contains(refused.Path, StringComparison.Ordinal))
        {
            _refusing = null;
            return new HttpResponseMessage(HttpStatusCode.BadRequest)
            {
                Content = new StringContent($$"""{"ResultCode":{{refused.Code}},"ErrorMessage":"{{Refusal}}"}"""),
            };
        }
        var reply = await base.SendAsync(request, cancellationToken);
        if (_holding is { } held && path.Contains(held.Path, StringComparison.Ordinal))
        {
            _holding = null;
            lock (_held)
            {
                if (!held.Release.Task.IsCompleted)
                    _held.Add(held.Release);
            }
            try
            {
                await held.Release.Task.WaitAsync(cancellationToken);
            }
            finally
            {
                lock (_held)
                    _held.Remove(held.Release);
            }
        }
        if (_dropping is not { } part || !path.Contains(part, StringComparison.Ordinal))
            return reply;
        _dropping = null;
        reply.Dispose();
        throw new HttpRequestException(Loss);
    }
}
