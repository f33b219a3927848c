namespace Fangfield.Driver;

/// <summary>What befalls a game from outside: a bad line, other windows, the calendar and the power switch.</summary>
internal sealed class Mishaps(GameDriver game, Random random, SoakJournal journal)
{
    /// <summary>What the game rightly logs when the line fails.</summary>
    public static readonly string[] LineErrors = [Network.Outage, Network.Loss, "No reply from"];

    public void Strike()
    {
        (int Weight, string Name, Action Happen)[] mishaps =
        [
            (50, "dropped replies", () => game.Network.DropNextReply()),
            (26, "focus losses", LoseFocus),
            (8, "idle hours", () => game.Skip(TimeSpan.FromMinutes(random.Next(10, 200)))),
            (4, "day turns", TurnDay),
            (3, "outages", () => game.Network.IsDown = true),
            (4, "restarts", game.Restart),
            (1, "absences", StayAway),
        ];
        var (_, name, happen) = random.Weighted(mishaps, mishap => mishap.Weight);
        journal.Did(name);
        happen();
    }

    /// <summary>An outage lasts for a few actions.</summary>
    public void Ease() => game.Network.IsDown &= random.Next(6) > 0;

    private void LoseFocus()
    {
        bool isMinimised = random.Next(2) == 0;
        game.World.SetFocus(false);
        if (isMinimised)
            game.World.SetPaused(true);
        game.Run(random.NextSingle() * 3f);
        if (isMinimised)
            game.World.SetPaused(false);
        game.World.SetFocus(true);
    }

    /// <summary>Midnight then falls in the middle of whatever the player does next.</summary>
    private void TurnDay()
    {
        var untilMidnight = TimeSpan.FromDays(1) - game.Realm.Clock.GetUtcNow().TimeOfDay;
        game.Skip(untilMidnight - TimeSpan.FromSeconds(Math.Min(random.Next(10), untilMidnight.TotalSeconds)));
    }

    private void StayAway()
    {
        game.Realm.Clock.Advance(TimeSpan.FromDays(random.Next(2, 16)));
        game.Restart();
    }
}
