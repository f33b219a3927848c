namespace Fangfield.Content;

/// <summary>Everything that a recipe has put together so far.</summary>
internal sealed class Sculpture
{
    public List<Joint> Joints { get; } = [];
    public Dictionary<string, Bone> Bones { get; } = [];
    public List<(Shape Shape, Joint[] Chain, Matrix4x4 Placement)> Shapes { get; } = [];
    public List<ModelSocket> Sockets { get; } = [];

    /// <summary>One joint for a single point; for more, a joint from each point to the next.</summary>
    public Joint[] AddChain(string name, Joint? parent, Vector3[] points, bool isLeft = false)
    {
        var chain = new Joint[Math.Max(1, points.Length - 1)];
        for (int link = 0; link < chain.Length; link++)
        {
            var tip = points[Math.Min(link + 1, points.Length - 1)];
            parent = new Joint(
                Joints.Count,
                link == 0 ? name : $"{name}{link}",
                parent,
                points[link],
                tip,
                link,
                isLeft
            );
            Joints.Add(chain[link] = parent);
        }
        return chain;
    }
}
