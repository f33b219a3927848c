/*
 * Builds a wheeled ramp on Body, a stone wheel on a child bone of Body, and the inventor on Head.
 * WindUp draws the wheel back and Strike rolls it down and hides it, while Head and Body lean to
 * match. AnimateSkills keeps it hidden late in the attack clip.
 */
namespace Fangfield.Content;

/// <summary>A ramp on wheels, with a great stone wheel at its top and its inventor behind, ready to shove.</summary>
public sealed class WheelshooterModel() : RollerModel(chassis: (0, .5, 0), hinge: (0, .7, -1))
{
    private static readonly Paint Livery = Paint.Of(0x18A89A).Teamed();

    private Bone Wheel => Body.Child("Shot", (0, 1.62, .05));

    protected override int? DistantTriangles => 620;
    protected override double Smoothness => 26;
    protected override Pose WindUp => Wheel.Shift(0, .1, -.2) + Wheel.Pitch(-50) + Head.Pitch(-14) + Body.Pitch(-5);
    /// <summary>
    /// From -50 in WindUp to 160 here the wheel turns 210 degrees, forward and down the ramp.
    /// </summary>
    protected override Pose Strike =>
        Wheel.Shift(0, -.7, 1.3) + Wheel.Pitch(160) + Wheel.Hidden + Head.Pitch(26) + Body.Pitch(8);

    protected override void Sculpt()
    {
        Wheels((.68, .3, .7), .22);
        Wheels((.72, .46, -.6), .26);
        // Over its half length of 1, a pitch of 20 drops the front end by about .34 and lifts the
        // back as much.
        var ramp = Body.At((0, .8, .3), pitch: 20);
        ramp.Box(0, (.8, .12, 2), Paint.Wood);
        ramp.Rod((.44, .1, -1), (.44, .1, 1), .11, Livery).Mirrored();
        ramp.Cone((.44, .1, 1), (.44, .3, 1.35), .11, Paint.Ivory).Mirrored().Fine();
        Body.Box((0, .55, -.65), (1, .3, 1.3), Paint.DarkWood);

        // The wheel's parts are centred on the bone's pivot, so pitching the bone rolls it without
        // a wobble.
        Wheel.Lathe(Wheel.Pivot, Xyz.Right, Paint.Stone, (.56, -.22), (.64, -.14), (.64, .14), (.56, .22));
        Wheel.Rod(Wheel.Pivot + (-.28, 0, 0), Wheel.Pivot + (.28, 0, 0), .28, Livery);
        // The spikes start at .58, inside the rim's .64, so no gap shows at their roots.
        Wheel
            .Cone(Wheel.Pivot + (0, .58, 0), Wheel.Pivot + (0, .86, 0), .15, Paint.Ivory)
            .Around(6, Wheel.Pivot, Xyz.Right);

        Head.Tube(Livery, (0, .9, -1.1, .26), (0, 1.55, -1.1, .22));
        Head.Tube(Paint.Skin, (.24, 1.55, -1.08, .085), (.34, 1.6, -.55, .1)).Mirrored().Fine();
        var inventor = Head.At((0, 2.08, -1.12));
        var hair = inventor.CrewHead(Livery);
        inventor.Spike(hair, 85, 15, .3, Paint.Ivory, girth: .6).Mirrored().Fine();
    }

    protected override void AnimateSkills()
    {
        Clip("Idle").Wave(Wheel.Pitch(10));
        // The wheel stays hidden at frame 53 while the inventor eases back from 26 degrees to 18.
        Clip("Attack").Key(53, Wheel.Hidden + Head.Pitch(18));
    }
}
