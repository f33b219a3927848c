namespace Fangfield.Content;

/// <summary>One matrix of a model's skeleton: it turns about a pivot and carries its children along.</summary>
/// <param name="Tip">Where its stretch of a chain ends; the pivot itself outside a chain.</param>
/// <param name="Link">Its place in its chain, by which a wave reaches it later.</param>
/// <param name="IsLeft">It is the mirror image of a right-hand joint, and mirrors the poses that it is given.</param>
public sealed record Joint(int Index, string Name, Joint? Parent, Vector3 Pivot, Vector3 Tip, int Link, bool IsLeft)
{
    public float DistanceTo(Vector3 point)
    {
        var stretch = Tip - Pivot;
        float share = stretch == Vector3.Zero ? 0 : Vector3.Dot(point - Pivot, stretch) / stretch.LengthSquared();
        return Vector3.Distance(point, Pivot + stretch * Math.Clamp(share, 0, 1));
    }

    public static Joint Nearest(Joint[] chain, Vector3 point) =>
        chain.Length == 1 ? chain[0] : chain.MinBy(joint => joint.DistanceTo(point))!;
}
