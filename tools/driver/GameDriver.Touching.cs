/*
 * Turns wishes such as "tap this caption" into pointer and key input for the game's World. A tap
 * looks up its candidate nodes, asks PointOn where a press would really land, scrolls if need be,
 * and tries again each frame until a point is found or patience runs out. Each input is followed
 * by a Step, because the game only notices it when a frame runs. Press and Release therefore
 * belong in pairs, as in TapAt and Drag.
 */
namespace Fangfield.Driver;

public sealed partial class GameDriver
{
    private const float TapPatience = 8f;
    private const int DragFrames = 8;

    /// <summary>Every control that the pointer can reach now.</summary>
    public IEnumerable<Control> ReachableControls =>
        Scenes.FindAll<Control>().Where(control => PointOn(control.View) is not null);

    /// <summary>Taps the control that shows this text or term, or whose node bears this name, once it can be reached.</summary>
    public void Tap(string caption) => Tap(() => ControlsCalled(caption), $"\"{caption}\"");

    /// <summary>Taps a part, scrolling it into view and waiting until nothing covers it.</summary>
    public void Tap(IUiPart part) => Tap(() => [part.View], part.View.Path);

    /// <summary>
    /// Answers for this very frame: unlike Tap, it neither waits nor scrolls, so a control outside
    /// the view counts as out of reach.
    /// </summary>
    public bool CanTap(string caption) => ControlsCalled(caption).Any(node => PointOn(node) is not null);

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        World.Input.MovePointer(point);
        World.Input.PressPointer();
        Step();
    }

    /// <summary>Moves the pointer over several frames.</summary>
    public void MoveTo(Vector2 point)
    {
        var from = Input.Pointer;
        // Starts at 1 because the pointer is already at the start. From x = 0 to x = 80 it moves
        // 10 a frame, and the eighth share is exactly 1, so it ends on the target.
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, point, (float)frame / DragFrames));
            Step();
        }
    }

    public void Release()
    {
        World.Input.ReleasePointer();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0f)
    {
        Press(from);
        Run(holdSeconds);
        MoveTo(to);
        Release();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Step();
    }

    public void Back() => PressKey(Key.Back);

    /// <summary>A point at which a press lands on the node, if there is one.</summary>
    public static Vector2? PointOn(UiNode node)
    {
        if (!node.IsActive || !TakesInput(node))
            return null;
        var rect = node.ScreenRect;
        // The nearest handler at or above the node decides below what counts as a hit.
        var owner = node.GetInParents<PointerHandler>();
        // Tries the centre first, then points near the four edges, so a node that is partly
        // covered can still be tapped.
        foreach (
            var share in (ReadOnlySpan<Vector2>)
                [Anchor.Center, new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)]
        )
        {
            var point = rect.At(share);
            // If a Control owns the node, the topmost thing at the point must answer to that same
            // Control: its own label passes, another button lying on top does not. Otherwise it is
            // enough that one of the two nodes lies inside the other.
            if (
                Screen.Bounds.Contains(point)
                && Ui.HitTest(point) is { } hit
                && (
                    owner is Control
                        ? hit.GetInParents<PointerHandler>() == owner
                        : hit.IsInside(node) || node.IsInside(hit)
                )
            )
                return point;
        }
        return null;
    }

    private void Tap(Func<IEnumerable<UiNode>> candidates, string what)
    {
        Vector2? point = null;
        // The candidates are looked up anew on each try, so a control that appears or moves during
        // the wait is still found.
        if (!TryWaitUntil(() => (point = Reach([.. candidates()])) is not null, TapPatience))
            throw Stuck(
                $"{what} cannot be tapped: it is {(candidates().Any(node => node.IsActive) ? "covered" : "not shown")}."
            );
        TapAt(point!.Value);
    }

    private static Vector2? Reach(List<UiNode> nodes)
    {
        // Takes the first reachable node in the given order, so of several controls with one
        // caption the earliest wins.
        var point = nodes.Select(PointOn).FirstOrDefault(each => each is not null);
        // Scrolls only when no candidate can be reached, and only towards the first active one.
        // The search starts at the parent, so a scroll view is not scrolled to itself. The result
        // stays null, and the next try checks the point after a frame has passed.
        if (
            point is null
            && nodes.Find(node => node.IsActive) is { } first
            && first.Parent?.GetInParents<ScrollView>() is { IsRunning: true } scroll
        )
            scroll.JumpTo(scroll.OffsetOf(first));
        return point;
    }

    private static IEnumerable<UiNode> ControlsCalled(string caption)
    {
        // A caption that is a known term is compared with labels in its translation, so taps work
        // in any language. Node names are compared with the caption as given.
        string text = Translation.Has(caption) ? Translation.Get(caption) : caption;
        var named = Scenes.FindAll<Control>().Where(control => control.Node.Name == caption);
        var captioned = Scenes
            .FindAll<Label>()
            .Where(label => label.Text == text)
            .Select(label => label.Node.GetInParents<Control>());
        // Matches by name come before matches by text, and labels that belong to no Control drop
        // out.
        return named.Concat(captioned.OfType<Control>()).Select(control => control.View);
    }

    // A control that is still popping in moves under the pointer.
    private static bool TakesInput(Node? node) =>
        node is not UiNode view || (view is { IsInteractable: true, Alpha: > 0.3f } && TakesInput(view.Parent));
}
