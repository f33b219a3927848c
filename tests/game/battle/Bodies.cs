namespace Fangfield.Game.Tests;

/// <summary>How the bodies of fighters stand among each other.</summary>
internal static class Bodies
{
    /// <summary>Where each stands on the ground.</summary>
    public static List<Vector3> Places(IEnumerable<Unit> units) => [.. units.Select(unit => unit.Position.WithY(0))];

    /// <summary>
    /// The winners cheer where the fight left them, stirred by no more than a knock, and stand still now that they
    /// stand apart, no deeper in each other than those who wait round a shared goal.
    /// </summary>
    /// <param name="ended">Where they stood as the fight ended.</param>
    /// <param name="settled">Where they stood a while after.</param>
    public static void AssertStandApartAndStill(List<Unit> winners, List<Vector3> ended, List<Vector3> settled)
    {
        Assert.All(winners, unit => Assert.Equal(FSM_Unit.STATE.Victory, unit._State));
        Assert.InRange(DeepestOverlap(winners), 0, 0.05f);
        Assert.InRange(FarthestMove(winners, ended), 0, 1);
        Assert.InRange(FarthestMove(winners, settled), 0, 0.01f);
    }

    /// <summary>How far the two bodies that overlap most sink into each other, as a share of the smaller one's width.</summary>
    private static float DeepestOverlap(List<Unit> units)
    {
        float deepest = 0;
        for (int i = 0; i < units.Count; i++)
        {
            for (int j = i + 1; j < units.Count; j++)
            {
                var (a, b) = (units[i], units[j]);
                float gap = Vector3.Distance(a.Position.WithY(0), b.Position.WithY(0)) - a.BodyRadius - b.BodyRadius;
                deepest = MathF.Max(deepest, -gap / (2 * MathF.Min(a.BodyRadius, b.BodyRadius)));
            }
        }
        return deepest;
    }

    private static float FarthestMove(List<Unit> units, List<Vector3> before) =>
        Places(units).Zip(before, Vector3.Distance).Max();
}
