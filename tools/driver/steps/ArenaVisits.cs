namespace Fangfield.Driver;

/// <summary>A player's steps through the arena's screens.</summary>
public static class ArenaVisits
{
    extension(GameDriver game)
    {
        public UIArena JoinArena()
        {
            game.Tap("TabArena");
            game.Tap("Arena/Join");
            return game.WaitForLeague();
        }

        public UIArena WaitForLeague()
        {
            var arena = game.WaitFor<UIArena>();
            game.WaitUntil(() => !arena._FadeObj.IsActive);
            return arena;
        }

        /// <summary>Comes back after some days and opens the arena.</summary>
        public void ReturnToArena(double days)
        {
            game.Realm.Clock.Advance(TimeSpan.FromDays(days));
            game.RestartToLobby();
            game.Tap("TabArena");
        }
    }
}
