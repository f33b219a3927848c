namespace Fangfield.Engine;

/// <summary>The points of a posed model, for framing it with <see cref="Viewpoint.Framing"/>.</summary>
public static class ModelOutline
{
    public static IEnumerable<Vector3> Outline(this Model model, PoseBlend pose)
    {
        var bones = Enumerable.Range(0, model.Bones.Length).Select(bone => model.BoneMatrix(bone, pose)).ToArray();
        return model.Detailed.Vertices.Select(vertex => Vector3.Transform(vertex.Position, bones[vertex.Bone]));
    }
}
