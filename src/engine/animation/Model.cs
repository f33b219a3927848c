namespace Fangfield.Engine;

/// <summary>A mesh with its bones and clips, in metres, standing on y = 0 and facing +z. Never changed once built.</summary>
public sealed class Model
{
    public required string Name { get; init; }

    /// <summary>The mesh for portraits, the lobby and anything else seen from close by.</summary>
    public required ModelMesh Detailed { get; init; }

    /// <summary>
    /// The detailed shapes with fewer sides, on the same bones: for a figure that stands large on the screen without
    /// being framed close up, such as the camp's, where the finer curves would be lost between the pixels.
    /// </summary>
    public required ModelMesh Middle { get; init; }

    /// <summary>The mesh for battle distance, on the same bones.</summary>
    public required ModelMesh Distant { get; init; }

    /// <summary>Bone names by number. Bone 0 is the root, which even a prop has.</summary>
    public required string[] Bones { get; init; }

    /// <summary>
    /// Every pose, at [pose × Bones.Length + bone]: the matrix that takes a vertex from the rest pose to that pose.
    /// Pose 0 is the rest pose. A hidden part has a scale of almost zero.
    /// </summary>
    public required Matrix4x4[] Poses { get; init; }

    public AnimationClip[] Clips { get; init; } = [];
    public ModelSocket[] Sockets { get; init; } = [];

    /// <summary>Corners of the box around the model as it idles.</summary>
    public Vector3 BoundsMin { get; init; }
    public Vector3 BoundsMax { get; init; }

    /// <summary>The sphere that a close-up should frame: a creature's head, or all of a prop.</summary>
    public Vector3 FocusCentre { get; init; }
    public float FocusRadius { get; init; }

    public Vector3 Centre => (BoundsMin + BoundsMax) / 2;
    public Vector3 Size => BoundsMax - BoundsMin;

    public AnimationClip? FindClip(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    public ModelSocket? FindSocket(string name)
    {
        foreach (var socket in Sockets)
        {
            if (socket.Name == name)
                return socket;
        }
        return null;
    }

    public Matrix4x4 BoneMatrix(int bone, PoseBlend pose) =>
        Matrix4x4.Lerp(Poses[pose.From * Bones.Length + bone], Poses[pose.To * Bones.Length + bone], pose.Blend);
}
