/*
 * Captures the clan screens in three separate games, each with its own driver that is disposed
 * before the next begins. Locked shows them at stage 20, while Newcomer and Founder share the
 * richer account from Start. Newcomer joins an existing clan, chats and then hands over to
 * Requests, which continues in the open chat. Founder creates a clan, accepts applicants and opens
 * the member list.
 */
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>The clan screens: a newcomer among computer players, and a founder.</summary>
public sealed class ClanShots : ScreenShots
{
    private const int Axeman = 100000;
    private const int Bowman = 100100;
    private const int Shielder = 100200;

    public override string Folder => "clan";

    protected override void Play()
    {
        Locked();
        Newcomer();
        Founder();
    }

    private GameDriver Start() =>
        GameDriver.InLobby(
            stage: 80,
            Setup with
            {
                Account = (server, token) => server.Give(token, RewardKind.Gold, 20_000),
            }
        );

    private void Locked()
    {
        using var game = GameDriver.InLobby(stage: 20, Setup);
        game.OpenClan();
        Shoot(game, "locked");
    }

    private void Newcomer()
    {
        using var game = Start();
        game.GrantCards(Axeman, Axeman, Bowman, Shielder, 100300, 100400, 110000, 110100, 120000);
        game.OpenClan();
        Shoot(game, "entry");
        game.Tap("System/Clan_Find");
        Shoot(game, "search");
        game.Back();
        game.JoinClan("Sabre");
        Shoot(game, "main");

        var chat = game.OpenChat();
        // One message covers several cases: two scripts, a markup tag that should appear as typed,
        // and enough length to wrap.
        game.Say("Hello! 안녕하세요 <size=90>tags</size> stay as they are typed, even in a long line");
        game.Say("Who has spare axemen?");
        // Waits until the second message can be seen, so the picture holds both.
        game.WaitForChat(() => game.Sees("spare axemen"));
        Shoot(game, "chat");
        // Scrolls to the last exchange request so that its trade button is in view. Last throws if
        // the clan has no such request.
        chat._scroll.JumpTo(chat._scroll.OffsetOf(chat.RequestCells.OfType<UIClanUnitExchangeCell>().Last().View));
        game.Tap("System/Clan_Trade");
        Shoot(game, "accept");
        game.Tap("Close");
        Shoot(game, "chat-offer");
        Requests(game);
    }

    /// <summary>
    /// Sends two requests in turn, first for support and then for an exchange. It must be called
    /// with the chat open, as its first tap is the chat's Request button.
    /// </summary>
    private void Requests(GameDriver game)
    {
        game.Tap("Request");
        Shoot(game, "support");
        game.Tap(Panel<UIUnitSupportPanel>()._TargetCards[Axeman]);
        Shoot(game, "bubble");
        game.Tap("System/Clan_UnitNo");
        Shoot(game, "counts");
        game.Tap("System/Clan_Unit_Selected_00");
        game.Tap("Request");
        Shoot(game, "wait");
        game.Tap("System/Clan_Exchange");
        game.PickRequestCard(Axeman, RequestType.Exchange);
        game.PickRequestCard(Bowman, RequestType.Exchange);
        Shoot(game, "exchange");
        game.Tap("Exchange");
        // The text stands for the player's own exchange request, so the picture waits until it has
        // reached the chat.
        game.WaitForChat(() => game.Sees("2 / 6"));
        Shoot(game, "chat-own");
    }

    private void Founder()
    {
        using var game = Start();
        game.OpenClan();
        game.DraftClan("Big Fangs");
        game.Tap("NextApproval");
        game.Tap("EditFlag");
        var flag = game.WaitFor<UICreateClanFlag>();
        // The fixed positions need at least eight flag colours, ten symbols and three symbol
        // colours.
        game.Tap(flag._FlagColorCellList[7]);
        game.Tap(flag._FlagSymbolCellList[9]);
        game.Tap(flag._FlagSymbolColorCellList[2]);
        Shoot(game, "flag");
        game.Tap("System/Confirm");
        game.Tap("Region");
        Shoot(game, "region");
        game.Tap("System/Clan_Region_EN");
        Shoot(game, "create");
        game.FoundClan();

        // Moves the clock on before the members are opened, because the loop below needs at least
        // three applications to approve.
        game.Skip(TimeSpan.FromMinutes(30));
        game.Tap("System/Clan_Members");
        game.Tap("System/Clan_Resume");
        Shoot(game, "applications");
        for (int approved = 0; approved < 3; approved++)
        {
            game.Tap("Approve");
            game.Run(0.5f);
        }
        game.Tap("Close");
        Shoot(game, "members", afterSeconds: 3f);
        // The third entry exists once applicants have been approved: the founder and three others
        // make four.
        game.Tap(Panel<UIClanManagement>()._MemberCellList[2]);
        Shoot(game, "member-actions");
    }
}
