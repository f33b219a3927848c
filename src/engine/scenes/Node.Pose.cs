namespace Fangfield.Engine;

public partial class Node
{
    private Vector3 _worldPosition;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;

    // A stale node has only stale descendants, which lets invalidation stop early. Setting a pose part to the value it
    // has changes nothing, and tells nobody: a watched collider is not read again for it.
    private bool _isPoseStale = true;

    // Set from the moment the watcher reads the place until it is told of a change.
    private bool _isPlaceWatched;

    /// <summary>Told once when the node's place in the world may have changed after <see cref="WatchPlace"/>.</summary>
    internal IPlaceWatcher? PlaceWatcher { get; set; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePose(keepsPlace: true);
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get
        {
            SettleOrigin();
            return Settled()._worldPosition;
        }
        set
        {
            SettleOrigin();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
        }
    }

    public Quaternion Rotation
    {
        get => Settled()._worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Settled()._worldScale;
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(WorldScale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Position);

    /// <summary>The point in the parent from which <see cref="LocalPosition"/> counts: a UI node's anchor.</summary>
    internal Vector3 Origin
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePose();
        }
    }

    public Vector3 ToWorld(Vector3 local) => Position + _worldRotation.Rotate(local * _worldScale);

    public Vector3 ToLocal(Vector3 world)
    {
        var offset = world - Position;
        return Divide(Quaternion.Conjugate(_worldRotation).Rotate(offset), _worldScale);
    }

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.LookAt(point - Position);
    }

    /// <summary>The place in the world, after which the next change that may move it tells <see cref="PlaceWatcher"/>.</summary>
    internal Vector3 WatchPlace()
    {
        var place = Position;
        _isPlaceWatched = PlaceWatcher is not null;
        return place;
    }

    /// <summary>Brings <see cref="Origin"/> up to date.</summary>
    protected virtual void SettleOrigin() { }

    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? v.X : v.X / by.X, by.Y == 0f ? v.Y : v.Y / by.Y, by.Z == 0f ? v.Z : v.Z / by.Z);

    private Node Settled()
    {
        if (!_isPoseStale)
            return this;
        _isPoseStale = false;
        var local = Origin + LocalPosition;
        (_worldPosition, _worldRotation, _worldScale) = Parent is null
            ? (local, LocalRotation, LocalScale)
            : (
                Parent.Settled()._worldPosition + Parent._worldRotation.Rotate(local * Parent._worldScale),
                Parent._worldRotation * LocalRotation,
                Parent._worldScale * LocalScale
            );
        return this;
    }

    /// <param name="keepsPlace">Only this node turns; its descendants move all the same.</param>
    private void InvalidatePose(bool keepsPlace = false)
    {
        // A watched node was settled when read, and so were its ancestors: any move reaches it here before the early stop.
        if (_isPlaceWatched && !keepsPlace)
        {
            _isPlaceWatched = false;
            PlaceWatcher!.PlaceChanged();
        }
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
