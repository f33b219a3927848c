namespace Fangfield.Game;

/// <summary>
/// What the player reads on the screen, which the tutorial's hand and dialog and the mission toasts try not to hide:
/// the words of every panel shown and of the bars that stand over the screens, such as the lobby's tabs, and the
/// pictures read as words, but for those under a panel that hides the whole screen.
/// </summary>
public static class PanelWords
{
    /// <summary>The words of the panels the controls stand on, but for the controls' own.</summary>
    public static List<Rect> Beside(IEnumerable<Node> controls)
    {
        Node[] owners = [.. controls.Select(control => control.GetInParents<PointerHandler>()?.Node ?? control)];
        HashSet<UIPanel> panels = [.. owners.Select(owner => owner.GetInParents<UIPanel>()).OfType<UIPanel>()];
        return
        [
            .. from word in Read(owners, []) where word.Panel is { } panel && panels.Contains(panel) select word.Rect,
        ];
    }

    /// <summary>What the player reads, but for the panels given.</summary>
    public static List<Rect> OnScreen(params UIPanel[] except) => OnScreen([], except);

    /// <summary>
    /// What the player reads, but for the words on the controls given and those of the panels given: each word but
    /// those faded out, and each bar and row of tabs whole, numbers and names running along them.
    /// </summary>
    public static List<Rect> OnScreen(IReadOnlyCollection<Node> controls, params UIPanel[] except) =>
        [.. from word in Read(controls, except) select word.Rect];

    /// <summary>What the player reads, each with the node that shows it.</summary>
    public static IEnumerable<(Node Node, Rect Rect)> Shown() =>
        from word in Read([], [])
        select (word.Node, word.Rect);

    /// <summary>Where the drawn letters of each word stand, but for the words on the controls given.</summary>
    public static List<Rect> LettersOnScreen(IReadOnlyCollection<Node> controls) =>
        [
            .. from seen in ShownNodes.Seen([])
            let label = seen.Node.Get<Label>()
            where label is { Text.Length: > 0 } && !IsOn(label, controls)
            let letters = label.LettersOnScreen
            where !letters.IsEmpty
            select letters,
        ];

    /// <summary>
    /// Each word where its label stands, since a dialog or a toast that leaves a word's letters bare but covers the
    /// rest of its line still crowds it, as far as the list it scrolls in shows it; a label none of whose letters is
    /// drawn, as when faded out or scrolled out of sight, is left out.
    /// </summary>
    private static IEnumerable<(Node Node, UIPanel? Panel, Rect Rect)> Read(
        IReadOnlyCollection<Node> controls,
        UIPanel[] except
    ) =>
        from seen in ShownNodes.Seen(except)
        let node = seen.Node
        let word = node.Get<Label>() is { Text.Length: > 0 } label && !IsOn(label, controls)
            ? label.LettersOnScreen.IsEmpty
                ? default
                : label.View.ScreenRect
            : node.Get<Gauge>()?.View.ScreenRect
                ?? node.Get<TabBar>()?.View.ScreenRect
                ?? node.Get<Legible>()?.ScreenRect
                ?? default
        let shown = word.IsEmpty ? default : InSight(node, word)
        where !shown.IsEmpty
        select (node, seen.Panel, shown);

    /// <summary>The part of a rectangle that the lists and frames round a node let be drawn.</summary>
    private static Rect InSight(Node node, Rect rect)
    {
        for (var inner = node; inner is not UiNode { IsLifted: true } && inner.Parent is { } outer; inner = outer)
            if (outer is UiNode { ClipsChildren: true } frame)
                rect = rect.Intersect(frame.ScreenRect);
        return rect;
    }

    private static bool IsOn(Label label, IReadOnlyCollection<Node> controls) =>
        controls.Count > 0 && label.View.GetInParents<PointerHandler>()?.Node is { } owner && controls.Contains(owner);
}
