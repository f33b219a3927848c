/*
 * Makes the triangles of a shape in two passes. Stitch joins neighbouring loops and settles which
 * side is outward; WithNormals then looks up the faces that meet at each corner and blends those
 * within the crease angle. The second pass relies on the winding left by the first, and on
 * positions that are final, since it matches corners by place.
 */
namespace Fangfield.Content;

/// <summary>Turns loops of points into outward-facing triangles with normals.</summary>
internal static class Surfaces
{
    private const float SmallestCross = 1e-7f;
    private const float WeldsPerMetre = 5000;

    public static List<Facet> Stitch(IEnumerable<SurfacePoint[]> loops, Paint paint)
    {
        var rings = loops.ToList();
        List<Facet> facets = [];
        // Loops must be equally long, because point i of one is joined to point i of the next.
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                // The diagonals lean the other way on the other half, or markings would come out lopsided.
                if (i < near.Length / 2)
                    facets.AddRange(new(near[i], near[next], far[next], paint), new(near[i], far[next], far[i], paint));
                else
                    facets.AddRange(new(near[i], near[next], far[i], paint), new(near[next], far[next], far[i], paint));
            }
        }
        // Loops that shrink to a point leave triangles without area, whose direction could not be
        // normalised later.
        facets.RemoveAll(facet => facet.Cross.Length() < SmallestCross);

        var origin = rings[0][0].Position;
        // The sum is six times the enclosed volume, negative when the faces point inwards. A level
        // sheet sums to 0 and keeps the winding of its rim.
        bool isInsideOut = facets.Sum(facet => Vector3.Dot(facet.A.Position - origin, facet.Cross)) < 0;
        return isInsideOut ? [.. facets.Select(facet => facet.Flipped)] : facets;
    }

    public static List<Facet> WithNormals(List<Facet> facets, double creaseAngle)
    {
        var meeting = facets.SelectMany(CornerNormals).ToLookup(corner => corner.Place, corner => corner.Weighted);
        // The slack lets rounding pass: at 180 degrees the limit is -1.0001, so even opposite
        // faces blend.
        double limit = double.CosPi(creaseAngle / 180) - 1e-4;
        return [.. facets.Select(facet => facet.Select(point => point with { Normal = NormalAt(point, facet) }))];

        Vector3 NormalAt(SurfacePoint point, Facet facet)
        {
            var own = Vector3.Normalize(facet.Cross);
            // A little of the face's own direction keeps the sum from vanishing when the others
            // cancel out.
            var sum = own * 1e-4f;
            foreach (var other in meeting[Place(point)])
            {
                if (Vector3.Dot(own, Vector3.Normalize(other)) >= limit)
                    sum += other;
            }
            return Vector3.Round(Vector3.Normalize(sum) * 256) / 256;
        }
    }

    // Each face counts by its angle at the corner, so that the way a quad was split does not show.
    private static IEnumerable<(Vector3 Place, Vector3 Weighted)> CornerNormals(Facet facet)
    {
        SurfacePoint[] corners = [facet.A, facet.B, facet.C];
        for (int i = 0; i < corners.Length; i++)
        {
            var toNext = Vector3.Normalize(corners[(i + 1) % 3].Position - corners[i].Position);
            var toLast = Vector3.Normalize(corners[(i + 2) % 3].Position - corners[i].Position);
            // Rounding can push the dot product just past 1, where Acos would give NaN.
            float angle = MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
            // The small extra keeps a sliver with an angle of 0 from adding a zero vector, which
            // NormalAt could not normalise.
            yield return (Place(corners[i]), Vector3.Normalize(facet.Cross) * (angle + 1e-3f));
        }
    }

    /// <summary>
    /// Corners in the same cell of .2 mm count as one. The offset moves cell borders off round
    /// coordinates, and adding one leaves no negative zero in the keys.
    /// </summary>
    private static Vector3 Place(SurfacePoint point) =>
        Vector3.Round(point.Position * WeldsPerMetre + new Vector3(.137f)) + Vector3.One;
}
