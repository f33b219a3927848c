namespace Fangfield.Content;

/// <summary>What a recipe hangs shapes on and poses: one joint, a bending chain of them, or a left and right pair of either.</summary>
public sealed partial class Bone
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly Sculpture _sculpture;
    private readonly Joint[][] _sides;
    private readonly Matrix4x4 _frame;

    private Bone(Sculpture sculpture, Joint[][] sides, Matrix4x4 frame) =>
        (_sculpture, _sides, _frame) = (sculpture, sides, frame);

    /// <summary>One of a pair. Both are sculpted and posed as if they were the right one.</summary>
    public Bone Right => new(_sculpture, [_sides[0]], _frame);

    /// <inheritdoc cref="Right"/>
    public Bone Left => new(_sculpture, [_sides[^1]], _frame);

    public Xyz Pivot => Vector3.Transform(_sides[0][0].Pivot, SideOf(_sides[0]));

    internal static Bone RootOf(Sculpture sculpture) =>
        new(sculpture, [sculpture.AddChain("Root", null, [Vector3.Zero])], Matrix4x4.Identity);

    /// <summary>
    /// The child of this name, made at first use. One point is its pivot; several make a chain that bends at each but
    /// the last, which is its tip. The child of a pair is a pair.
    /// </summary>
    public Bone Child(string name, params Xyz[] points) =>
        Attach(name, points, [.. _sides.Select(side => (side, side[0].IsLeft))]);

    /// <summary>Like <see cref="Child"/>, with a mirror image on the left.</summary>
    public Bone Pair(string name, params Xyz[] points) =>
        Attach(name, points, [(_sides[0], false), (_sides[^1], true)]);

    /// <summary>The same bone with a place and turn of its own to sculpt in, as for a weapon in a hand or a tree on a hill.</summary>
    public Bone At(Xyz origin, double pitch = 0, double yaw = 0, double roll = 0, double scale = 1) =>
        new(
            _sculpture,
            _sides,
            Matrix4x4.CreateScale((float)scale)
                * Xyz.Rotation(pitch, yaw, roll)
                * Matrix4x4.CreateTranslation(origin.Vector)
                * _frame
        );

    /// <summary>The same bone, on which every shape is also mirrored across x = 0.</summary>
    public Bone BothSides =>
        new(_sculpture, [_sides[0], [.. _sides[0].Select(joint => joint with { IsLeft = true })]], _frame);

    /// <summary>Both bones as one chain, for a tube that runs from one into the other without a seam.</summary>
    public Bone With(Bone other) =>
        new(
            _sculpture,
            [
                [.. _sides[0], .. other._sides[0]],
            ],
            _frame
        );

    /// <summary>Names a point that the game can hang something on.</summary>
    public void Socket(string name, Xyz position)
    {
        var placed = Vector3.Transform(position.Vector, _frame * SideOf(_sides[0]));
        _sculpture.Sockets.Add(new ModelSocket(name, Joint.Nearest(_sides[0], placed).Index, placed));
    }

    /// <summary>Whether a joint is this bone or hangs from it.</summary>
    internal bool Carries(int jointIndex) =>
        jointIndex == _sides[0][0].Index || _sculpture.Joints[jointIndex].Parent is { } parent && Carries(parent.Index);

    private Bone Attach(string name, Xyz[] points, (Joint[] Parents, bool IsLeft)[] sides)
    {
        if (_sculpture.Bones.TryGetValue(name, out var known))
            return known;

        var chains = sides.Select(side =>
        {
            var placement = side.IsLeft ? _frame * Mirror : _frame;
            Vector3[] placed = [.. points.Select(point => Vector3.Transform(point.Vector, placement))];
            return _sculpture.AddChain(
                side.IsLeft ? $"{name}.Left" : name,
                Joint.Nearest(side.Parents, placed[0]),
                placed,
                side.IsLeft
            );
        });
        return _sculpture.Bones[name] = new Bone(_sculpture, [.. chains], _frame);
    }

    private static Matrix4x4 SideOf(Joint[] chain) => chain[0].IsLeft ? Mirror : Matrix4x4.Identity;
}
