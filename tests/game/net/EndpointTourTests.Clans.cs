/*
 * Tours clans with three players: a leader who founds one, a friend who joins and takes it over,
 * and an outcast who is let in and then exiled. Static managers show the current player only, so
 * each change of role goes through SwitchTo or StartRich, and ids needed later are saved in locals
 * first. The friend ends by deleting the clan, which leaves no clan for the player then in play.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed partial class EndpointTourTests
{
    private const int Bowman = 100100;

    private static ClanMemberData Membership => ClanManager.Me;

    private void TourClans()
    {
        const int byApproval = 1;
        // Returns an array so that the draft becomes the endpoint's single argument. The same
        // shape serves to create and to update.
        object[] Founding(string name) =>
            [
                new ClanDraft(
                    name,
                    "We bite",
                    ClanData.ClanRegion.EN,
                    byApproval,
                    IsPrivate: false,
                    FlagColor: 3,
                    FlagSymbol: 1,
                    FlagSymbolColor: 2
                ),
            ];

        Give(RewardKind.UnitCard, 3, Axeman);
        var (leadersGame, leader, leaderName) = (_game.Game, MyGuid, ServerManager.getInstance._NickName);
        _game.Call("CreateClan", Founding("Fangs"));
        _game.Call("UpdateClan", Founding("Big Fangs"));
        var cid = Membership.Cid;
        Assert.Equal(ClanData.ClanRegion.EN, _game.Call<ClanData>("GetClan", cid).Region);

        var friendsGame = StartRich();
        Give(RewardKind.UnitCard, 3, Axeman);
        // The friend needs an Axeman to answer the support request and a Bowman to accept the
        // exchange.
        Give(RewardKind.UnitCard, 1, Bowman);
        var friend = MyGuid;
        Assert.NotEmpty(_game.Call<List<ClanData>>("GetClanList"));
        Assert.Equal(cid, _game.Call<List<ClanData>>("SearchClan", "Big Fangs", byApproval, 1, 10).Single().Cid);
        // The clan admits by approval, so this only files an application, and the leader has to
        // review it before the friend is a member.
        Assert.Equal(byApproval, _game.Call<int>("JoinClan", (int)cid));

        _game.SwitchTo(leadersGame);
        var application = _game
            .Call<List<ClanResumeData>>("GetClanResumeList", (int)cid)
            .Single(each => each.Guid == friend);
        _game.Call("ReviewClanResume", (int)application.ResumeID, true);
        Assert.Contains(
            _game.Call<List<ClanMemberData>>("GetClanMemberList", (int)cid),
            member => member.Guid == friend
        );

        // Contains &, + and %, which have a meaning in URLs and forms, and Korean letters. The
        // friend must read back exactly the same text.
        const string greeting = "Ugh & hello + 100% 안녕";
        var sender = new ChatSender(cid, leader, leaderName, ClanMemberData.LeaderLevel);
        _game.Call("SendClanMessage", sender, greeting);
        var request = _game.Call<ClanMessageData>("PostChatUnitSupport", sender, Axeman);
        var offer = _game.Call<ClanMessageData>("PostUnitExchange", sender, Axeman, Bowman, 0);

        _game.SwitchTo(friendsGame);
        // The approval happened in the leader's game, so the friend's game has to fetch its
        // membership.
        _game.Call("GetClanMember");
        Assert.Contains(
            _game.Call<List<ClanMessageData>>("GetClanMessage", cid, 0L, false, 1, 1),
            entry => entry.Message == greeting
        );
        _game.Call("UpdateUnitSupport", cid, (long)friend, request.MessageId, Axeman);
        _game.Call("UpdateUnitExchange", cid, offer.SenderGuid, offer.MessageId, Bowman);

        _game.SwitchTo(leadersGame);
        _game.Call("CheckClanMessageAndReturnAssetAsync", (long)leader);
        _game.Call("ChangePermissionClan", friend, ClanMemberData.SubLeaderLevel);
        // Leadership is handed over before the leader leaves, because the friend goes on to
        // review, exile and delete.
        _game.Call("DelegateClan", friend);
        _game.Call("LeaveClan");
        Assert.False(ClanManager.getInstance.IsJoinClan());

        StartRich();
        var outcast = MyGuid;
        _game.Call("JoinClan", (int)cid);
        _game.SwitchTo(friendsGame);
        _game.Call(
            "ReviewClanResume",
            (int)
                _game
                    .Call<List<ClanResumeData>>("GetClanResumeList", (int)cid)
                    .Single(each => each.Guid == outcast)
                    .ResumeID,
            true
        );
        _game.Call("ExileClan", outcast);
        _game.Call("DeleteClan");
        Assert.False(ClanManager.getInstance.IsJoinClan());
    }
}
