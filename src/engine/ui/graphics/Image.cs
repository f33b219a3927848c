/*
 * Draws its sprite through Painter.Picture: as nine slices if the sprite has a border, otherwise
 * as one picture sized by Fit. Filled cuts either kind down to the share to show. The sprite's
 * size is also the node's natural size, which ties the Sprite property to the layout.
 */
namespace Fangfield.Engine;

/// <summary>A sprite. One with a border is nine-sliced; no sprite draws nothing.</summary>
public sealed class Image : Graphic, IMeasurable
{
    public enum Fits
    {
        /// <summary>Whole, in its own proportions.</summary>
        Contain,

        /// <summary>In its own proportions, cropped to fill the rectangle.</summary>
        Cover,
        Stretch,
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            // A sprite of equal size leaves the layout as it is, so swapping frames of an
            // animation costs no new one.
            if (field?.Size != value?.Size)
                View.InvalidateLayout();
            field = value;
        }
    }

    public Fits Fit { get; set; }

    public Vector2 Measure(float width) => Sprite?.Size ?? Vector2.Zero;

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (Sprite is null || rect.IsEmpty)
            return;
        if (Sprite.Border > 0f)
        {
            // The slices are laid out in the filled part, so a bar that is partly full still has
            // both ends. Fit plays no role here.
            PaintSliced(painter, Sprite, Filled(rect));
            return;
        }
        var ratio = rect.Size / Sprite.Size;
        // A 100 by 50 sprite in a 200 by 200 rectangle has ratios 2 and 4: Contain gives 200 by
        // 100, Cover 400 by 200.
        var size = Fit switch
        {
            Fits.Contain => Sprite.Size * MathF.Min(ratio.X, ratio.Y),
            Fits.Cover => Sprite.Size * MathF.Max(ratio.X, ratio.Y),
            _ => rect.Size,
        };
        var whole = Rect.FromCorners(rect.Center - size / 2f, rect.Center + size / 2f);
        // Cover reaches past the rectangle and is cropped here. In the example above the middle
        // 200 of 400 remain, so the sprite is shown from 0.25 to 0.75 across.
        var shown = Filled(whole.Intersect(rect));
        painter.Picture(
            Sprite,
            shown,
            Rect.FromCorners((shown.Min - whole.Min) / size, (shown.Max - whole.Min) / size),
            Color
        );
    }

    private void PaintSliced(Painter painter, Sprite sprite, Rect rect)
    {
        // Held to half the shorter side, so that opposite corners do not overlap; they are then
        // drawn smaller, as their share of the sprite stays the same.
        float edge = MathF.Min(sprite.Border, MathF.Min(rect.Width, rect.Height) / 2f);
        var share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Inset(edge).Min, rect.Inset(edge).Max, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
            painter.Picture(sprite, Slice(cuts, cell), Slice(shares, cell), Color);
    }

    /// <summary>
    /// Cells count from the bottom left, row by row: cell 5 is column 2 of row 1, the middle of the
    /// right side.
    /// </summary>
    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int cell) =>
        Rect.FromCorners(new(cuts[cell % 3].X, cuts[cell / 3].Y), new(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
}
