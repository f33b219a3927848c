/*
 * Flattens the canvases' node trees into one draw list. The walk goes from parent to children and
 * carries a Pen, in which each node's matrix, alpha, greying and veil are combined with its
 * parent's; lifted nodes wait in a queue until the rest of their canvas is painted. Graphics call
 * back into Picture, Glyph, Stage and the shape methods, which read _list and _pen, so those calls
 * belong inside a graphic's Paint. Commit then joins neighbouring commands that differ only in
 * their range.
 */
namespace Fangfield.Engine;

/// <summary>Walks the canvases back to front and lets each graphic draw in its node's own units.</summary>
public sealed partial class Painter
{
    // Badges and glows reach this far beyond the node that holds them.
    private const float Overhang = 160f;

    /// <summary>
    /// The parent's pen is kept with the node, so that it still moves and fades with its parent
    /// although it is painted later.
    /// </summary>
    private readonly Queue<(UiNode Node, Pen Parent)> _lifted = new();
    private UiDrawList _list = null!;
    private Pen _pen;

    internal void Paint(List<Canvas> canvases, UiDrawList list)
    {
        _list = list;
        list.Clear();
        foreach (var canvas in canvases)
        {
            Paint(
                canvas.View,
                new Pen(Matrix3x2.Identity, Screen.Bounds, Alpha: 1f, IsGreyed: false, Veil: Color.Clear),
                mayLift: true
            );
            // A lifted node escapes its parent's clip but keeps the rest of the pen. With lifting
            // off, it is drawn here instead of joining the queue again without end, and lifted
            // nodes inside it are drawn in their place.
            while (_lifted.TryDequeue(out var lifted))
                Paint(lifted.Node, lifted.Parent with { Clip = Screen.Bounds }, mayLift: false);
        }
    }

    /// <param name="part">The part of the sprite to show, as shares from its bottom left.</param>
    public void Picture(Sprite sprite, Rect rect, Rect part, Color color)
    {
        if (rect.IsEmpty)
            return;
        const float greyedSprite = 0.72f;
        uint packed = Shade(_pen.IsGreyed ? color * new Color(greyedSprite, greyedSprite, greyedSprite, 0.8f) : color)
            .Pack();
        int first = _list.Vertices.Count;
        // Parts are counted from the bottom left but Uv from the top left, so y is turned over:
        // 0.25 becomes 0.75.
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]
        )
            _list.Vertices.Add(
                new UiVertex(ToScreen(rect.At(corner)), new Vector2(part.At(corner).X, 1f - part.At(corner).Y), packed)
            );
        int start = _list.Indices.Count;
        Quad(first, first + 1, first + 2, first + 3);
        Commit(
            new UiCommand(UiCommand.Kinds.Triangles, _pen.Clip, start, _list.Indices.Count - start) { Sprite = sprite }
        );
    }

    /// <param name="cjkFace">As for <see cref="IFontMetrics.Advance"/>, which measured it.</param>
    public void Glyph(
        int codePoint,
        Vector2 position,
        float size,
        Color color,
        FontFace face,
        string? language,
        string? cjkFace
    )
    {
        // The direction in which the pen's matrix sends the x axis. A quarter turn anticlockwise
        // has M11 = 0 and M12 = 1, which gives 90.
        float angle = MathF.Atan2(_pen.Matrix.M12, _pen.Matrix.M11) * Maths.RadToDeg;
        _list.Glyphs.Add(new UiGlyph(codePoint, ToScreen(position), size * Scale, angle, Shade(color), cjkFace));
        Commit(
            new UiCommand(UiCommand.Kinds.Text, _pen.Clip, _list.Glyphs.Count - 1, 1)
            {
                Face = face,
                Language = language,
            }
        );
    }

    /// <summary>
    /// Added directly, so it is never joined to another command. It has no vertices to carry the
    /// pen's alpha, so the command does.
    /// </summary>
    public void Stage(Node camera, Rect rect, float alpha) =>
        _list.Commands.Add(
            new UiCommand(UiCommand.Kinds.Stage, _pen.Clip, 0, 0)
            {
                StageCamera = camera,
                Area = ToScreen(rect),
                Alpha = alpha * _pen.Alpha,
            }
        );

    /// <summary>
    /// The root of the factor by which areas grow, which turning and mirroring leave alone. A
    /// stretch of 2 across and 8 up counts as 4.
    /// </summary>
    private float Scale => MathF.Sqrt(MathF.Abs(_pen.Matrix.GetDeterminant()));

    private void Paint(UiNode node, Pen parent, bool mayLift)
    {
        if (node.IsLifted && mayLift)
        {
            _lifted.Enqueue((node, parent));
            return;
        }
        var rect = node.Rect;
        // The field is for this node's graphics and the ToScreen calls below. Painting a child
        // overwrites it, so the loop over children passes on the local copy.
        var pen = _pen = parent with
        {
            Matrix = LocalMatrix(node) * parent.Matrix,
            Alpha = parent.Alpha * node.Alpha,
            IsGreyed = parent.IsGreyed || node.IsGreyed,
            Veil = node.Veil.A > 0f ? Under(node.Veil, parent.Veil) : parent.Veil,
        };
        var onScreen = ToScreen(rect);
        // Skips the node with all its children. Only a narrowed clip is tested, and a node with an
        // empty rectangle is let through, since its children may still be visible.
        bool isScrolledAway =
            pen.Clip != Screen.Bounds && !rect.IsEmpty && onScreen.Inset(-Overhang).Intersect(pen.Clip).IsEmpty;
        if (pen.Alpha <= 0f || Scale < 1e-3f || isScrolledAway)
            return;
        // What was recorded so far, earlier canvases included, would be covered, so it is dropped
        // before this node adds anything. HidesWorld is set after Clear, which resets it.
        if (node.IsOpaque && pen.Alpha >= 1f && onScreen.Intersect(Screen.Bounds) == Screen.Bounds)
        {
            _list.Clear();
            _list.HidesWorld = true;
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0f } graphic)
                graphic.Paint(this, rect);
        }
        // Applies to the children alone; the node's own graphics were painted with the parent's
        // clip.
        if (node.ClipsChildren)
            pen = pen with { Clip = pen.Clip.Intersect(onScreen) };
        for (int i = 0; i < node.ChildCount && !pen.Clip.IsEmpty; i++)
        {
            if (node[i] is UiNode { IsActiveSelf: true } child)
                Paint(child, pen, mayLift);
        }
    }

    private static Matrix3x2 LocalMatrix(UiNode node)
    {
        // Scales first, then turns. The translation is written last, so that neither of them
        // changes it.
        var matrix = Matrix3x2.CreateScale(node.LocalScale.XY * node.Squash);
        if (!node.LocalRotation.IsIdentity)
        {
            var (right, up) = (node.LocalRotation.Rotate(Vector3.UnitX), node.LocalRotation.Rotate(Vector3.UnitY));
            matrix *= new Matrix3x2(right.X, right.Y, up.X, up.Y, 0f, 0f);
        }
        matrix.Translation = (node.Origin + node.LocalPosition).XY;
        return matrix;
    }

    private Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, _pen.Matrix);

    private Rect ToScreen(Rect rect)
    {
        // Sorted again because a mirrored node swaps its corners.
        var (a, b) = (ToScreen(rect.Min), ToScreen(rect.Max));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private Color Shade(Color color)
    {
        if (_pen.IsGreyed)
        {
            // The weights add up to 1, so white keeps its full light and comes out slightly warm,
            // as (1, 0.97, 0.94).
            float light = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
            color = new Color(light, light * 0.97f, light * 0.94f, color.A);
        }
        var veil = _pen.Veil;
        // Comes after the greying, so the veil keeps its hue. It takes on the colour's own alpha,
        // so it tints what is drawn without filling in what is transparent.
        if (veil.A > 0f)
            color = Color.Lerp(color, veil.WithAlpha(color.A), veil.A);
        return color.WithAlpha(color.A * _pen.Alpha);
    }

    // One veil for an inner one seen through an outer one, as if both sheets lay on top.
    private static Color Under(Color inner, Color outer)
    {
        if (outer.A <= 0f)
            return inner;
        // Two veils of 0.5 give an alpha of 0.75, with a third of the colour from the inner one
        // and two thirds from the outer. The shares add up to 1, and the return above keeps alpha
        // over zero.
        float alpha = 1f - (1f - inner.A) * (1f - outer.A);
        var (innerShare, outerShare) = (inner.A * (1f - outer.A) / alpha, outer.A / alpha);
        return new Color(
            inner.R * innerShare + outer.R * outerShare,
            inner.G * innerShare + outer.G * outerShare,
            inner.B * innerShare + outer.B * outerShare,
            alpha
        );
    }

    /// <summary>Lengthens the last command where it draws in the same way.</summary>
    private void Commit(UiCommand command)
    {
        // Adding up the counts is right only if the new indices or glyphs directly follow the last
        // command's, so they must be appended just before this call. Sprite, clip, face and
        // language all have to match.
        var commands = _list.Commands;
        if (
            commands.Count > 0
            && commands[^1] is var last
            && last == command with { Start = last.Start, Count = last.Count }
        )
            commands[^1] = last with { Count = last.Count + command.Count };
        else
            commands.Add(command);
    }

    private readonly record struct Pen(Matrix3x2 Matrix, Rect Clip, float Alpha, bool IsGreyed, Color Veil);
}
