namespace Fangfield.Driver;

/// <summary>Draws from a source other than the world's, so that the player's whims do not shift the game's luck.</summary>
internal static class WeightedChoice
{
    public static T Weighted<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        double left = random.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
