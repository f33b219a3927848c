/*
 * Moves the unit through its flight by tweening height alone: 0.64 seconds of crouch, 1.12 and
 * 0.35 of climb, 0.7 of descent, 2.81 in all. Landing_end is played only after the last step, and
 * the Ptera closes its flight when that clip finishes.
 */
namespace Fangfield.Game;

/// <summary>The Ptera's flight: straight up out of sight, and straight down again behind the enemy.</summary>
public sealed class PteraFly : FlyBase
{
    private const float CrouchSeconds = 0.64f;
    private const float ClimbHeight = 5;
    private const float OutOfSight = 40;
    private const Ease _TakeOffEase = Ease.InOutQuad;

    protected override void FlyTween(Vector3 targetPos)
    {
        var node = _Unit.Node;
        Tweens
            .Sequence(
                Tweens.Timer(CrouchSeconds),
                node.TweenPosition(Axis.Y, ClimbHeight, 1.12f).Eased(_TakeOffEase),
                node.TweenPosition(Axis.Y, OutOfSight, 0.35f).Eased(Ease.Linear).OnComplete(() => TurnAbove(targetPos)),
                node.TweenPosition(Axis.Y, _FlyOffset, 0.7f).Eased(Ease.Linear)
            )
            .WithId(this)
            .On(node)
            .OnComplete(() => _Unit.PlayAnimation("Landing_end"));
    }

    protected override void RefreshFlyOffset() =>
        _Unit._Agent.BaseOffset = _Unit._State is FSM_Unit.STATE.None or FSM_Unit.STATE.Launch or FSM_Unit.STATE.Stun
            ? 0
            : _FlyOffset;

    private void TurnAbove(Vector3 landing)
    {
        // Runs at the top, between climb and descent, so the jump to the landing point happens at
        // height 40. The target's own height is ignored.
        _Unit.Node.Rotation *= Quaternion.Euler(0, 180, 0);
        _Unit.Node.Position = landing.WithY(OutOfSight);
        _Unit.PlayAnimation("Landing_start");
    }
}
