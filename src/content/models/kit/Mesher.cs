/*
 * Turns a sculpture's placed shapes into indexed triangle meshes. Detailed and Distant each settle
 * on a density, Facets tessellates the shapes at it and moves the triangles into model space, and
 * Weld merges equal corners and ties each to one joint. No state is kept between calls, but the
 * sculpture is read anew each time, so the shapes must be in place first; with none, taking the
 * largest reach throws.
 */
namespace Fangfield.Content;

/// <summary>Makes both meshes of a model from the same shapes.</summary>
internal sealed class Mesher(Sculpture sculpture)
{
    private const double FinestDistantDensity = 13;
    private const double CoarsestDistantDensity = 4;
    private const double DensityStep = .5;

    /// <summary>Half the size, in metres, of what is a pixel or two on the battlefield.</summary>
    private const double SmallestDistantReach = .11;

    /// <summary>
    /// A team shade of 1 is stored as 128, not 255, which leaves room for shades up to about 1.99
    /// before Byte clamps them.
    /// </summary>
    private const double TeamShadeOfOne = 128;

    /// <summary>The smoothness is the number of sides of the largest shape, so it suits a mouse as well as a mountain.</summary>
    public ModelMesh Detailed(double smoothness)
    {
        // The largest shape sets the density: smoothness 18 and a reach of 4 give 18 / 2 = 9.
        double density =
            smoothness / Math.Sqrt(sculpture.Shapes.Max(entry => entry.Shape.Reach * ScaleOf(entry.Placement)));
        return Weld(Facets(new Tessellation(density, IsDetailed: true), (_, _) => true));
    }

    /// <summary>As fine as the budget of triangles allows.</summary>
    public ModelMesh Distant(int budget)
    {
        double largest = sculpture.Shapes.Max(entry => entry.Shape.Reach * ScaleOf(entry.Placement));
        // On a small model the limit shrinks with it, so its main shapes aren't dropped for size:
        // a largest reach of .15 gives .05, not .11.
        double smallest = Math.Min(SmallestDistantReach, largest / 3);
        for (double density = FinestDistantDensity; ; density -= DensityStep)
        {
            var facets = Facets(
                new Tessellation(density, IsDetailed: false),
                (shape, reach) => !shape.IsFine && reach >= smallest
            );
            // At density 4 the mesh is returned even if it exceeds the budget, which also ends the
            // loop.
            if (facets.Count <= budget || density <= CoarsestDistantDensity)
                return Weld(facets);
        }
    }

    private List<(Facet Facet, Joint[] Chain, bool HasOutline)> Facets(
        Tessellation tessellation,
        Func<Shape, double, bool> isShown
    )
    {
        List<(Facet, Joint[], bool)> facets = [];
        foreach (var (shape, chain, placement) in sculpture.Shapes)
        {
            double scale = ScaleOf(placement);
            if (!isShown(shape, shape.Reach * scale))
                continue;
            foreach (var facet in shape.Tessellate(tessellation with { Scale = scale }))
                facets.Add((facet.Transformed(placement), chain, shape.HasOutline));
        }
        return facets;
    }

    private static ModelMesh Weld(List<(Facet Facet, Joint[] Chain, bool HasOutline)> facets)
    {
        List<ModelVertex> vertices = [];
        List<ushort> indices = [];
        Dictionary<(Vector3, Vector3, Paint, int, bool), ushort> known = [];
        foreach (var (facet, chain, hasOutline) in facets)
        {
            foreach (var point in (SurfacePoint[])[facet.A, facet.B, facet.C])
            {
                // Chosen by the spine point, not the surface position, so corners with the same
                // spine point follow the same joint.
                int bone = Joint.Nearest(chain, point.Spine).Index;
                // Corners that differ in any of these stay apart, which keeps creases and paint
                // edges sharp.
                var key = (point.Position, point.Normal, facet.Paint, bone, hasOutline);
                if (!known.TryGetValue(key, out ushort index))
                {
                    // Indices are 16-bit: the 65,536th vertex still fits, as index 65535, and the
                    // next throws.
                    if (vertices.Count > ushort.MaxValue)
                        throw new InvalidOperationException(
                            "Too many vertices: lower the Smoothness or split the model."
                        );
                    known[key] = index = (ushort)vertices.Count;
                    vertices.Add(Vertex(point, facet.Paint, bone, hasOutline));
                }
                indices.Add(index);
            }
        }
        return new ModelMesh([.. vertices], [.. indices]);
    }

    /// <summary>
    /// A zero normal becomes straight up, since normalizing it would give NaN. A bone index above
    /// 255 throws rather than wrapping to another joint.
    /// </summary>
    private static ModelVertex Vertex(SurfacePoint point, Paint paint, int bone, bool hasOutline) =>
        new()
        {
            Position = point.Position,
            Normal = point.Normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(point.Normal),
            Red = Byte(paint.Rgb.X),
            Green = Byte(paint.Rgb.Y),
            Blue = Byte(paint.Rgb.Z),
            TeamWeight = Byte(paint.TeamWeight),
            TeamShade = Byte(paint.TeamShade * TeamShadeOfOne / byte.MaxValue),
            Bone = checked((byte)bone),
            Glow = Byte(paint.Glow),
            Outline = Byte(hasOutline ? 1 : 0),
        };

    private static byte Byte(double share) => (byte)Math.Round(Math.Clamp(share, 0, 1) * byte.MaxValue);

    /// <summary>
    /// The determinant is the change in volume, so its cube root is the mean scale: 8 gives 2.
    /// Mirrored placements have a negative one, hence Abs.
    /// </summary>
    private static double ScaleOf(Matrix4x4 placement) => Math.Cbrt(Math.Abs(placement.GetDeterminant()));
}
