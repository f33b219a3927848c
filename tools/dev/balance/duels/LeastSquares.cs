namespace Fangfield.Dev;

/// <summary>Finds the weights by which sums of counts best explain the outcomes.</summary>
internal static class LeastSquares
{
    private const int Sweeps = 3000;

    /// <summary>The weights, and a lower bound on each one's standard error.</summary>
    public static (double Weight, double Error)[] Fit(double[][] counts, double[] outcomes)
    {
        double[][] columns =
        [
            .. Enumerable.Range(0, counts[0].Length).Select(column => Array.ConvertAll(counts, row => row[column])),
        ];
        double[][] products = Array.ConvertAll(columns, one => Array.ConvertAll(columns, other => Dot(one, other)));
        double[] targets = Array.ConvertAll(columns, column => Dot(column, outcomes));

        // Gauss-Seidel on the normal equations.
        double[] weights = new double[columns.Length];
        for (int sweep = 0; sweep < Sweeps; sweep++)
        {
            for (int each = 0; each < weights.Length; each++)
                weights[each] += (targets[each] - Dot(products[each], weights)) / Math.Max(1, products[each][each]);
        }
        double variance = counts.Zip(outcomes, (row, outcome) => Math.Pow(outcome - Dot(row, weights), 2)).Average();
        return [.. weights.Select((weight, each) => (weight, Math.Sqrt(variance / products[each][each])))];
    }

    private static double Dot(double[] one, double[] other) => one.Zip(other, (a, b) => a * b).Sum();
}
