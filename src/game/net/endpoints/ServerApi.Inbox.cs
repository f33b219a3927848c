/*
 * Lists the player's inbox and claims one item or all of them, passing the rewards to the
 * callback; an expired item is declared as an expected refusal of the single claim.
 */
namespace Fangfield.Game;

public sealed partial class ServerApi
{
    public void GetInbox(Action<int, InboxData[]?>? OnComplete = null) => Fetch(Get("v1/inbox", Me), OnComplete);

    public void ReceiveInbox(int inboxId, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Get("v1/inbox/receive", Me, ("inboxId", inboxId)),
            OnComplete,
            Rewards,
            usualRefusals: [QenErrorCode.EC_EXPIRE_INBOX]
        );

    public void ReceiveAllInbox(Action<int, ServerItem?>? OnComplete = null) =>
        Call(Get("v1/inbox/receiveAll", Me), OnComplete, Rewards);
}
