/*
 * Runs clans through the server's routes: founding, joining, ranks, chat, card requests and the
 * clans led by computer players. The constructor founds a private clan, and the tests add members
 * and outsiders to it with the helpers at the end. Card requests are posted as chat messages and
 * answered by message id, and the cards come back through the inbox, so those tests end by
 * emptying it. Refusals are mostly tried first and a permitted call follows, which shows that the
 * refused ones left the state intact.
 */
namespace Fangfield.Server.Tests;

public sealed class ClanTests : ServerTest
{
    /// <summary>
    /// Axeman and Bowman can be exchanged for each other; an exchange of Axeman for Catapult is
    /// refused.
    /// </summary>
    private const int Axeman = 100000;
    private const int Bowman = 100100;
    private const int Catapult = 110200;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the leader and the clan are founded
    /// afresh and no test sees another's members.
    /// </summary>
    private readonly TestPlayer _leader;
    private readonly int _cid;

    // A private clan, so that no computer player comes by.
    public ClanTests()
    {
        _leader = Chief();
        // Founding costs 500 of the gold that Chief hands out, and Changes checks that price on
        // the way.
        _cid = _leader.Changes(RewardKind.Gold, -500, "create", Charter("Fangs"))["clan"]!.Int("Cid");
    }

    [Fact]
    public void Founding_and_joining_follow_the_rules()
    {
        TestPlayer other = Chief();
        // Names are compared without regard to case or outer spaces, so this one collides with
        // "Fangs".
        other.IsRefused(ResultCode.ClanNameTaken, "create", Charter(" fangs "));
        other.IsRefused(ResultCode.BadRequest, "create", Charter(" "));
        other.IsRefused(ResultCode.BadRequest, "create", Json.Merge(Charter("Claws"), new { flagSymbol = 12 }));
        // A founder cannot act under another player's id: a guid in the body that is not the
        // caller's is refused.
        other.IsRefused(ResultCode.OtherPlayer, "create", Json.Merge(Charter("Claws"), new { guid = _leader.Id }));
        _leader.IsRefused(ResultCode.AlreadyInClan, "create", Charter("Claws"));
        SignIn(stage: 13).IsRefused(ResultCode.StageTooLow, "join", new { cid = _cid });
        // A private clan stays out of searches by part of its name and is found by the full name,
        // in any case.
        Assert.DoesNotContain(_cid, Search(other, "Fang"));
        Assert.Equal([_cid], Search(other, "FANGS"));

        // Three members and the leader make four, which fills the clan.
        TestPlayer[] members = [Member(), Member(), Member()];
        other.IsRefused(ResultCode.ClanFull, "join", new { cid = _cid });
        members[0].Call("leave");
        // A place is free again at this point, so the refusal comes from having just left. One
        // hour later the same call passes.
        members[0].IsRefused(ResultCode.LeftClanRecently, "join", new { cid = _cid });
        Wait(hours: 1);
        members[0].Call("join", new { cid = _cid });
    }

    /// <summary>
    /// Each text goes to the five places where players write something others see: nickname, clan
    /// name, description, clan update and chat. Among the samples are a zero-width space, a
    /// right-to-left override, a line separator, private-use characters and accents with no letter
    /// to sit on.
    /// </summary>
    [Theory]
    [InlineData("\u200B")]
    [InlineData("ROCK\u202EKCOR")]
    [InlineData("ROCK\u2066X")]
    [InlineData("ㅤㅤ")]
    [InlineData("\u0301\u0301")]
    [InlineData("ROCK\uFEFF")]
    [InlineData("ROCK\u2028X")]
    [InlineData("\uE000\uE001")]
    [InlineData("A\u200DB")]
    public void Every_text_that_others_read_refuses_hidden_and_turning_characters(string text)
    {
        TestPlayer player = Chief();
        player.IsRefused(ResultCode.BadRequest, "ChangeNickname", new { nickname = text });
        player.IsRefused(ResultCode.BadRequest, "create", Charter(text));
        player.IsRefused(ResultCode.BadRequest, "create", Json.Merge(Charter("Claws"), new { description = text }));
        _leader.IsRefused(ResultCode.BadRequest, "update", Charter(text));
        _leader.IsRefused(ResultCode.BadRequest, "SendMessage", new { cid = _cid, message = text });

        // The rule looks at the surroundings of a character and not just at its code. The accent
        // refused on its own is fine after "e", and the joiner refused between "A" and "B" is fine
        // inside the family emoji. Other scripts, accented letters and punctuation pass too.
        player.Call("ChangeNickname", new { nickname = "ÉLAN_돌" });
        player.Call(
            "create",
            Json.Merge(Charter("Les Crocs-Noirs!"), new { description = "Café, 돌도끼 & 🦖 — viens." })
        );
        player.Call(
            "SendMessage",
            new { cid = player.Call("member").Int("Cid"), message = "e\u0301 ok 👍🏽 👨\u200D👩\u200D👧" }
        );
    }

    [Fact]
    public void Ranks_are_enforced_and_outsiders_kept_out()
    {
        (TestPlayer deputy, TestPlayer member, TestPlayer third, TestPlayer outsider) = (
            Member(),
            Member(),
            Member(),
            Chief()
        );
        // Level 4 makes a deputy, above a plain member at 0 and below the leader at 5.
        _leader.Call("ChangePermission", new { targetGuid = deputy.Id, permissionLevel = 4 });

        (TestPlayer Caller, string Route, TestPlayer Target, int Level, ResultCode Code)[] refused =
        [
            (member, "exile", third, 0, ResultCode.RankTooLow),
            (member, "ChangePermission", member, 4, ResultCode.RankTooLow),
            (deputy, "exile", _leader, 0, ResultCode.RankTooLow),
            (deputy, "delegate", deputy, 0, ResultCode.RankTooLow),
            (deputy, "delete", deputy, 0, ResultCode.RankTooLow),
            (deputy, "resume-list", deputy, 0, ResultCode.RankTooLow),
            (deputy, "ChangePermission", deputy, 5, ResultCode.BadRequest),
            (deputy, "ChangePermission", _leader, 0, ResultCode.BadRequest),
            (_leader, "delegate", member, 0, ResultCode.BadRequest),
            (_leader, "exile", outsider, 0, ResultCode.UserNotFound),
            (_leader, "leave", _leader, 0, ResultCode.BadRequest),
            (_leader, "delete", _leader, 0, ResultCode.ClanNotEmpty),
            (outsider, "members", outsider, 0, ResultCode.BadRequest),
        ];
        // One body with every field serves all the routes. Assert.All tries each row and reports
        // the failures together. No row may change anything: the third member, for one, must still
        // be in the clan to be exiled below.
        Assert.All(
            refused,
            each =>
                each.Caller.IsRefused(
                    each.Code,
                    each.Route,
                    new
                    {
                        cid = _cid,
                        targetGuid = each.Target.Id,
                        permissionLevel = each.Level,
                    }
                )
        );
        member.IsRefused(ResultCode.RankTooLow, "update", Charter("Mine"));
        outsider.IsRefused(ResultCode.BadRequest, "GetMessage", Poll(0));
        outsider.IsRefused(ResultCode.BadRequest, "SendMessage", new { cid = _cid, message = "Psst" });

        // The sender's id and rank come from the caller's session, so the claimed ones are ignored
        // and the answer shows the member's own id and rank 0.
        JsonNode forged = member.Call(
            "SendMessage",
            new
            {
                cid = _cid,
                message = "Obey",
                senderGuid = _leader.Id,
                senderPermissionLevel = 5,
            }
        );
        Assert.Equal((member.Id, 0), (forged.Int("SenderGuid"), forged.Int("SenderPermissionLevel")));

        // The day's exile is counted for the clan and not for the person: once the deputy has used
        // it, the leader is refused too.
        deputy.Call("exile", new { targetGuid = third.Id });
        _leader.IsRefused(ResultCode.OverDailyLimit, "exile", new { targetGuid = member.Id });
        // When the leader's account goes, the clan stays and the deputy moves up to level 5.
        _leader.Call("unregister");
        Assert.Equal(5, deputy.Call("member").Int("PermissionLevel"));
    }

    [Fact]
    public void Another_clans_leader_has_no_hold_on_members_applicants_requests_or_mail()
    {
        (TestPlayer rival, TestPlayer member, TestPlayer applicant) = (Chief(), Member(), Chief());
        int cid = rival.Call("create", Charter("Claws"))["clan"]!.Int("Cid");
        _leader.Call("update", Json.Merge(Charter("Fangs"), new { approvalConditions = "1" }));
        applicant.Call("join", new { cid = _cid });
        object review = new
        {
            resumeId = _leader.Call("resume-list", new { cid = _cid }).Each("ResumeID").Single(),
            isApprove = true,
        };
        int messageId = member.Call("PostUnitSupport", new { cid = _cid, unitIndex = Axeman }).Int("MessageId");
        // Both hold the wanted card, so the rival's refusals below cannot come from lacking it.
        Array.ForEach([rival, _leader], player => player.GiveCards(Axeman, 1));

        applicant.IsRefused(ResultCode.BadRequest, "review", review);
        applicant.IsRefused(ResultCode.BadRequest, "GetMessage", Poll(0));
        member.IsRefused(ResultCode.RankTooLow, "review", review);
        // The rival does lead a clan, so it is not rank that stops him: the application belongs to
        // another clan and counts as closed for him.
        rival.IsRefused(ResultCode.RequestClosed, "review", review);
        rival.IsRefused(ResultCode.BadRequest, "resume-list", new { cid = _cid });
        rival.IsRefused(ResultCode.BadRequest, "GetMessage", Poll(0));
        rival.IsRefused(
            ResultCode.UserNotFound,
            "ChangePermission",
            new { targetGuid = member.Id, permissionLevel = 4 }
        );
        rival.IsRefused(
            ResultCode.BadRequest,
            "UpdateUnitSupport",
            new
            {
                cid = _cid,
                messageId,
                wantedUnitIndex = Axeman,
            }
        );
        // The first try named a clan he is not in. This one names his own clan with a message id
        // from the other, so the message must be looked up within the clan.
        rival.IsRefused(
            ResultCode.RequestClosed,
            "UpdateUnitSupport",
            new
            {
                cid,
                messageId,
                wantedUnitIndex = Axeman,
            }
        );

        // The leader's answer goes through, which proves that the request was still open after the
        // rival's tries. It also puts the card into the member's inbox, the mail the rival then
        // reaches for.
        _leader.Call(
            "UpdateUnitSupport",
            new
            {
                cid = _cid,
                messageId,
                wantedUnitIndex = Axeman,
            }
        );
        rival.IsRefused(ResultCode.NotFound, "receive", new { inboxId = member.Call("inbox").Each("Id").Single() });
    }

    [Fact]
    public async Task An_empty_poll_is_held_without_blocking_others_until_there_is_news()
    {
        // Polls are answered oldest first, so the last entry is the newest message, and polling
        // from its id finds nothing yet.
        int last = _leader.Call("GetMessage", Poll(0)).Each("MessageId")[^1];
        // The wait must be asked for before the poll starts, or the poll could begin waiting
        // unnoticed. WhenAny returning this task shows that the poll is held and not already
        // answered.
        var waits = Time.NextWait();
        Task<JsonNode> held = Task.Run(() => _leader.Call("GetMessage", Poll(last, loopCount: 30)));
        Assert.Same(waits, await Task.WhenAny(held, waits));

        // Sent while the poll is still held: a poll that kept others out would hang the test here.
        _leader.Call("SendMessage", new { cid = _cid, message = "안녕" });
        Assert.Equal("안녕", Assert.Single((await held).AsArray())!.Text("Message"));

        // The message just sent has the id last + 1, so this poll has nothing newer to find. It
        // gives up after 30 turns of one second on the test clock. The clock is pushed on
        // repeatedly, since a push made before the poll has begun to wait does not help it.
        Task<JsonNode> quiet = Task.Run(() => _leader.Call("GetMessage", Poll(last + 1, loopCount: 30)));
        while (await Task.WhenAny(quiet, Task.Delay(20)) != quiet)
            Wait(minutes: 1);
        Assert.Empty((await quiet).AsArray());
    }

    [Theory]
    [InlineData("PostUnitSupport", "UpdateUnitSupport", Catapult, Catapult)]
    [InlineData("PostUnitExchange", "UpdateUnitExchange", Axeman, Bowman)]
    public async Task Of_members_who_answer_at_once_only_one_parts_with_a_card(
        string post,
        string answer,
        int posted,
        int given
    )
    {
        TestPlayer[] rivals = [Member(), Member(), Member()];
        // The leader gets the card to post and the rivals the card to give; in the support case
        // both are the Catapult.
        Array.ForEach([_leader, .. rivals], player => player.GiveCards(player == _leader ? posted : given, 1));
        // Copies are compared with a count taken beforehand, because the rivals' decks may hold
        // more than the card given here.
        int Copies() => rivals.Sum(rival => rival.Cards.Count(card => card == given));
        int before = Copies();
        // Carries the fields of both routes, so that one body serves support and exchange alike.
        object request = new
        {
            cid = _cid,
            unitIndex = posted,
            wantedUnitIndex1 = given,
            wantedUnitIndex2 = 0,
        };
        // Building the reply also posts the request, as its message id comes from that call. The
        // refusals below therefore meet an open request.
        object reply = new
        {
            cid = _cid,
            messageId = _leader.Call(post, request).Int("MessageId"),
            wantedUnitIndex = given,
        };
        _leader.IsRefused(ResultCode.RequestTooSoon, post, request);
        _leader.IsRefused(ResultCode.BadRequest, answer, reply);

        int[] codes = await Task.WhenAll(
            rivals.Select(rival => Task.Run(() => rival.Send(answer, reply).Int("ResultCode")))
        );

        // Sorted, the codes show one success and two refusals, whichever rival came first.
        Assert.Equal([0, (int)ResultCode.RequestClosed, (int)ResultCode.RequestClosed], codes.Order());
        Assert.Equal(before - 1, Copies());
        Assert.Equal([given], _leader.Call("receiveAll")["DeckList"].Each("Index"));
        // An answered request disappears from the chat instead of staying there as closed.
        Assert.DoesNotContain(
            _leader.Call("GetMessage", Poll(0)).Each("MessageType"),
            type => type >= ClanMessage.SupportRequest
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_that_expires_or_whose_owner_leaves_comes_back_by_mail(bool leaves)
    {
        TestPlayer member = Member();
        // Cards and gold are noted before posting, as both the card and the 50 gold fee are taken
        // at once and must come back in full.
        member.GiveCards(Axeman, 1);
        (int[] cards, long gold) = (member.Cards, member[RewardKind.Gold]);
        member.IsRefused(
            ResultCode.BadRequest,
            "PostUnitExchange",
            new
            {
                cid = _cid,
                unitIndex = Axeman,
                wantedUnitIndex1 = Catapult,
                wantedUnitIndex2 = 0,
            }
        );
        member.Changes(
            RewardKind.Gold,
            -50,
            "PostUnitExchange",
            new
            {
                cid = _cid,
                unitIndex = Axeman,
                wantedUnitIndex1 = Bowman,
                wantedUnitIndex2 = 0,
            }
        );
        Assert.Equal(cards.Length - 1, member.Cards.Length);

        // Leaving returns the offer without any wait; otherwise it takes a day to expire, and then
        // an ordinary call such as "member" follows before the mail is fetched.
        Wait(hours: leaves ? 0 : 24);
        member.Call(leaves ? "leave" : "member");
        member.Call("receiveAll");

        Assert.Equal(cards, member.Cards);
        Assert.Equal(gold, member[RewardKind.Gold]);
    }

    [Fact]
    public void Computer_players_approve_talk_give_and_trade_while_nobody_looks()
    {
        TestPlayer newcomer = Chief();
        newcomer.GiveCards(Axeman, 1);
        int cid = Search(newcomer, "Meteor Watch").Single();
        // The computer-led clan does not take the newcomer at once: Cid 0 means the application is
        // still waiting, and it is approved within the next minute.
        Assert.Equal(0, newcomer.Call("join", new { cid })["clanMember"]!.Int("Cid"));
        Wait(minutes: 1);
        Assert.Equal(cid, newcomer.Call("member").Int("Cid"));

        newcomer.Call("PostUnitSupport", new { cid, unitIndex = Catapult });
        newcomer.Call(
            "PostUnitExchange",
            new
            {
                cid,
                unitIndex = Axeman,
                wantedUnitIndex1 = Bowman,
                wantedUnitIndex2 = 0,
            }
        );
        // No call is made during these three days, so what the computer players did must show up
        // at the next one.
        Wait(days: 3);
        // The merge replaces the _cid and the count that Poll sets, since this chat belongs to the
        // other clan.
        JsonNode chat = newcomer.Call("GetMessage", Json.Merge(Poll(0), new { cid, messageCount = 50 }));

        Assert.Equal([Bowman, Catapult], newcomer.Call("receiveAll")["DeckList"].Each("Index").Order());
        Assert.Equal([0, 1, 2, 3], chat.Each("MessageType").Distinct().Order());
        // Messages made up for the time nobody looked must still carry times that rise in the
        // order of the list.
        DateTime[] times = [.. chat.AsArray().Select(message => (DateTime)message!["CreatedAt"]!)];
        Assert.Equal(times.Order(), times);
    }

    /// <summary>
    /// Numbers and flags travel as strings here. The clan is private, and approval condition "0"
    /// lets players join without a review; tests override single fields through Json.Merge.
    /// </summary>
    internal static object Charter(string name) =>
        new
        {
            name,
            description = "We bite",
            region = "EN",
            approvalConditions = "0",
            isPrivate = "True",
            flagSymbol = "1",
            flagSymbolColor = "2",
            flagColor = "3",
        };

    private static int[] Search(TestPlayer player, string clanName) =>
        player
            .Call(
                "search",
                new
                {
                    clanName,
                    searchApprovalConditions = -1,
                    pageNo = 1,
                    pageCount = 20,
                }
            )
            .Each("Cid");

    /// <summary>
    /// Asks for messages with an id above messageId, oldest first. An empty poll looks again every
    /// sleepSecond, loopCount times, so the default gives up after one turn.
    /// </summary>
    private object Poll(long messageId, int loopCount = 1) =>
        new
        {
            cid = _cid,
            messageId,
            messageCount = 20,
            IsOrderByDescending = false,
            sleepSecond = 1,
            loopCount,
        };

    /// <summary>
    /// Stage 15 is enough to found or join a clan, where 13 is too low. The 1000 gold covers the
    /// 500 for founding and leaves some for fees.
    /// </summary>
    private TestPlayer Chief()
    {
        TestPlayer player = SignIn(stage: 15);
        player.Give(RewardKind.Gold, 1000);
        return player;
    }

    /// <summary>
    /// Joins at once only while the clan needs no approval and has room, so a test can call this
    /// three times at most.
    /// </summary>
    private TestPlayer Member()
    {
        TestPlayer player = Chief();
        player.Call("join", new { cid = _cid });
        return player;
    }
}
