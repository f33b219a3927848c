/*
 * Plays one arena season through the real interface and captures its screens on the way. The steps
 * form a single story in one game: join, win a fight, receive trophies, look through the league
 * pages, then let the season run out. Each tap relies on the screen left by the step before, so
 * steps can't be reordered freely.
 */
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>The arena through one season, from joining to promotion.</summary>
public sealed class ArenaShots : ScreenShots
{
    public override string Folder => "arena";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(stage: 40, Setup);
        game.Tap("TabArena");
        Shoot(game, "ready");
        game.Tap("Arena/Join");
        game.Tap("ArenaBattle");
        Shoot(game, "opponents");
        game.Tap("Arena/Attack");
        Shoot(game, "versus", afterSeconds: 1.2f);
        game.FightQuickly(isVictory: true);
        game.CollectResult();

        game.Realm.Operator.Give(game.Token, RewardKind.Trophy, 900);
        game.Realm.Operator.Give(game.Token, RewardKind.PvpToken, 4);
        game.ReturnToArena(days: 1);
        Shoot(game, "league");
        // Each page is closed again with Back, because the next button is on the league screen
        // beneath.
        foreach (
            var (button, name) in new[]
            {
                ("PlayerCard", "card"),
                ("ArenaInfo", "rules"),
                ("TierRewards", "prizes"),
                ("BattleLog", "log"),
            }
        )
        {
            game.Tap(button);
            Shoot(game, name);
            game.Back();
        }
        game.Tap("TopRank");
        Shoot(game, "top");
        game.Tap("Arena/ByTier");
        Shoot(game, "top-tier");
        game.Back();
        game.Tap("BattleReward");
        // The reward popup covers the track, so it is awaited and closed before the picture.
        game.WaitFor<UIProductPopup>();
        game.Back();
        Shoot(game, "track");

        game.ReturnToArena(days: 7);
        game.WaitFor<UIRankResult>();
        Shoot(game, "promoted");
    }
}
