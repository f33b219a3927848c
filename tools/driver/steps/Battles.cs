namespace Fangfield.Driver;

/// <summary>A player's steps through a battle.</summary>
public static class Battles
{
    private const float LongestFight = 400f;

    extension(GameDriver game)
    {
        /// <summary>From the home screen to the ready screen of the next campaign or hell stage.</summary>
        public UIReady EnterCampaign()
        {
            game.Tap("Battle");
            return game.WaitForLegions();
        }

        public UIReady WaitForLegions()
        {
            var ready = game.WaitFor<UIReady>();
            game.WaitUntil(() => !ready._LoadingLegions);
            return ready;
        }

        /// <summary>Presses start on the ready screen and waits through any announcement.</summary>
        public UIBattle StartBattle()
        {
            game.Tap(game.WaitForLegions()._BattleStartButton);
            game.WaitUntil(() => BattleManager.getInstance._InBattle);
            return game.WaitFor<UIBattle>();
        }

        /// <summary>Starts the battle and lets it take its course.</summary>
        public UIResult Fight()
        {
            game.StartBattle();
            return game.WaitFor<UIResult>(LongestFight);
        }

        /// <summary>Ends the running fight, or wave, at once by felling one side.</summary>
        public void Decide(bool isVictory)
        {
            game.WaitUntil(() => BattleManager.getInstance._InBattle);
            game.WaitUntil(() =>
            {
                Battlefield.getInstance.Group(!isVictory).Broadcast(nameof(Unit.Dead));
                return !BattleManager.getInstance._InBattle;
            });
        }

        /// <summary>Starts the battle and ends it at once.</summary>
        public UIResult FightQuickly(bool isVictory)
        {
            game.StartBattle();
            game.Decide(isVictory);
            return game.WaitFor<UIResult>();
        }

        /// <summary>Waits until the result screen can be left.</summary>
        public UIResult WaitForResult()
        {
            var result = game.WaitFor<UIResult>(LongestFight);
            game.WaitUntil(() => result._ConfirmButton.Node.IsActive);
            return result;
        }

        /// <summary>Confirms the result, and the reveals of whatever the stage has unlocked, until its screen has gone.</summary>
        public void CollectResult()
        {
            var result = game.WaitForResult();
            game.Tap(result._ConfirmButton);
            game.ConfirmReveals(until: () => !result.IsShown);
        }

        /// <summary>Closes each reveal as it comes.</summary>
        public void ConfirmReveals(Func<bool> until) =>
            game.WaitUntil(() =>
            {
                if (game.CurrentPanel == eUIOverlay.Unlock && game.CanTap("System/Confirm"))
                    game.Tap("System/Confirm");
                return until();
            });
    }
}
