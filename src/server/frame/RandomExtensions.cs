/*
 * Adds random draws to Random: a chance, an even or weighted pick, and several distinct picks.
 */
namespace Fangfield.Server;

/// <summary>The ways in which the rules draw lots.</summary>
internal static class RandomExtensions
{
    extension(Random random)
    {
        public bool Chance(double probability) => random.NextDouble() < probability;

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        // Takes weights off the roll until it falls below zero. With weights 1 and 3, a roll of
        // 2.5 leaves 1.5, then -1.5, so the second item is picked.
        public T Pick<T>(IReadOnlyList<T> items, Func<T, double> weight)
        {
            double roll = random.NextDouble() * items.Sum(weight);
            foreach (T item in items)
            {
                roll -= weight(item);
                if (roll < 0)
                    return item;
            }
            // Reached when the weights are all zero, or when rounding leaves the roll at zero or
            // above.
            return random.Pick(items);
        }

        // Shuffles a copy, so the caller's items keep their order. A count above the number of
        // items returns them all.
        public T[] PickDistinct<T>(IEnumerable<T> items, int count)
        {
            T[] shuffled = [.. items];
            random.Shuffle(shuffled);
            return [.. shuffled.Take(count)];
        }
    }
}
