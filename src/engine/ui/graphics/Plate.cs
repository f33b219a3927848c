/*
 * Paints a button-like plate from back to front: outline, lip, face and gloss, each laid out from
 * the one before. Sink and the fill cut the rectangle down first, so the layers shrink together. A
 * clockwise fill leaves the layers out and draws a single sweep in the top colour.
 */
namespace Fangfield.Engine;

/// <summary>A rounded rectangle drawn as geometry, so it is sharp at any size: buttons, frames, bars, discs.</summary>
public sealed class Plate(PlateStyle style) : Graphic
{
    private const float GlossShare = 0.32f;
    private static readonly Color Gloss = Color.White.WithAlpha(0.3f);

    public PlateStyle Style { get; set; } = style;

    /// <summary>How far the face is pushed down into its lip.</summary>
    public float Sink { get; set; }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        // The height comes off the top, as y points up, and the bottom stays in place.
        rect = Filled(rect with { Height = rect.Height - Sink });
        if (rect.IsEmpty)
            return;
        if (FillFrom == FillOrigin.Clockwise)
        {
            painter.Sweep(rect, Style.Radius, Maths.Clamp01(FillAmount), Style.Top * Color);
            return;
        }

        var inner = rect.Inset(Style.OutlineWidth);
        float radius = MathF.Max(0f, Style.Radius - Style.OutlineWidth);
        // The lip loses what the rectangle lost, so the face moves down without changing its
        // height. At a height of 60 with a lip of 8, no outline and a Sink of 3, the face is 57 -
        // 5 = 52, as it was at rest.
        float lip = MathF.Max(0f, Style.LipHeight - Sink);
        if (Style.OutlineWidth > 0f)
            painter.RoundedFrame(rect, Style.Radius, Style.OutlineWidth, Style.Outline * Color);
        // Just tall enough to show behind the face's rounded bottom corners; the face would hide
        // the rest.
        if (lip > 0f)
            painter.RoundedRect(
                inner with
                {
                    Height = MathF.Min(inner.Height, 2f * radius + lip),
                },
                radius,
                Style.Lip * Color,
                Style.Lip * Color
            );
        var face = inner with { Y = inner.Y + lip, Height = inner.Height - lip };
        painter.RoundedRect(face, radius, Style.Top * Color, Style.Bottom * Color);
        // A pill's huge radius is first cut to the one really drawn, or the gloss would be inset
        // by far too much.
        if (Style.HasGloss)
            PaintGloss(painter, face, MathF.Min(radius, face.Height / 2f));
    }

    private void PaintGloss(Painter painter, Rect face, float radius)
    {
        float side = 4f + radius * 0.35f;
        // On a face 40 high the strip is 12.8 high and starts 4 below the top.
        float height = MathF.Min(face.Height * GlossShare, 48f);
        var strip = new Rect(
            face.X + side,
            face.Top - height - MathF.Min(7f, face.Height * 0.1f),
            face.Width - 2f * side,
            height
        );
        painter.RoundedRect(strip, radius * 0.7f, Gloss * Color, Gloss.WithAlpha(0.14f) * Color);
    }
}
