/*
 * Captures the season event and two gem events in one game that starts with gems to spend. Each
 * event has its own method and begins from the lobby. The ice event comes before the draw event
 * because SkipToDrawWeek moves the game's time forward between them.
 */
namespace Fangfield.Dev;

/// <summary>The season event's three pages, and both gem events with their animations and info popups.</summary>
public sealed class EventShots : ScreenShots
{
    public override string Folder => "events";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(stage: 60, Setup.WithGemsToSpend());
        ShootSeason(game);
        ShootIceBreak(game);
        game.SkipToDrawWeek();
        ShootDraw(game);
    }

    private void ShootSeason(GameDriver game)
    {
        // Progress is added before the event opens, so the quest page has something to show.
        EventSeasonManager.getInstance.UpdateAchievement(SeasonQuest.KillHeroes, 99);
        EventSeasonManager.getInstance.UpdateAchievement(SeasonQuest.SpendGold, 18000);
        game.Tap("SeasonEvent");
        Shoot(game, "season-quests");
        game.Tap(EventSeasonManager.LOC_SEASON_EVENT_SHOP);
        Shoot(game, "season-shop");
        game.Tap("Season/Calendar");
        Shoot(game, "season-calendar");
        game.DismissPopups();
    }

    private void ShootIceBreak(GameDriver game)
    {
        game.Tap("Lobby/IceBreakEvent");
        Shoot(game, "ice");
        foreach (int ball in (int[])[0, 5, 7])
        {
            game.BreakBall(ball);
            // A higher ball number gets a longer delay: ball 0 is taken after 0.34 seconds, ball 5
            // after 0.79 and ball 7 after 0.97.
            Shoot(game, $"ice-breaking-{ball}", afterSeconds: 0.34f + 0.09f * ball);
            game.CollectPrizesOver(eUILobby.EventIceBreak);
        }
        game.Tap("Prizes");
        Shoot(game, "ice-prizes");
        game.Back();
        game.Tap("GemEvent/Break");
        Shoot(game, "ice-ready");
        game.Tap("GemEvent/Reset");
        game.Tap("Yes");
        Shoot(game, "ice-reset", afterSeconds: 1f);
    }

    private void ShootDraw(GameDriver game)
    {
        game.Tap("Lobby/DrawEvent");
        game.Tap("GemEvent/DrawFive");
        game.Tap("System/Confirm");
        Shoot(game, "draw-tumbling", afterSeconds: 2.3f);
        // Counts on from the tumbling picture, so it falls about 3.8 seconds after the
        // confirmation.
        Shoot(game, "draw-opened", afterSeconds: 1.5f);
        game.CollectPrizesOver(eUILobby.EventDraw);
        Shoot(game, "draw", afterSeconds: 2f);
        game.Tap("Info");
        Shoot(game, "draw-rules");
        game.Tap("GemEvent/Prizes");
        Shoot(game, "draw-prizes");
    }
}
