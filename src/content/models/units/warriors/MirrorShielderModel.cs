/*
 * Builds a guard whose crystal shield is a bone of its own, so that it can tilt, rise and grow
 * apart from the arms. Sculpt fills that bone with a gold plate, a smaller glass plate and two
 * glints. The poses and the skill clip then move the shield by the same Mirror property.
 */
namespace Fangfield.Content;

/// <summary>A guard in a pointed helm behind a tall slab of polished crystal.</summary>
public sealed class MirrorShielderModel : HumanoidModel
{
    private static readonly Paint Enamel = Paint.Of(0x9447E0).Teamed();
    private static readonly Paint Glass = Paint.Of(0xA8ECFF).Glowing(.7);

    private Bone Mirror => Body.Child("Mirror", (-.2, .65, .46));

    protected override double Magnification => 1.08;
    protected override int? DistantTriangles => 300;
    protected override Pose WindUp => Body.Yaw(-25) + Body.Squash(.1) + Root.Push(-.14) + Mirror.Pitch(-10);
    /// <summary>
    /// Mirror hangs on Body and does not follow the left arm, so shield and arm each need a push of
    /// their own to move together.
    /// </summary>
    protected override Pose Strike => Body.Pitch(12) + Mirror.Push(.25) + Arms.Left.Push(.2) + Lunge;

    protected override void Sculpt()
    {
        Warrior(Enamel.Shaded(.8), frown: 14);
        Head.At((0, 1.36, -.02), pitch: -16).Lathe(0, Xyz.Up, Enamel, (.49, 0), (.38, .26), (.08, .56));
        Headband(0xE6EAF2, .06);
        Head.Crystal((0, 1.84, -.16), (0, 2.25, -.27), .11, Glass);
        Head.Plate(
                0xE6EAF2,
                .07,
                (.45, 1.3, .08),
                (.66, 1.86, -.12),
                (.62, 1.5, -.2),
                (.66, 1.42, -.34),
                (.45, 1.24, -.16)
            )
            .Mirrored()
            .Fine();

        // Starting from Mirror.Pivot keeps the plate near the point it turns about: with the
        // offset its centre lies at (-.42, .57, .36). The shapes below are then given around zero.
        var mirror = Mirror.At(Mirror.Pivot + (-.22, -.08, -.1), pitch: -6, yaw: -24, scale: .9);
        Xyz[] rim = [(0, .72, 0), (.42, .42, 0), (.42, -.34, 0), (0, -.62, 0), (-.42, -.34, 0), (-.42, .42, 0)];
        mirror.Plate(Paint.Gold, .14, rim).Facing((0, 0, -1), Enamel, 60);
        // The same rim at scale .8 shrinks the half width from .42 to .336, which leaves a gold
        // border all round.
        mirror.At((0, .01, .06), scale: .8).Plate(Glass, .08, rim).NoOutline();
        mirror
            .At((0, .08, .1), roll: -35)
            .Box(0, (.07, .6, .02), Paint.Ivory.Glowing())
            .Repeated(2, (.15, -.04, 0))
            .NoOutline()
            .Fine();
        Grip(Hands.Right).Crystal((0, -.1, 0), (0, .6, 0), .1, Glass).Fine();
    }

    /// <summary>
    /// The effect event at 12 and the shaking from 8 to 20 both fall before the blow at 22, while
    /// the shield is still raised.
    /// </summary>
    protected override void AnimateSkills() =>
        UnitSkill(
                Mirror.Rise(.9) + Mirror.Pitch(-50) + Arms.Pitch(-130) + Body.Squash(-.1),
                Strike + Mirror.Grow(.45),
                blowFrame: 22
            )
            .Event(12, "Skill00Effect")
            .Shake(8, 20, Mirror.Roll(8));
}
