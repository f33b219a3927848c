namespace Fangfield.Content;

public sealed partial class Bone
{
    /// <summary>Degrees. Tips what points forward down, what stands up forward, and what hangs down backward.</summary>
    public Pose Pitch(double degrees) => Posed(new JointMove { Turn = (degrees, 0, 0) });

    /// <summary>Degrees. Turns what points forward to the right, or outward on a pair.</summary>
    public Pose Yaw(double degrees) => Posed(new JointMove { Turn = (0, degrees, 0) });

    /// <summary>Degrees. Lifts the right side, or both of a pair outward.</summary>
    public Pose Roll(double degrees) => Posed(new JointMove { Turn = (0, 0, degrees) });

    public Pose Shift(double right, double up, double forward) => Posed(new JointMove { Shift = (right, up, forward) });

    public Pose Rise(double metres) => Shift(0, metres, 0);

    public Pose Push(double metres) => Shift(0, 0, metres);

    /// <summary>0.1 is a tenth larger, and -1 is gone.</summary>
    public Pose Grow(Xyz share) => Posed(new JointMove { Growth = share });

    /// <summary>Flatter and wider by a share; a negative one stretches.</summary>
    public Pose Squash(double share) => Grow((share / 2, -share, share / 2));

    public Pose Hidden => Grow(-1);

    /// <summary>Pitches the two of a pair in opposite directions.</summary>
    public Pose Stride(double degrees) => Right.Pitch(degrees) + Left.Pitch(-degrees);

    private Pose Posed(JointMove move) =>
        new([.. _sides.SelectMany(side => side).Select(joint => (joint, joint.IsLeft ? move.Mirrored : move))]);
}
