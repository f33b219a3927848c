/*
 * Finds the benchmarks, keeps those whose names contain the filter in either case, and prints
 * their figures one by one. A filter that matches nothing lists the known names on the error
 * stream and exits with 1.
 */
using System.CommandLine;

namespace Fangfield.Dev;

/// <summary><c>./dev bench [filter]</c>: runs every <see cref="IBenchmark"/> and prints a line per figure.</summary>
public sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Run only the benchmarks whose name contains this",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench", "Measure speed and size") { filter };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string filter)
    {
        var all = Discovery.All<IBenchmark>().ToList();
        var chosen = all.FindAll(benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such benchmark. There are: {string.Join(", ", all.Select(b => b.Name))}");
            return 1;
        }

        // SelectMany is lazy, so a benchmark that yields has each figure printed before it
        // measures the next, and it releases its window or game before the following benchmark
        // starts.
        foreach (var figure in chosen.SelectMany(benchmark => benchmark.Measure()))
            Console.WriteLine(figure);
        return 0;
    }
}
