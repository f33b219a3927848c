namespace Fangfield.Game;

/// <summary>The player's mails, and which of them were read on this device.</summary>
[InScene(GameApp.TitleScene)]
public sealed class InboxManager : SingletonPersistent<InboxManager>
{
    private const string ReadMarksKey = "CheckInboxes";
    private const string ReadMarksFile = "Core";
    private static readonly TimeSpan FetchInterval = TimeSpan.FromMinutes(10);

    public InboxManager() => _isDestroyInSplash = true;

    /// <summary>Null before the first fetch and after a refused one.</summary>
    public InboxData[]? _Inboxes { get; private set; }

    /// <summary>The ids of the mails read.</summary>
    public List<int> _InboxChecks { get; private set; } = [];
    public DateTime _TermMailFetch { get; private set; }

    public bool HasUnreadMail => _Inboxes?.Any(mail => !_InboxChecks.Contains(mail.Id)) ?? false;

    public bool IsMailFetchTime() => ServerManager.getInstance._DateTimeNow - _TermMailFetch >= FetchInterval;

    public void SetTermMailFetch(DateTime time) => _TermMailFetch = time;

    /// <summary>Fetches the mails and redraws the mailbox.</summary>
    public void FetchInboxes() => FetchInboxes(GameApp.IsGameSceneActive ? Panel<UIMailBox>().Refresh : null);

    public void FetchInboxes(Action? callback) =>
        ServerManager.Api.GetInbox(
            (_, mails) =>
            {
                _Inboxes = mails;
                callback?.Invoke();
                SetTermMailFetch(ServerManager.getInstance._DateTimeNow);
            }
        );

    /// <summary>Fetches once start-up has finished.</summary>
    public void FetchWaitInboxes(Action? callback = null) => StartRoutine(FetchWhenLoaded(callback));

    public void CheckMail(int id)
    {
        if (_InboxChecks.Contains(id))
            return;
        _InboxChecks.Add(id);
        SaveReadMarks();
    }

    /// <summary>Marks every mail read, and drops the marks of mails that have left the box.</summary>
    public void CheckMail()
    {
        // A failed fetch does not tell which mails have left.
        if (_Inboxes is null)
            return;
        var ids = _Inboxes.Select(mail => mail.Id).ToList();
        _InboxChecks = [.. _InboxChecks.Intersect(ids).Union(ids)];
        SaveReadMarks();
    }

    protected override void OnStart() => _InboxChecks = SaveFiles.Load<List<int>>(ReadMarksKey, [], ReadMarksFile);

    private void SaveReadMarks() => SaveFiles.Save(ReadMarksKey, _InboxChecks, ReadMarksFile);

    private IEnumerator FetchWhenLoaded(Action? callback)
    {
        yield return Loaded.Everything;
        FetchInboxes(callback);
    }
}
