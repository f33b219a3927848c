namespace Fangfield.Game;

/// <summary>The clan's chat. Once opened it keeps itself current, shown or not, until the player's clan changes.</summary>
[Panel(eUIMode.ClanChat, LobbyBar = eHideType.Show)]
public sealed partial class UIClanChatBox : UIPanel
{
    // Shares of the way from the newest message to the oldest.
    private const float PullsHistoryBeyond = 0.99f;
    private const float OffersJumpBeyond = 0.3f;
    private const float JumpFadeSeconds = 0.3f;

    private ClanChatFeed? _feed;
    private bool _isSending;

    public bool _IsShowMoveToLastButton { get; private set; }

    private float ScrolledBack => _scroll.MaxOffset > 0f ? 1f - _scroll.Offset / _scroll.MaxOffset : 0f;

    public void OpenPanel() => UIManager.getInstance.ChangePanel(eUIMode.ClanChat);

    public void ClosePanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUIMode.ClanMain);

    public void SendChatMessage()
    {
        var text = _MessageInputField.Text;
        // What the server would refuse stays in the input, with the reason beside it, to be put right; a line that
        // shows nothing is told so too. A line on its way is sent once.
        if (_isSending || !_textCheck.Allows())
        {
            _MessageInputField.HasFocus = true;
            return;
        }
        _isSending = true;
        ServerManager.Api.SendClanMessage(ChatSender.Me, text, (code, _) => Sent(text, code));
        MoveToLastMessagePosition();
    }

    public void MoveToLastMessagePosition()
    {
        _scroll.JumpTo(_scroll.MaxOffset);
        _IsShowMoveToLastButton = false;
    }

    protected override void OnEnable()
    {
        if (_feed is not { IsLive: true })
            StartAfresh();
        MoveToLastMessagePosition();
    }

    protected override void OnUpdate()
    {
        _IsShowMoveToLastButton = ScrolledBack > OffersJumpBeyond;
        var jump = _MoveToLastMessageButton.View;
        jump.Alpha = Maths.Clamp01(
            jump.Alpha + (_IsShowMoveToLastButton ? 1f : -1f) * Time.RealDelta / JumpFadeSeconds
        );
        jump.SetActive(jump.Alpha > 0f);
        _emptyNotice.SetActive(_MessageParent.ChildCount == 0);

        // A list too short to scroll is at its oldest end as well.
        if (ScrolledBack > PullsHistoryBeyond || _scroll.MaxOffset == 0f)
            _feed?.PullHistory(ShowHistory).Forget();
    }

    protected override void OnDestroy() => _feed?.Stop();

    // The line leaves the input only once the server has taken it, so one refused, say for coming too fast, is there
    // to be sent again as it was typed. What the player has typed after it meanwhile stays.
    private void Sent(string text, int code)
    {
        _isSending = false;
        var input = _MessageInputField;
        if (ClanTexts.Accepted(code) && input.Text.StartsWith(text, StringComparison.Ordinal))
            input.Text = input.Text[text.Length..].TrimStart();
    }

    private void StartAfresh()
    {
        _feed?.Stop();
        Clear();
        _feed = new ClanChatFeed(ClanManager.Me.Cid);
        _feed.Follow(ShowNews, OnShutOut).Forget();
    }

    // While the chat is hidden the player may be in a battle; the clan's main screen finds out by itself.
    private void OnShutOut()
    {
        if (IsShown)
            ClanManager.getInstance.Recheck(this);
    }
}
