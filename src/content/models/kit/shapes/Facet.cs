/*
 * Carries one triangle through stitching, marking and placing; the order of its corners decides
 * which way it faces.
 */
namespace Fangfield.Content;

/// <summary>One painted triangle of a shape.</summary>
public readonly record struct Facet(SurfacePoint A, SurfacePoint B, SurfacePoint C, Paint Paint)
{
    /// <summary>The outward direction, as long as twice the triangle's area.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    /// <summary>
    /// The mean of the corners: C weighs 1/3, and A and B share the other 2/3.
    /// </summary>
    public SurfacePoint Middle => SurfacePoint.Lerp(SurfacePoint.Lerp(A, B, .5f), C, 1 / 3f);
    public Facet Flipped => this with { B = C, C = B };

    public Facet Select(Func<SurfacePoint, SurfacePoint> change) => new(change(A), change(B), change(C), Paint);

    public Facet Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals square to a stretched surface, but not at unit
        // length.
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(point => new SurfacePoint(
            Vector3.Transform(point.Position, matrix),
            Vector3.Transform(point.Spine, matrix),
            point.Along,
            Vector3.TransformNormal(point.Normal, forNormals)
        ));
        // A mirror, such as a scale of (-1, 1, 1), has a negative determinant and reverses the
        // winding, so two corners swap to face outwards again.
        return matrix.GetDeterminant() < 0 ? moved.Flipped : moved;
    }
}
