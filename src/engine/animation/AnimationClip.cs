namespace Fangfield.Engine;

/// <summary>A named run of a model's poses, with the events that it raises on the way.</summary>
public sealed class AnimationClip
{
    public const int FramesPerSecond = 30;

    public required string Name { get; init; }

    /// <summary>The length in frames. The clip owns one pose more than this: both ends are sampled.</summary>
    public required int Frames { get; init; }

    /// <summary>The number of the model's pose at frame 0.</summary>
    public int FirstPose { get; init; }

    public bool Loops { get; init; }

    /// <summary>The clip that starts by itself when this one ends. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>In frame order.</summary>
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The frame of the first event that calls <paramref name="method"/>, if there is one.</summary>
    public int? FrameOf(string method)
    {
        foreach (var clipEvent in Events)
        {
            if (clipEvent.Method == method)
                return clipEvent.Frame;
        }
        return null;
    }

    public PoseBlend PoseAt(float frame)
    {
        int whole = Math.Clamp((int)frame, 0, Frames - 1);
        return new PoseBlend(FirstPose + whole, FirstPose + whole + 1, Math.Clamp(frame - whole, 0, 1));
    }
}
