/*
 * Gives chat requests and offers their common frame, with sender, time sent and a running clock
 * around a body that the subclass supplies. A subclass places Frame in its layout and then passes
 * each message to Show. From then on OnLateUpdate redraws the clock from Message and despawns the
 * cell when the time is up. Message must therefore be set before the first late update.
 */
namespace Fangfield.Game;

/// <summary>A request or an offer in the chat. It counts its time down, and leaves the list when that is up.</summary>
public abstract class ClanRequestCell : Widget
{
    private Label _NickNameText = null!;
    private ClanRankTag _TierLocalize = null!;
    private Label _SendTimeText = null!;
    private Label _RemainTimeText = null!;

    public ClanMessageData Message { get; private set; } = null!;

    protected bool IsOwn => Message.SenderGuid == ClanManager.Me.Guid;

    /// <summary>
    /// Zero or negative once the time is up. If a request lived two hours, one sent at 10:00 would
    /// have 30 minutes left at 11:30 and minus 10 at 12:10. The chat box also uses this to pass
    /// over expired messages.
    /// </summary>
    public static TimeSpan TimeLeft(ClanMessageData message) =>
        message.CreatedAt + ClanMessageData.RequestLife - ServerManager.getInstance._DateTimeNow;

    protected static UIUnitCardBase Portrait(float size) => Kit.Make<UIUnitCardBase>().Sized(size);

    /// <summary>
    /// Index 0 stands for no unit: the portrait is hidden and the unit table is not asked.
    /// </summary>
    protected static void ShowUnit(UIUnitCardBase portrait, int index)
    {
        portrait.SetActive(index != 0);
        if (index != 0)
            portrait.SetUnitCard(Unit.GetTableData(index), isReward: false, isShowAllCardInfo: false);
    }

    protected void Show(ClanMessageData message)
    {
        Message = message;
        (_NickNameText.Text, _SendTimeText.Text) = (message.SenderNickname, ClanTexts.TimeOf(message));
        _TierLocalize.ShowInChat(message.SenderPermissionLevel);
    }

    /// <summary>Cards for the player come by mail, so the mailbox is due for a fetch.</summary>
    protected void NoteAnswer()
    {
        if (IsOwn)
            InboxManager.getInstance.SetTermMailFetch(DateTime.MinValue);
    }

    /// <summary>
    /// Despawns the whole node, so the cell must not be used afterwards until it is spawned and
    /// shown again.
    /// </summary>
    protected void Leave() => Pools.Despawn(Node);

    /// <summary>
    /// Creates the labels that Show and OnLateUpdate write to, so those two fail with null fields
    /// if a subclass leaves the frame out of its layout.
    /// </summary>
    protected IUiPart Frame(Tone tone, IUiPart body) =>
        Kit.Plate(
                Surface.Block(tone),
                Kit.Column(
                    8f,
                    Kit.Row(
                            12f,
                            _NickNameText = Kit.Label(TextSize.Small).PlainText(),
                            _TierLocalize = Kit.Make<ClanRankTag>(),
                            _SendTimeText = Kit.Label(TextSize.Tiny),
                            Kit.Spacer(),
                            Kit.Icon("icon_clock", 42f),
                            _RemainTimeText = Kit.Label(TextSize.Small).Wide(160f)
                        )
                        .Padded(10f, 0f),
                    Kit.Plate(Surface.Parchment, body).Padded(18f, 14f)
                )
            )
            .Padded(16f, 14f, 16f, 28f);

    protected override void OnLateUpdate()
    {
        // Worked out anew from the message each time instead of being counted down, so skipped
        // frames cannot make the clock drift.
        var left = TimeLeft(Message);
        if (left > TimeSpan.Zero)
            _RemainTimeText.Text = Countdowns.Clock(left);
        else
            Leave();
    }
}
