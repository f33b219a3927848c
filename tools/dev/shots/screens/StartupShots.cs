/*
 * Walks a fresh game from the splash screen through consent and guest login into the game, then
 * stages the video and maintenance screens. Maintenance comes last because it needs a restart,
 * which stops at the title.
 */
namespace Fangfield.Dev;

/// <summary>The first start from the logos to the game scene, the video stand-in and the notices.</summary>
public sealed class StartupShots : ScreenShots
{
    public override string Folder => "startup";

    protected override void Play()
    {
        using var game = new GameDriver(Setup);
        Shoot(game, "splash");
        game.Tap("Terms");
        Shoot(game, "consent");
        game.Tap("Privacy");
        game.Tap("Accept");
        Shoot(game, "login");
        game.Tap("Account");
        Shoot(game, "account-chooser");
        game.Back();
        game.Tap("Guest");
        Shoot(game, "guest-warning");
        game.Tap("Yes");
        // Loading is recognised by a percent sign in any label, and is saved without settling,
        // before it can finish.
        game.WaitUntil(() => game.Sees("%"));
        Shoot(game, "loading", afterSeconds: 0);
        game.WaitForGame();

        // The tickets must be there before the video is asked for, so that skipping is offered.
        PlayerManager.getInstance.AddAdSkipTicket(3);
        SDKManager.getInstance.ShowVideo(() => { });
        Shoot(game, "ad-skip");
        game.Tap("Watch");
        Shoot(game, "video", afterSeconds: 2);

        var now = game.Realm.Clock.GetUtcNow().UtcDateTime;
        // The window runs from an hour ago to two hours ahead on the realm's own clock, so the
        // restart falls inside it.
        game.Realm.Operator.Settings = new() { MaintenanceStart = now.AddHours(-1), MaintenanceEnd = now.AddHours(2) };
        game.Restart();
        game.WaitFor<UITitleNotice>();
        Shoot(game, "maintenance");
    }
}
