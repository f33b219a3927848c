using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>The same on every resend of a call, so that the server replays its reply instead of acting twice.</summary>
    public const string RequestIdHeader = "X-Request-Id";

    private const int MaxSends = 4;

    private bool _isClosed;

    /// <summary>Calls in flight that hold the server-connecting overlay up.</summary>
    public int _DelayedCallCount { get; private set; }

    /// <summary>Ends this run's session: calls still in flight are dropped, lest they reach the next run's state.</summary>
    public void Close() => _isClosed = true;

    /// <returns>The envelope, or null once the server-error popup is showing.</returns>
    /// <exception cref="OperationCanceledException">The run that made the call ended before the reply came.</exception>
    public async Task<HttpResponse<T>?> CallApiAsync<T>(HttpRequest api, bool openServerConnectingUI)
    {
        api.AddHeader(RequestIdHeader, Guid.NewGuid().ToString("N"));
        await UntilInFront();

        var beganInGame = GameApp.IsGameSceneActive;
        bool IsAbandoned() => _isClosed || (beganInGame && !GameApp.IsGameSceneActive);

        if (openServerConnectingUI)
        {
            _DelayedCallCount++;
            ShowConnecting(true);
        }

        HttpResponse<T>? response;
        try
        {
            response = await SendUntilAnswered<T>(api, IsAbandoned);
            await UntilInFront();
        }
        finally
        {
            if (openServerConnectingUI)
                EndOverlayCall();
        }

        if (!IsAbandoned())
            return response;

        const string abort = "게임 스플래쉬로 돌아간 이후 서버 Response가 돌아왔습니다. Abort!";
        QenLogger.Warn(abort);
        throw new OperationCanceledException(abort);
    }

    private async Task<HttpResponse<T>?> SendUntilAnswered<T>(HttpRequest api, Func<bool> isAbandoned)
    {
        var isNetworkError = false;
        try
        {
            for (var send = 0; send < MaxSends && !isAbandoned(); send++)
            {
                var attempt = api.Clone();
                if (await _client.CallApiAsync<T>(attempt) is { } response)
                    return response;

                isNetworkError = attempt.IsNetworkError;
                if (!isAbandoned())
                    QenLogger.Error($"{attempt.Error} ({api.Path})");
            }
        }
        catch (Exception failure) when (failure is JsonException or UriFormatException or NotSupportedException)
        {
            isNetworkError = false;
            QenLogger.Error($"{failure.Message} ({api.Path})");
        }

        if (!isAbandoned())
        {
            _DelayedCallCount = 0;
            ShowConnecting(false);
            ServerErrorPopup(isNetworkError);
        }
        return null;
    }

    private void EndOverlayCall()
    {
        _DelayedCallCount = Math.Max(0, _DelayedCallCount - 1);
        if (_DelayedCallCount == 0 && !_isClosed)
            ShowConnecting(false);
    }

    // A desktop window beside another game's keeps talking to the server: only one out of sight holds its calls,
    // else a game started next to another would sit on a bare title until it was clicked.
    private static Task UntilInFront() => Tasks.Until(() => !World.Current.IsPaused);
}
