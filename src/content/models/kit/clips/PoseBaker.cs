/*
 * Turns clip scripts into one flat list of bone matrices, with a block of one matrix per joint for
 * each frame. Blocks pile up in the order of the Bake calls, and each clip is told the number of
 * its first block.
 */
namespace Fangfield.Content;

/// <summary>Samples clip scripts into the table of bone matrices that the game plays.</summary>
internal sealed class PoseBaker(List<Joint> joints, ModelMesh mesh)
{
    /// <summary>
    /// Block 0 is the rest pose, so the first clip to be baked starts at pose 1.
    /// </summary>
    private readonly List<Matrix4x4> _poses = [.. joints.Select(_ => Matrix4x4.Identity)];

    public Matrix4x4[] Poses => [.. _poses];

    public AnimationClip Bake(ClipScript script)
    {
        var clip = script.ToClip(firstPose: _poses.Count / joints.Count);
        // Both ends are baked: a script of 10 frames fills 11 poses.
        for (int frame = 0; frame <= script.Frames; frame++)
            _poses.AddRange(MatricesAt(script, frame));
        return clip;
    }

    public Matrix4x4[] MatricesAt(ClipScript script, int frame)
    {
        var moves = script.Sample(frame, joints.Count);
        var matrices = new Matrix4x4[joints.Count];
        // Parents must stand before their children in the list, as a child multiplies by its
        // parent's finished matrix.
        foreach (var joint in joints)
        {
            var parent = joint.Parent == null ? Matrix4x4.Identity : matrices[joint.Parent.Index];
            matrices[joint.Index] = moves[joint.Index].About(joint.Pivot) * parent;
        }
        if (!script.IsGrounded)
            return matrices;

        // If the lowest posed vertex stands at -.2, every bone rises by .2.
        var lift = Matrix4x4.CreateTranslation(0, -Posed(matrices).Min(position => position.Y), 0);
        return [.. matrices.Select(matrix => matrix * lift)];
    }

    public IEnumerable<Vector3> Posed(Matrix4x4[] matrices) =>
        mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, matrices[vertex.Bone]));
}
