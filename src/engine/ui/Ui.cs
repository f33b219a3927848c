namespace Fangfield.Engine;

/// <summary>The current world's interface as a whole.</summary>
public static class Ui
{
    /// <summary>Replaces the list's contents with this frame's interface.</summary>
    public static void Describe(UiDrawList list) => UiSystem.Current.Painter.Paint(UiSystem.Current.Canvases, list);

    /// <summary>The root of each interface shown this frame, back to front, wherever in the scenes it lives.</summary>
    public static IReadOnlyList<UiNode> Canvases => [.. UiSystem.Current.Canvases.Select(canvas => canvas.View)];

    /// <summary>The topmost node that stops the pointer at a screen point.</summary>
    public static UiNode? HitTest(Vector2 point)
    {
        var canvases = UiSystem.Current.Canvases;
        UiNode? hit = null;
        for (int i = canvases.Count - 1; hit is null && i >= 0; i--)
        {
            UiNode? lifted = null;
            hit = Hit(canvases[i].View, point, isClipped: false, ref lifted);
            hit = lifted ?? hit;
        }
        return hit;
    }

    private static UiNode? Hit(UiNode node, Vector2 point, bool isClipped, ref UiNode? lifted)
    {
        isClipped &= !node.IsLifted;
        bool areChildrenClipped = isClipped || (node.ClipsChildren && !node.Contains(point));
        UiNode? hit = null;
        // Every child is visited, because one further back may hold a lifted subtree.
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (node[i] is not UiNode { IsActiveSelf: true } child)
                continue;
            var inChild = Hit(child, point, areChildrenClipped, ref lifted);
            hit ??= inChild;
        }
        if (hit is null && !isClipped && Stops(node, point))
            hit = node;
        if (node.IsLifted)
            lifted ??= hit;
        return hit;
    }

    private static bool Stops(UiNode node, Vector2 point) =>
        (node.BlocksPointer || node.Get<PointerHandler>() is { Enabled: true })
        && node.Contains(point)
        && node.Get<IPointerFilter>()?.StopsPointer(point) != false;
}
