using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class MailPlaythrough
{
    private static InboxManager Inbox => InboxManager.getInstance;

    private static DeckManager Deck => DeckManager.getInstance;

    [Fact]
    public void Coupons_from_the_notices_send_mail_that_is_claimed_once_singly_or_all_together()
    {
        using var game = GameDriver.InLobby();
        string vipCode = Panel<UINoticeBox>()._NoticeList.Values.First()._NoticeData.ContentUS.Split('>')[2].Split('<')[
            0
        ];
        game.Tap("Settings");
        foreach (string code in new[] { "firstfang", vipCode })
        {
            game.Tap("Settings/Coupon");
            game.Enter(code);
            game.WaitFor<UIGuide>();
            game.Back();
        }
        Assert.True(PlayerManager.getInstance._IsVip);
        game.Tap("Settings/Coupon");
        game.Enter("FIRSTFANG");
        game.WaitUntil(() => game.Sees(Translation.Get("System/Coupon_InputFail")));
        game.Tap("Close");
        game.DismissPopups();
        Assert.True(Panel<UIHome>()._Mail._Alert._IsAlert);

        game.Tap("Mail");
        int mails = Inbox._Inboxes!.Length;
        game.Tap("System/Mail_Coupon_Title");
        Assert.Single(Inbox._InboxChecks);
        game.Tap("Mail/Claim");
        game.Tap("System/Confirm");
        Assert.Equal(mails - 1, Panel<UIMailBox>()._MailParent.ChildCount);

        game.Tap("VideoGift");
        game.Tap("Collect");
        game.Tap("System/Confirm");
        game.Tap("Mail/ClaimAll");
        game.Tap("System/Confirm");
        game.AssertInStepWithServer();
        Assert.False(Panel<UIHome>()._Mail._Alert._IsAlert);

        game.Tap("Mail");
        game.Tap("Mail/ClaimAll");
        Assert.True(Panel<UIMailBox>()._EmptyObj.IsActive);
        Assert.Equal(1, game.Network.CountSent("receiveAll"));
    }

    [Fact]
    public void Read_marks_outlast_a_failed_fetch_and_an_expired_mail_says_so()
    {
        using var game = GameDriver.InLobby(
            setup: new() { Account = (server, token) => server.Mail(token, RewardKind.Gold, 5) }
        );
        game.ExpectError(Network.Refusal);
        LookIntoMailbox();
        game.Network.RefuseNext("v1/inbox");
        LookIntoMailbox();
        Assert.Null(Inbox._Inboxes);

        game.RestartToLobby();
        Assert.Equal((2, false), (Inbox._Inboxes!.Length, Inbox.HasUnreadMail));

        game.Tap("Mail");
        game.Tap("System/Mail_Gift_Title");
        game.Skip(TimeSpan.FromDays(15));
        game.Tap("Mail/Claim");
        game.WaitUntil(() => game.Sees(Translation.Get("System/Mailbox_Expiration")) && Inbox._Inboxes is []);

        void LookIntoMailbox()
        {
            game.Tap("Mail");
            game.WaitFor<UIMailBox>();
            game.DismissPopups();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_claimed_while_the_deck_is_fetched_again_is_kept_whichever_reply_comes_first(bool isWholeDeck)
    {
        const int bowman = 100100;
        using var game = GameDriver.InLobby(
            setup: new() { Account = (server, token) => server.Mail(token, RewardKind.UnitCard, 1, bowman) }
        );
        game.Tap("Mail");
        game.Tap("System/Mail_Gift_Title");

        // The server looks at the deck, after a trade or a sacrifice, before the claim, but that answer comes last.
        // The claim is made while the overlay of the first call covers the button, as when both are under way on a
        // slow line.
        var release = game.Network.HoldNextReply("v1/deck/");
        int claimed = Deck.GetUnitCountByIndex(bowman) + 1;
        if (isWholeDeck)
            ServerManager.Api.GetMyDeck();
        else
            ClanManager.DropTradedCards();
        game.Step();
        Panel<UIMailInfo>().CollectButton();
        game.WaitUntil(() => Deck.GetUnitCountByIndex(bowman) == claimed);
        release();
        game.Run(0.5f);
        Assert.Equal(claimed, Deck.GetUnitCountByIndex(bowman));
        game.AssertInStepWithServer();
    }

    [Fact]
    public void Notices_come_in_pages_and_open_by_themselves_once_a_day()
    {
        using var game = GameDriver.InLobby();
        var box = Panel<UINoticeBox>();
        game.ExpectError(Network.Refusal);
        game.Tap("Settings");
        game.Tap("Settings/Notices");
        game.Network.RefuseNext("GetNoticeList");
        game.Tap("Mail/MoreNotices");
        game.Run(1f);
        Assert.Equal(UINoticeBox.PageSize, box._NoticeList.Count);

        game.Tap("Mail/MoreNotices");
        game.WaitUntil(() => box._NoticeList.Count > UINoticeBox.PageSize);
        Assert.False(box._NoticeRefresh.IsRunning);
        var last = box._NoticeList.Values.Last();
        game.Tap(last);
        Assert.Equal(last._NoticeData.ContentUS, game.WaitFor<UINoticeInfo>()._ContentText.Text);

        Assert.False(OpensAtNextStart());
        game.Realm.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(OpensAtNextStart());

        bool OpensAtNextStart()
        {
            game.Restart();
            game.WaitForGame();
            while (
                !game.TryWaitUntil(
                    () => game.CurrentPanel == eUILobby.NoticeBox || Panel<UIHome>()._FinishStartFlow,
                    seconds: 2f
                )
            )
                game.Back();
            return game.CurrentPanel == eUILobby.NoticeBox;
        }
    }
}
