namespace Fangfield.Driver;

/// <summary>
/// What befalls a game from outside: a bad line, other windows, the calendar and the power switch. The calendar of a
/// server elsewhere is not ours to move, so there hours, days and absences do not fly by.
/// </summary>
internal sealed class Mishaps(GameDriver game, Random random, SoakJournal journal)
{
    /// <summary>What the game rightly logs when the line fails.</summary>
    public static readonly string[] LineErrors = [Network.Outage, Network.Loss, "No reply from"];

    public void Strike()
    {
        (int Weight, string Name, Action Happen, bool IsOnCalendar)[] mishaps =
        [
            (50, "dropped replies", () => game.Network.DropNextReply(), false),
            (26, "focus losses", LoseFocus, false),
            (8, "idle hours", () => game.Skip(TimeSpan.FromMinutes(random.Next(10, 200))), true),
            (4, "day turns", TurnDay, true),
            (3, "outages", () => game.Network.IsDown = true, false),
            (4, "restarts", game.Restart, false),
            (1, "absences", StayAway, true),
        ];
        var (_, name, happen, _) = random.Weighted(
            [.. mishaps.Where(mishap => !(mishap.IsOnCalendar && game.Realm.IsElsewhere))],
            mishap => mishap.Weight
        );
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
