/*
 * Counts the nodes, routines and tweens alive at one moment, so that a later count can show what
 * has piled up. Soak takes a census at each home check that gets that far, keeps the first one for
 * the current UIManager, and passes it to GrowthSince on the later ones. A new UIManager starts a
 * new baseline, so counts from two scenes are not compared.
 */
namespace Fangfield.Driver;

/// <summary>What is alive on a quiet home screen. It should be much the same whenever the player comes back to it.</summary>
internal sealed record Census(
    UIManager Scene,
    int ActiveNodes,
    int Routines,
    int Tweens,
    int LargestFamily,
    string LargestParent,
    IReadOnlyDictionary<string, int> ActiveByParent
)
{
    // Badges, event buttons and the camp's figures come and go.
    private const int SpareNodes = 150;
    private const int SpareRoutines = 12;
    private const int SpareTweens = 12;

    /// <summary>More than any list holds, shown or hidden.</summary>
    private const int MostChildren = 400;

    public static Census Take()
    {
        List<Node> nodes =
        [
            .. Scenes.Root.Subtree(includeInactive: true),
            .. Scenes.Persistent.Subtree(includeInactive: true),
        ];
        // Hidden nodes count here but not in ActiveNodes, so a list that only piles up hidden
        // children still shows.
        var largest = nodes.MaxBy(node => node.ChildCount)!;
        return new(
            UIManager.getInstance,
            nodes.Count(node => node.IsActive),
            World.Current.RoutineCount,
            Engine.Tweens.RunningCount,
            largest.ChildCount,
            largest.Path,
            nodes
                .Where(node => node.IsActive)
                .GroupBy(node => node.Parent?.Path ?? "")
                .ToDictionary(group => group.Key, group => group.Count())
        );
    }

    /// <summary>
    /// A parent missing from the first census counts from zero, and parents that shrank are left
    /// out, so the growths named can add up to more than the net growth.
    /// </summary>
    private IEnumerable<string> WhereGrown(Census first) =>
        ActiveByParent
            .Select(each => (Parent: each.Key, Growth: each.Value - first.ActiveByParent.GetValueOrDefault(each.Key)))
            .Where(each => each.Growth > 0)
            .OrderByDescending(each => each.Growth)
            .Take(4)
            .Select(each => $"{each.Parent} (+{each.Growth})");

    /// <summary>
    /// The limit on children is absolute, unlike the others: 401 are reported even when a census is
    /// compared with itself.
    /// </summary>
    public IEnumerable<string> GrowthSince(Census first)
    {
        if (ActiveNodes > first.ActiveNodes + SpareNodes)
            yield return $"Active nodes grew from {first.ActiveNodes} to {ActiveNodes}, most under {string.Join(", ", WhereGrown(first))}.";
        if (Routines > first.Routines + SpareRoutines)
            yield return $"Routines grew from {first.Routines} to {Routines}.";
        if (Tweens > first.Tweens + SpareTweens)
            yield return $"Tweens grew from {first.Tweens} to {Tweens}.";
        if (LargestFamily > MostChildren)
            yield return $"{LargestParent} has grown to {LargestFamily} children.";
    }
}
