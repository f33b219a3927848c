/*
 * Plays battles of several kinds in one running game and captures their main moments. Stage goes
 * through a campaign battle, SpecialStage advances the campaign to a bonus and then a boss stage,
 * and Hell and Waves switch to their own modes. The order in Play matters, since each part starts
 * from the progress and screen the one before left behind. Outcomes are forced with Decide or
 * FightQuickly, so the pictures don't depend on how a fight goes.
 */
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>A campaign battle from the ready screen to the result; a boss, a bonus stage, hell and wave survival.</summary>
public sealed class BattleShots : ScreenShots
{
    private const int AimingHero = 220400;

    public override string Folder => "battle";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(
            64,
            Setup with
            {
                Account = (server, token) => server.Give(token, RewardKind.GoldBooster, 3),
            }
        );
        Stage(game);
        SpecialStage(game, eStageType.Bonus, "bonus");
        SpecialStage(game, eStageType.Boss, "boss");
        game.Back();
        Hell(game);
        Waves(game);
    }

    private void Stage(GameDriver game)
    {
        game.EnterCampaign();
        Shoot(game, "ready");
        // Added before the battle starts, so that its skill button can be there for the aiming
        // picture.
        ObjectFactory.getInstance.CreateUnit(AimingHero, bPlayer: true, isCaptain: true, new Vector3(7, 0, 0));
        game.StartBattle();
        Shoot(game, "march", afterSeconds: 1.5f);
        Shoot(game, "fight", afterSeconds: 3.5f);
        game.TapAt(Screen.Center - new Vector2(200f, 300f));
        // Takes the last skill button. With an empty list the pattern doesn't match, and the
        // aiming picture is left out without an error.
        if (UIFactory.getInstance._ActiveSkillButtons is [.., var skill])
        {
            game.Press(skill.View.Position.XY);
            game.MoveTo(skill.View.Position.XY + new Vector2(-80f, 200f));
            // Taken while the pointer is still down, since releasing it ends the aiming.
            Shoot(game, "aiming", afterSeconds: 0.2f);
            game.Release();
        }
        game.Tap("Pause");
        Shoot(game, "pause");
        game.Tap("Resume");
        game.Decide(isVictory: true);
        game.WaitFor<UIResult>();
        Shoot(game, "booster", afterSeconds: 1.1f);
        Shoot(game, "victory", afterSeconds: 2.5f);
        game.CollectResult();
        game.FightQuickly(isVictory: false);
        Shoot(game, "defeat", afterSeconds: 1f);
        game.CollectResult();
    }

    private void SpecialStage(GameDriver game, eStageType type, string name)
    {
        // Wins stage after stage until the current one has the wanted type. That type must still
        // lie ahead in the campaign, or the loop has no end.
        while (ModeManager.getInstance.CurrentStageData!.Type != type)
        {
            game.FightQuickly(isVictory: true);
            game.CollectResult();
        }
        game.Tap("Start");
        Shoot(game, $"{name}-announcement", afterSeconds: 1.2f);
        Shoot(game, name, afterSeconds: 7f);
        game.Decide(isVictory: true);
        game.CollectResult();
        game.WaitForLegions();
    }

    private void Hell(GameDriver game)
    {
        game.DismissPopups();
        ModeManager.getInstance.SetHellMode(true);
        game.EnterCampaign();
        Shoot(game, "hell-ready");
        game.StartBattle();
        // Lets the meteor timer pass 3 before the hell picture is taken.
        game.TryWaitUntil(() => BattleManager.getInstance._CurMeteoTime > 3);
        Shoot(game, "hell", afterSeconds: 1f);
        game.Tap("Pause");
        game.Tap("Quit");
        game.DismissPopups();
    }

    private void Waves(GameDriver game)
    {
        ModeManager.getInstance.StartGame(eMode.Mode2, eModeStatus.PVE);
        game.WaitForLegions();
        game.Tap("Back");
        Shoot(game, "leave-warning");
        game.Tap("Stay");
        game.StartBattle();
        // Four waves are won, then the countdown is captured and the next wave is lost, which
        // brings up the result.
        for (int wave = 1; wave <= 4; wave++)
            game.Decide(isVictory: true);
        game.WaitFor<UIAnnounce>();
        Shoot(game, "wave-countdown", afterSeconds: 1f);
        game.Decide(isVictory: false);
        game.WaitFor<UIResult>();
        Shoot(game, "wave-result", afterSeconds: 6f);
    }
}
