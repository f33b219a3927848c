namespace Fangfield.Game;

/// <summary>Follows one clan's chat by long polls, for as long as the player stays in that clan.</summary>
public sealed class ClanChatFeed(long cid)
{
    private const int HeldSeconds = 30;
    private const float ShortestRest = 2f;
    private const float LongestRest = 5f;
    private const float PullRest = 1f;

    private long _FirstMessageId;
    private long _LastMessageId;
    private bool _isStopped;
    private bool _isPulling;
    private bool _hasWholeHistory;
    private double _pullsFrom;

    public bool IsLive => !_isStopped && ClanManager.Me.Cid == cid;

    public void Stop() => _isStopped = true;

    /// <param name="onNews">Gets each batch, oldest first.</param>
    /// <param name="onShutOut">The server no longer counts the player as a member.</param>
    public async Task Follow(Action<List<ClanMessageData>> onNews, Action onShutOut)
    {
        try
        {
            while (IsLive)
            {
                var news = await Ask(_LastMessageId, isOlder: false, HeldSeconds);
                if (news is null)
                {
                    // The chat asks again once his pace allows, and misses nothing, as it asks from the same message.
                    await Tasks.Delay(LongestRest);
                    continue;
                }
                if (news.Count == 0 || !IsLive)
                    continue;
                if (_LastMessageId == 0)
                    _FirstMessageId = news[0].MessageId;
                _LastMessageId = news[^1].MessageId;
                onNews(news);
                await Tasks.Delay(Rng.Range(ShortestRest, LongestRest));
            }
        }
        catch (QenApiException refusal) when (refusal.ResultCode == QenErrorCode.EC_GENERAL)
        {
            if (IsLive)
                onShutOut();
        }
        catch (QenApiException refusal) when (refusal.ResultCode == QenErrorCode.ECA_INVALID_SESSIONID)
        {
            // The session ended while a poll was held: the account was deleted, or another device took it over and
            // the exchange has told the player so. Either way there is no chat left to follow.
        }
        finally
        {
            Stop();
        }
    }

    /// <summary>
    /// Fetches the page before the oldest message so far. One pull runs at a time, so none comes twice, and the next
    /// waits a second: a player who holds the list at its top reads a month of talk a page at a time, not every frame.
    /// </summary>
    /// <param name="onPage">Gets the page, oldest first.</param>
    public async Task PullHistory(Action<List<ClanMessageData>> onPage)
    {
        if (_isPulling || _hasWholeHistory || _FirstMessageId == 0 || !IsLive || Time.RealNow < _pullsFrom)
            return;
        _isPulling = true;
        List<ClanMessageData>? page;
        try
        {
            page = await Ask(_FirstMessageId, isOlder: true, loops: 1);
        }
        finally
        {
            (_isPulling, _pullsFrom) = (false, Time.RealNow + PullRest);
        }

        // A page refused for the player's pace comes with a later pull.
        if (page is null)
            return;
        _hasWholeHistory = page.Count == 0;
        if (_hasWholeHistory || !IsLive)
            return;
        page.Reverse();
        _FirstMessageId = page[0].MessageId;
        onPage(page);
    }

    /// <summary>
    /// The messages after, or the page before, the given one; none when the player's other calls came too fast and
    /// he has been told so.
    /// </summary>
    private async Task<List<ClanMessageData>?> Ask(long from, bool isOlder, int loops)
    {
        try
        {
            return await ServerManager.Api.GetClanMessage(
                cid,
                from,
                isOrderByDescending: isOlder,
                sleepSecond: 1,
                loops
            );
        }
        catch (QenApiException refusal) when (ServerApi.IsTold(refusal.ResultCode))
        {
            return null;
        }
    }
}
