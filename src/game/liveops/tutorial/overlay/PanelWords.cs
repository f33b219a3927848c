namespace Fangfield.Game;

/// <summary>The words a panel shows around its controls, which the tutorial's hand and dialog try not to hide.</summary>
public static class PanelWords
{
    /// <summary>Where the panel's words stand on the screen, but for those on the controls given.</summary>
    public static List<Rect> Beside(UIPanel panel, IReadOnlyCollection<Node> controls) =>
        [
            .. from label in panel.View.GetAllInChildren<Label>()
            where
                label.Text.Length > 0
                && !(label.View.GetInParents<PointerHandler>()?.Node is { } owner && controls.Contains(owner))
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
}
