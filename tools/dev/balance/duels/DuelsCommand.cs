/*
 * Measures what each species is worth by fighting many random battles and fitting one weight per
 * species to their margins. Create wires the options to an action that fights one Duel per seed in
 * parallel, gathers them all into an array and hands it to Report. Report turns each duel into a
 * row of count differences, lets LeastSquares.Fit find the weights, and prints them by grade,
 * scaled so that the first grade averages 1.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Fangfield.Dev;

/// <summary><c>./dev duels</c>: what one card of each species adds to a mixed army, in average common cards.</summary>
public sealed class DuelsCommand : IDevCommand
{
    public Command Create()
    {
        var battles = new Option<int>("--battles")
        {
            Description = "More battles give smaller errors",
            DefaultValueFactory = _ => 2000,
        };
        var level = new Option<int>("--level")
        {
            Description = "The level of every card",
            DefaultValueFactory = _ => 4,
        };
        // Half the processors, but at least one: on a single processor 1 / 2 gives 0, which
        // WithDegreeOfParallelism rejects.
        var threads = new Option<int>("--threads")
        {
            Description = "Battles fought at once",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var command = new Command("duels", "Measure each species' worth in battles between random armies")
        {
            battles,
            level,
            threads,
        };
        command.SetAction(arguments =>
        {
            // Seeds run from 1 to the number of battles, so the same options ask for the same
            // seeds. Results may arrive in any order, because each Duel carries its own armies and
            // margin.
            var seeds = ParallelEnumerable
                .Range(1, arguments.GetValue(battles))
                .WithDegreeOfParallelism(arguments.GetValue(threads));
            Report([.. seeds.Select(seed => Duel.Fight(seed, arguments.GetValue(level)))]);
        });
        return command;
    }

    private static void Report(Duel[] duels)
    {
        UnitData[] species = [.. duels.SelectMany(duel => duel.First).DistinctBy(card => card.Index)];
        // A cell is First's count of a species less Second's: 3 against 1 gives 2, and equal
        // counts give 0, so cards that both sides share cancel out.
        var fit = LeastSquares.Fit(
            Array.ConvertAll(
                duels,
                duel => Array.ConvertAll(species, card => Count(duel.First, card) - Count(duel.Second, card))
            ),
            Array.ConvertAll(duels, duel => duel.Margin)
        );
        // Zip relies on Fit returning weights in the order of the columns, which is that of
        // species. Sorting by index before grouping matters too, since groups keep the order in
        // which their keys first appear.
        var grades = species
            .Zip(fit, (card, worth) => (card.Index, card.Name, worth.Weight, worth.Error))
            .OrderBy(each => each.Index)
            .GroupBy(each => $"{UnitIndex.Grade(each.Index)} {(UnitIndex.IsHero(each.Index) ? "heroes" : "units")}")
            .ToList();
        // The group holding the lowest index sets the unit. If its mean weight is 0.25, a species
        // weighing 0.5 prints as 2.00, and its error is divided by the same 0.25.
        double common = grades[0].Average(each => each.Weight);
        foreach (var grade in grades)
        {
            double[] worths = [.. grade.Select(each => each.Weight / common)];
            Console.WriteLine(
                Invariant($"{grade.Key}: {worths.Min():F2} to {worths.Max():F2}, mean {worths.Average():F2}")
            );
            foreach (var each in grade.OrderByDescending(each => each.Weight))
                Console.WriteLine(
                    Invariant($"  {each.Name, -16}{each.Weight / common, 6:F2} ± {each.Error / common:F2}")
                );
        }

        static double Count(UnitData[] army, UnitData card) => army.Count(each => each.Index == card.Index);
    }
}
