/*
 * Launches a body along its shooter's facing and hits the units its trigger meets, until arrival
 * shuts the trigger, reports completion and destroys the node.
 */
namespace Fangfield.Game;

/// <summary>A ball or wheel, <see cref="Projectile._BasicHeight"/> tall, that rolls straight ahead over everybody.</summary>
public class RollingProjectile : SweepingProjectile
{
    private const float DegreesPerMetre = 35;

    private Action<Unit>? _OnTarget;

    public void InitRolling(
        float fDamage,
        float fSpeed,
        float fScale,
        Unit owner,
        float rollingDistance,
        Layer iTargetLayer,
        Action<Unit>? OnTarget,
        Action? OnComplete
    )
    {
        Arm(fDamage, fSpeed, owner);
        _OnTarget = OnTarget;
        Activate(fScale, iTargetLayer, OnComplete);
        // The shooter's rotation has to be copied before Node.Forward is read below, because that
        // sets the line of flight.
        Node.Rotation = owner.Node.Rotation;
        // Lifts the middle by half the scaled height: a height of 2 at scale 1.5 gives 1.5.
        Node.Position = Node.Position.WithY(_BasicHeight * fScale / 2);
        Fly(Line(Node.Position + Node.Forward * rollingDistance), _TweenCurve);
    }

    protected override void Animate(float seconds) =>
        BodyNode.LocalRotation = Quaternion.Euler(_Speed * DegreesPerMetre * seconds, 0, 0);

    protected override void Touch(Unit unit)
    {
        if (!IsShooterReborn)
            _OnTarget?.Invoke(unit);
        unit.Hit(_Damage, _OwnerUnit);
    }

    protected override void Arrive()
    {
        Complete();
        Factory.CreateUnitDeadParticle(Node.Position, Node.Position.Y);
        Destroy();
    }
}
