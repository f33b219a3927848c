namespace Fangfield.Game;

public abstract partial class Hero
{
    /// <summary>The back edge of the body: a cone that starts here also takes in those who stand at its flanks.</summary>
    protected Vector3 Rear => Position - Node.Forward * BodyRadius;

    /// <summary>The enemies within reach of the apex and less than so many degrees off the hero's facing.</summary>
    protected List<Unit> EnemiesInCone(Vector3 apex, float reach, float halfAngle) =>
        EnemiesWithin(apex, reach)
            .ToList()
            .FindAll(enemy => Node.Forward.AngleTo((enemy.Position - apex).WithY(0)) < halfAngle);

    /// <summary>The enemies on a strip of ground that begins at the hero's front.</summary>
    protected Snapshot<Unit> EnemiesOnStrip(float width, float length) =>
        Physics.OverlapBox<Unit>(StripCenter(length), new Vector3(width, 1, length) / 2, Node.Rotation, _TargetLayer);

    protected Vector3 StripCenter(float length) => Position + Node.Forward * (BodyRadius + length / 2);

    /// <summary>A point at that distance from the origin, so many degrees round from the field's +z.</summary>
    protected static Vector3 PointAround(Vector3 origin, float degrees, float distance) =>
        origin.WithY(0) + Quaternion.Euler(0, degrees, 0).Rotate(Vector3.Forward) * distance;

    /// <summary>The directions, in degrees, of so many things spaced evenly round a circle.</summary>
    protected static List<float> RingAngles(float count) =>
        [.. Enumerable.Range(1, (int)MathF.Ceiling(count)).Select(place => 360 / count * place)];

    /// <summary>Hits every enemy round the hero and throws it back.</summary>
    protected void Blast(float radius, float damage, float push) =>
        HitEnemiesWithin(radius, damage, enemy => AddForceAtPosition(enemy, Position, push));

    /// <summary>Under water or under ground, where nothing can hurt, afflict, aim at or jostle the hero.</summary>
    protected void SetSubmerged(bool isSubmerged)
    {
        SetInvincible(isSubmerged);
        SetImmuneAll(isSubmerged);
        SetNonTargetable(isSubmerged);
        _Agent.Enabled = !isSubmerged;
        _Shadow.Enabled = !isSubmerged;
    }
}
