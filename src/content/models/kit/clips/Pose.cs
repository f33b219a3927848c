namespace Fangfield.Content;

/// <summary>Moves of some joints away from the rest pose. Poses add up and scale: Head.Pitch(10) + Jaw.Pitch(30) * 0.5.</summary>
public sealed class Pose((Joint Joint, JointMove Move)[] moves)
{
    public static readonly Pose Rest = new([]);

    public IReadOnlyList<(Joint Joint, JointMove Move)> Moves => moves;

    public static Pose operator +(Pose a, Pose b) => new([.. a.Moves, .. b.Moves]);

    public static Pose operator *(Pose pose, double weight) =>
        new([.. pose.Moves.Select(entry => (entry.Joint, default(JointMove).Plus(entry.Move, weight)))]);
}
