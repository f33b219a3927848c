namespace Fangfield.Content;

/// <summary>Paint over the part of a shape where a field is positive.</summary>
public sealed record Marking(Paint Paint, Func<SurfacePoint, double> Field)
{
    /// <summary>Paints whole triangles, which costs none.</summary>
    public Facet Dab(Facet facet) => Covers(facet.Middle) ? facet with { Paint = Paint } : facet;

    /// <summary>Splits the triangle along the marking's border, so that the border is as crisp as in a cartoon.</summary>
    public Facet[] Cut(Facet facet)
    {
        var (a, b, c) = (facet.A, facet.B, facet.C);
        if (Covers(a) == Covers(b) && Covers(b) == Covers(c))
            return [Covers(a) ? facet with { Paint = Paint } : facet];

        while (Covers(b) != Covers(c))
            (a, b, c) = (b, c, a);

        var (corner, rest) = Covers(a) ? (Paint, facet.Paint) : (facet.Paint, Paint);
        var (ab, ac) = (Border(a, b), Border(a, c));
        return [new(a, ab, ac, corner), new(ab, b, c, rest), new(ab, c, ac, rest)];
    }

    private bool Covers(SurfacePoint point) => Field(point) > 0;

    // Always measured from the covered end, so that the two triangles on an edge agree to the last bit.
    private SurfacePoint Border(SurfacePoint a, SurfacePoint b)
    {
        var (inside, outside) = Covers(a) ? (a, b) : (b, a);
        return SurfacePoint.Lerp(inside, outside, (float)(Field(inside) / (Field(inside) - Field(outside))));
    }
}
