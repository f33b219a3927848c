/*
 * Photographs the mode list and plays each mode through to its result. Locked uses a low-stage
 * game of its own, which is gone before the shared stage 80 game starts. Hell, Waves, Cards and
 * Doors then take turns on that game, each collecting its result so that the next can open its
 * mode from the lobby. Pictures inside a battle are timed by polling the battle's state, not by
 * fixed delays alone. Shaman comes last because it overwrites the panel's powers and leaves the
 * panel open.
 */
namespace Fangfield.Dev;

/// <summary>The mode list, and each mode from its entry screen to its reward.</summary>
public sealed class ModeShots : ScreenShots
{
    public override string Folder => "modes";

    /// <summary>
    /// Looked up on each use instead of being stored, because Locked and the main run have separate
    /// games.
    /// </summary>
    private static BattleManager Battle => BattleManager.getInstance;

    protected override void Play()
    {
        Locked();
        using var game = GameDriver.InLobby(stage: 80, Setup);
        Hell(game);
        Waves(game);
        Cards(game);
        Doors(game);
        game.Tap("TabMode");
        Shoot(game, "list");
        Panel<UIMode>().OpenPanel(eMode.Mode4, null);
        Shoot(game, "list-end", afterSeconds: 1.2f);
        Shaman(game);
    }

    private void Locked()
    {
        using var game = GameDriver.InLobby(stage: 20, Setup);
        game.Tap("TabMode");
        Shoot(game, "list-locked");
    }

    private void Hell(GameDriver game)
    {
        game.Tap("ToHell");
        game.EnterCampaign();
        game.StartBattle();
        // Stops within 0.1 s of the meteor timer's limit; the 0.85 s added below then put the
        // picture roughly 0.75 s past that limit.
        game.WaitUntil(() => Battle._CurMeteoTime > Battle._MeteoTime - 0.1f);
        Shoot(game, "hell-meteors", afterSeconds: 0.85f);
        game.WaitForResult();
        Shoot(game, "hell-result");
        game.CollectResult();
        // Back is tapped only on the ready screen, since a tap on a control that is not there ends
        // the run with an exception.
        if (game.CurrentPanel == eUIInGame.Ready)
            game.Tap("Back");
    }

    private void Waves(GameDriver game)
    {
        var screen = game.OpenMode<UIMode2>(eMode.Mode2);
        Shoot(game, "waves");
        game.Tap("Rules");
        Shoot(game, "waves-rules");
        game.Back();
        // With the count set to the free maximum, the battle button leads to the dialog for
        // another trial. The count is changed behind the screen's back, so the button has to be
        // refreshed before it is tapped.
        ModeManager.getInstance.SetModeTrial(eMode.Mode2, ModeManager.getInstance.GetModeFreeMaxTrial(eMode.Mode2));
        screen.RefreshModeButton();
        game.Tap(screen._Cells[0]._BattleButton);
        Shoot(game, "add-trial");
        game.Tap("Challenge");
        game.Tap("Collect");
        game.StartBattle();
        // Reaching wave 4 takes several fights, far longer than the usual 20 seconds of patience.
        game.WaitUntil(() => Battle._Wave == 4, seconds: 200f);
        Shoot(game, "waves-regroup", afterSeconds: 0.5f);
        // Counts on from the previous picture, so this one is taken about 2 s after wave 4 was
        // noticed.
        Shoot(game, "waves-next", afterSeconds: 1.5f);
        game.WaitForResult();
        Shoot(game, "waves-result");
        game.CollectResult();
    }

    private void Cards(GameDriver game)
    {
        var screen = game.OpenMode<UIMode3>(eMode.Mode3);
        Shoot(game, "cards");
        game.Tap(screen.CellAt(0)._BattleButton);
        game.WaitForLegions();
        Shoot(game, "cards-ready");
        var hand = game.DrawOpeningCards();
        // The indices start at zero: these are the second and fourth cards, so the hand must hold
        // at least four.
        game.Tap(hand.Cards[1]);
        game.Tap(hand.Cards[3]);
        Shoot(game, "cards-mulligan");
        game.KeepCards();
        game.PlayCardsUntil(() => Battle._BattleTime > 10.2f);
        Shoot(game, "cards-battle", afterSeconds: 0.4f);
        game.StallUntil(() => Battle._BattleTime > 60.5f);
        // Zero seconds skip the usual settling, so that the picture shows the moment at which the
        // condition came true.
        Shoot(game, "cards-double", afterSeconds: 0f);
        game.StallUntil(() => Mode3Manager.getInstance._Goal < 0.8f);
        Shoot(game, "cards-overtime", afterSeconds: 0f);
        game.Decide(isVictory: true);
        Shoot(game, "cards-winner", afterSeconds: 1.4f);
        game.WaitForResult();
        Shoot(game, "cards-result");
        game.CollectResult();
        Shoot(game, "cards-swap", afterSeconds: 1f);
    }

    private void Doors(GameDriver game)
    {
        var screen = game.OpenMode<UIMode4>(eMode.Mode4);
        Shoot(game, "doors");
        game.Tap(screen.CellAt(0)._BattleButton);
        game.WaitForLegions();
        Shoot(game, "doors-ready");
        game.StartBattle();
        // The warning is awaited and saved before the wait for phase 1; each wait throws if its
        // moment does not come within 20 seconds.
        game.WaitUntil(() => Mode4Manager.getInstance._IsSpawnAlertOn);
        Shoot(game, "doors-warning");
        game.WaitUntil(() => Mode4Manager.getInstance._Phase == 1);
        Shoot(game, "doors-open", afterSeconds: 0.8f);
        game.WaitForResult();
        Shoot(game, "doors-result");
        game.CollectResult();
    }

    private void Shaman(GameDriver game)
    {
        // The three slots are filled by hand before the panel is added, so that the picture shows
        // the same offer on each run.
        var powers = Panel<UIShamanicPower>()._ShamanicPowers;
        powers[0] = new()
        {
            Index = 10000,
            Comment = "Gain {0} gems.",
            Param00 = 10,
        };
        // With {0} taken from Param00 and {1} from Param01, the text reads "+20% attack for 2
        // waves."
        powers[1] = new()
        {
            Index = 10100,
            Comment = "+{1}% attack for {0} waves.",
            Param00 = 2,
            Param01 = 20,
        };
        powers[2] = new()
        {
            Index = 10500,
            Comment = "Heal all units.",
            Param00 = 0.5f,
        };
        UIManager.getInstance.AddPanel(eUIInGame.ShamanicPower);
        Shoot(game, "shaman", afterSeconds: 3f);
    }
}
