namespace Fangfield.Game;

/// <summary>What the player sees of the panels: all that is drawn from the last panel that hides all beneath it.</summary>
public static class ShownNodes
{
    /// <summary>Where the buttons on the screen stand, but for those of the panels given.</summary>
    public static List<Rect> Buttons(params UIPanel[] except) =>
        [
            .. from seen in Seen(except)
            let button = seen.Node.Get<Button>()
            where button is not null
            select button.View.ScreenRect,
        ];

    /// <summary>
    /// The nodes shown, with the panel each stands on, if any, in the order they are drawn: from the last panel that
    /// hides all beneath it, and but for those of the panels given.
    /// </summary>
    public static IEnumerable<(Node Node, UIPanel? Panel)> Seen(UIPanel[] except)
    {
        var shown = UIManager.getInstance.Node.Subtree();
        int top = shown.FindLastIndex(node => node.Get<UIPanel>() is { } panel && HidesAllBeneath(panel));
        return from node in shown.Skip(Math.Max(top, 0))
            let panel = node.GetInParents<UIPanel>()
            where panel is null || !except.Contains(panel)
            select (node, panel);
    }

    private static bool HidesAllBeneath(UIPanel panel) =>
        panel
            .Node.Subtree()
            .OfType<UiNode>()
            .Any(node => node.IsOpaque && node.ScreenRect.Intersect(Screen.Bounds) == Screen.Bounds);
}
