/*
 * Builds a wild-haired figure whose hair is a bone of its own below the head. Sculpt hangs the
 * hair ball and both sets of spikes on it, so a single Hair.Grow in a pose or clip swells them all
 * and leaves the face alone. The bolts in the fists and on the chest are one shared shape at
 * different scales.
 */
namespace Fangfield.Content;

/// <summary>A wide-eyed wretch whose hair stands on end all round, with a lightning bolt in each fist.</summary>
public sealed class ZapmanModel : HumanoidModel
{
    private static readonly Paint Frizz = Paint.Of(0x35C8F0).Teamed(1.15);

    private Bone Hair => Head.Child("Hair", (0, 1.3, -.1));

    protected override int? DistantTriangles => 320;
    protected override Bone Focus => Body;
    protected override Pose WindUp => ArmsOut(60) + Body.Pitch(-14) + Hair.Grow(.12);
    protected override Pose Strike => Arms.Pitch(-70) + Hands.Pitch(130) + Arms.Yaw(-20) + Body.Pitch(16) + Lunge;

    protected override void Sculpt()
    {
        var skull = Warrior(Paint.Of(0x3B3358).Teamed(.7), frown: -22);
        Head.Ball(skull.Surface(0, -33), (.16, .055, .06), Paint.Ivory, boxiness: .3).Fine();
        Hair.Ball((0, 1.42, -.14), (.52, .44, .46), Frizz);
        // Seven spikes at steps of 32 degrees span 192, so starting at -96 makes the fan end at
        // 96, even on both sides.
        Hair.At((0, 1.38, -.1), pitch: -8, roll: -96)
            .Cone((0, .38, 0), (0, .92, 0), .19, Paint.Of(0xFFE23D).Glowing(.5))
            .Tip(Paint.Ivory, .7)
            .Around(7, 0, Xyz.Forward, 32);
        // The same rule holds here: three spikes from -50 at steps of 50 stand at -50, 0 and 50.
        Hair.At((0, 1.38, -.14), pitch: -55, roll: -50)
            .Cone((0, .36, 0), (0, .85, 0), .18, Frizz)
            .Around(3, 0, Xyz.Forward, 50)
            .Fine();
        Grip(Hands, pitch: 35, roll: -32).At((0, -.08, 0), scale: .8).Bolt();
        Body.At((0, .56, .25), scale: .28).Bolt();
    }

    protected override void AnimateSkills()
    {
        Clip("Idle").Shake(20, 36, Body.Roll(6) + Hair.Grow(.12));
        // The hair shrinks in the wind-up so that its burst to .3 looks larger.
        UnitSkill(
                Body.Squash(.22) + EyesShut + Hair.Grow(-.1),
                ArmsOut(85) + Legs.Roll(35) + Root.Rise(.4) + Hair.Grow(.3),
                blowFrame: 14,
                holdFrames: 6
            )
            .Shake(4, 28, Root.Roll(9));
    }
}
