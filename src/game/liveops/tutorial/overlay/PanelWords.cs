namespace Fangfield.Game;

/// <summary>
/// The words a panel shows around its controls, which the tutorial's hand and dialog and the mission toasts try not to
/// hide.
/// </summary>
public static class PanelWords
{
    /// <summary>Where the panel's words stand on the screen, but for those on the controls given.</summary>
    public static List<Rect> Beside(UIPanel panel, IReadOnlyCollection<Node> controls) =>
        [
            .. from label in panel.View.GetAllInChildren<Label>()
            where label.Text.Length > 0 && !IsOn(label, controls)
            select label.View.ScreenRect,
        ];

    /// <summary>The words of the panels the controls stand on, but for the controls' own.</summary>
    public static List<Rect> Beside(IEnumerable<Node> controls)
    {
        Node[] owners = [.. controls.Select(control => control.GetInParents<PointerHandler>()?.Node ?? control)];
        return
        [
            .. owners
                .Select(owner => owner.GetInParents<UIPanel>())
                .OfType<UIPanel>()
                .Distinct()
                .SelectMany(panel => Beside(panel, owners)),
        ];
    }

    /// <summary>
    /// What the player reads on every panel shown, but for those given and those under a panel that hides the whole
    /// screen: each word, and each bar and row of tabs whole, numbers and names running along them.
    /// </summary>
    public static List<Rect> OnScreen(params UIPanel[] except) => OnScreen([], asDrawn: false, except);

    /// <summary>
    /// The same, but for the words on the controls given, and as they are drawn: with the words of the bars that stand
    /// over every screen, such as the lobby's tabs, each word where its letters stand, and none that is faded out.
    /// </summary>
    public static List<Rect> OnScreenBeside(IReadOnlyCollection<Node> controls) =>
        OnScreen(controls, asDrawn: true, []);

    private static List<Rect> OnScreen(IReadOnlyCollection<Node> controls, bool asDrawn, UIPanel[] except)
    {
        var seen = Seen(except);
        var root = UIManager.getInstance.Node;
        bool IsKept(Node node) => node.GetInParents<UIPanel>() is { } panel ? seen.Contains(panel) : asDrawn;
        return
        [
            .. from label in root.GetAllInChildren<Label>()
            where label.Text.Length > 0 && IsKept(label.Node) && !IsOn(label, controls)
            let word = asDrawn ? label.LettersOnScreen : label.View.ScreenRect
            where !word.IsEmpty
            select word,
            .. from gauge in root.GetAllInChildren<Gauge>() where IsKept(gauge.Node) select gauge.View.ScreenRect,
            .. from tabs in root.GetAllInChildren<TabBar>() where IsKept(tabs.Node) select tabs.View.ScreenRect,
        ];
    }

    /// <summary>Where the buttons of every panel seen stand, but for those of the panels given.</summary>
    public static List<Rect> ButtonsOnScreen(params UIPanel[] except)
    {
        var seen = Seen(except);
        return
        [
            .. from button in UIManager.getInstance.Node.GetAllInChildren<Button>()
            where button.Node.GetInParents<UIPanel>() is { } panel && seen.Contains(panel)
            select button.View.ScreenRect,
        ];
    }

    private static bool IsOn(Label label, IReadOnlyCollection<Node> controls) =>
        controls.Count > 0 && label.View.GetInParents<PointerHandler>()?.Node is { } owner && controls.Contains(owner);

    /// <summary>The panels shown, from the last one that hides all beneath it, in the order they are drawn.</summary>
    private static HashSet<UIPanel> Seen(UIPanel[] except)
    {
        var shown = UIManager.getInstance.Node.GetAllInChildren<UIPanel>();
        int top = shown.FindLastIndex(HidesAllBeneath);
        return [.. shown.Skip(Math.Max(top, 0)).Except(except)];
    }

    private static bool HidesAllBeneath(UIPanel panel) =>
        panel
            .Node.Subtree()
            .OfType<UiNode>()
            .Any(node => node.IsOpaque && node.ScreenRect.Intersect(Screen.Bounds) == Screen.Bounds);
}
