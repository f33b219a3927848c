/*
 * Lets a scripted player live through a number of game days on one account and prints a line for
 * each. The action makes the game, the diary and the player once, so the account carries over from
 * day to day. Each day is played, then closed in the diary, and only then does the clock move on
 * and the game restart.
 */
using System.CommandLine;

namespace Fangfield.Dev;

/// <summary><c>./dev career</c>: plays a new account day after day without paying, and prints how it fares.</summary>
public sealed class CareerCommand : IDevCommand
{
    public Command Create()
    {
        var days = new Option<int>("--days") { Description = "Days to play", DefaultValueFactory = _ => 30 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "Minutes of play a day",
            DefaultValueFactory = _ => 30,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Decides the draws and the battles",
            DefaultValueFactory = _ => 1,
        };
        var verbose = new Option<bool>("--battles") { Description = "Also print a line for each battle" };
        var gateway = GatewayOption.Create("A server run by itself, to play one day against in real time");
        var command = new Command("career", "Play many days as a player who never pays")
        {
            days,
            minutes,
            seed,
            verbose,
            gateway,
        };
        command.Validators.Add(result =>
        {
            // The days of a server elsewhere pass only as fast as the real ones.
            if (result.GetValue(gateway) is not null && result.GetValue(days) != 1)
                result.AddError("Against --gateway only one day can be played: give --days 1.");
        });
        command.SetAction(arguments =>
        {
            // Disposed when the action ends, also when a day fails with an exception.
            using var game = GameDriver.AtStage(
                0,
                new GameSetup { Seed = arguments.GetValue(seed), Gateway = arguments.GetValue(gateway) }
            );
            var diary = new Diary(Console.Out, notesEachBattle: arguments.GetValue(verbose));
            var player = new ScriptedPlayer(game, diary);
            for (int day = 1; day <= arguments.GetValue(days); day++)
            {
                player.PlayFor(TimeSpan.FromMinutes(arguments.GetValue(minutes)));
                diary.CloseDay(day);
                // Leaves before the clock is touched, so a run of one day, the only kind allowed
                // against a gateway, never sets it.
                if (day == arguments.GetValue(days))
                    break;
                // Counted from the fixed start and not from the present time, so the minutes
                // played do not add up: day 2 begins exactly 24 hours after day 1 did.
                game.Realm.Clock.SetUtcNow(Realm.DefaultStart.AddDays(day));
                game.Restart();
                game.WaitForGame();
            }
        });
        return command;
    }
}
