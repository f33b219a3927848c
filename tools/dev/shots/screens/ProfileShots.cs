/*
 * Visits the player's own profile, the mailbox, the settings dialogs and a rival's profile in one
 * continuous game. Pamper prepares the account on the server, so that the profile and mailbox have
 * something to show. The steps depend on each other: popups are dismissed down to the home screen
 * before the next lobby button is tapped, and the arena must be joined before its rows and top
 * ranks can be opened.
 */
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>The profiles, the account's dialogs, the mailbox and the notices.</summary>
public sealed class ProfileShots : ScreenShots
{
    public override string Folder => "profile";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(stage: 33, Setup with { Account = Pamper });
        game.Tap("Profile");
        Shoot(game, "own");
        game.Tap("Rename");
        game.Enter("Ugg Ugg");
        Shoot(game, "nickname");
        game.Tap("Close");
        game.DismissPopups();

        game.Tap("Mail");
        Shoot(game, "mailbox");
        game.Tap("System/Mail_Welcome_Title");
        Shoot(game, "mail");
        game.DismissPopups();

        ShootSettings(game);
        var arena = game.JoinArena();
        // Picks the third row, and throws if the arena lists fewer than three.
        game.Tap(arena._CellParent.GetAllInChildren<RankCell>().ElementAt(2));
        Shoot(game, "row-menu");
        game.Back();

        // The top tier fields the widest legions, which must still fit the screen.
        game.Tap("TopRank");
        game.Run(1f);
        game.Tap(Panel<UITopRank>()._Overall.View.GetInChildren<PodiumCell>()!);
        game.Tap(Panel<UIProfileAssitance>()._ProfileButton);
        Shoot(game, "rival");
        game.Tap("Profile/Formation");
        Shoot(game, "formation", afterSeconds: 2f);
    }

    /// <summary>
    /// Passed as the setup's Account callback, which supplies the server and the token of the
    /// account to enrich.
    /// </summary>
    private static void Pamper(Operator server, string token)
    {
        server.GiveVip(token, days: 5);
        server.Mail(token, RewardKind.UnitEpicCard, 1);
    }

    private void ShootSettings(GameDriver game)
    {
        // The second account has to exist under this name before the link below can run into it
        // and raise the conflict.
        game.SaveOtherAccount("Ugga", stage: 80);
        game.LinkTo("Ugga");
        Shoot(game, "conflict", afterSeconds: 1.5f);
        game.Tap("Close");
        foreach (var (entry, name) in new[] { ("Settings/Coupon", "coupon"), ("System/Account_Delete", "deletion") })
        {
            game.Tap(entry);
            Shoot(game, name);
            game.Tap("Close");
        }
        game.Tap("Settings/Notices");
        Shoot(game, "notices");
        // First throws on an empty list, so the server must have at least one notice.
        game.Tap(Panel<UINoticeBox>()._NoticeList.Values.First());
        Shoot(game, "notice");
        game.DismissPopups();
    }
}
