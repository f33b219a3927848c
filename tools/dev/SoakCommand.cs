/*
 * Plays one random game for each seed, several side by side, and exits with 0 only if no game had
 * a fault. Create declares the options and turns them into one plan per seed; Run queues the
 * plans, and its workers each take one, play it through Soak.Run and report it. The list of
 * finished journals is shared, so workers touch it only under its lock. PrintTotals reads it
 * without the lock, which holds because all workers have ended by then.
 */
using System.CommandLine;

namespace Fangfield.Dev;

/// <summary><c>./dev soak</c>: plays at random through mishaps, and reports every fault with the seed that repeats it.</summary>
public sealed class SoakCommand : IDevCommand
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes for each seed",
            DefaultValueFactory = _ => 30,
        };
        // Nullable, so that leaving it out can be told from asking for stage 0.
        var stage = new Option<int?>("--stage")
        {
            Description = "The account's stage, 0 for a new one; otherwise the seed decides",
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Games side by side",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var logs = new Option<DirectoryInfo>("--logs")
        {
            Description = "A folder for every action of the seeds that fail",
        };
        var gateway = GatewayOption.Create(
            "A server run by itself, to play new accounts against in real time; each seed makes one, and the server's bound of new accounts per address must allow them all"
        );
        var command = new Command("soak", "Abuse the game at random and report what breaks")
        {
            seed,
            seeds,
            minutes,
            stage,
            jobs,
            logs,
            gateway,
        };
        command.Validators.Add(result =>
        {
            // Only our own server can be told to put an account further on.
            if (result.GetValue(gateway) is not null && result.GetValue(stage) is not (null or 0))
                result.AddError("Against --gateway every account is new: leave out --stage, or give 0.");
        });
        // The seeds run upwards from the first: --seed 5 --seeds 3 plays 5, 6 and 7. Without
        // --stage the seed picks the stage, except against a gateway, where it is 0.
        command.SetAction(arguments =>
            Run(
                from each in Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(seeds))
                let elsewhere = arguments.GetValue(gateway)
                select new SoakPlan(
                    each,
                    arguments.GetValue(stage) ?? (elsewhere is null ? SoakPlan.UsualStage(each) : 0),
                    arguments.GetValue(minutes),
                    elsewhere
                ),
                arguments.GetValue(jobs),
                arguments.GetValue(logs)
            )
        );
        return command;
    }

    private static int Run(IEnumerable<SoakPlan> plans, int jobs, DirectoryInfo? logs)
    {
        // The queue walks the lazy query here, once, so all plans exist before a worker starts,
        // and each goes to a single worker.
        var waiting = new System.Collections.Concurrent.ConcurrentQueue<SoakPlan>(plans);
        List<SoakJournal> done = [];
        logs?.Create();

        // Threads of their own: a game blocks while the pool's threads serve its requests.
        Task.WaitAll(
            Enumerable.Range(0, jobs).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning))
        );
        PrintTotals(done);
        // With no seeds at all the list is empty, and that counts as a pass.
        return done.TrueForAll(journal => journal.Faults.Count == 0) ? 0 : 1;

        // An exception from a game ends its worker only; the others play on until the queue is
        // empty, and then WaitAll throws, so no totals are printed.
        void Work()
        {
            while (waiting.TryDequeue(out var plan))
            {
                var journal = Soak.Run(plan);
                // Needs no lock, as each seed writes a file of its own name.
                if (logs is not null && journal.Faults.Count > 0)
                    File.WriteAllLines(Path.Combine(logs.FullName, $"{plan.Seed}.txt"), journal.Actions);
                // Keeps the lines of one game together, and the search for known kinds in step
                // with the list.
                lock (done)
                {
                    Console.WriteLine(
                        $"{plan}: {(journal.Faults.Count == 0 ? "passed" : $"{journal.Faults.Count} fault(s)")}"
                    );
                    // Prints a fault only if its kind is new. ExceptBy also drops repeats within
                    // this journal: if A is known, then A, B, B prints one B. The journal must
                    // join the list afterwards, or its own kinds would count as known.
                    foreach (
                        var fault in journal.Faults.ExceptBy(
                            done.SelectMany(each => each.Faults).Select(each => each.Kind),
                            each => each.Kind
                        )
                    )
                        Console.WriteLine($"{fault}\n");
                    done.Add(journal);
                }
            }
        }
    }

    private static void PrintTotals(List<SoakJournal> journals)
    {
        // The sum is cut to whole seconds and then to whole minutes, so 119.9 seconds print as 1.
        Console.WriteLine(
            $"\n{journals.Count(journal => journal.Faults.Count == 0)} of {journals.Count} seeds passed, in {(int)journals.Sum(journal => journal.Seconds) / 60} game minutes."
        );
        foreach (
            var (kind, count) in journals
                .SelectMany(journal => journal.Totals)
                .AggregateBy(total => total.Key, 0, (sum, total) => sum + total.Value)
                .OrderByDescending(total => total.Value)
        )
            Console.WriteLine($"{count, 8} {kind}");
        // A lookup gives an empty group for a missing key, so both lines below print even when
        // every panel was reached, or none.
        var panels = Soak
            .AllPanels.Order(StringComparer.Ordinal)
            .ToLookup(panel => journals.Exists(journal => journal.PanelsReached.Contains(panel)));
        Console.WriteLine($"Reached {panels[true].Count()} panels: {string.Join(", ", panels[true])}");
        Console.WriteLine($"Never reached {panels[false].Count()}: {string.Join(", ", panels[false])}");
    }
}
