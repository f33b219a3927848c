/*
 * Shapes a winged dragon and gives it clips for taking off, flying and using its skill. Sculpt
 * builds the wings from bone tubes with membrane plates between them, split at the wrist so that
 * they can bend. AnimateSkills runs the base first, then chains TakeOff into Fly through a shared
 * gliding pose.
 */
namespace Fangfield.Content;

/// <summary>A horned dragon with scalloped wings and a barb on its tail.</summary>
public sealed class WyvernModel()
    : FlyerModel(
        hips: (0, 1.25, 0),
        shoulder: (.24, 1.6, 0),
        wrist: (.75, 2.1, .1),
        neck: (0, 1.75, .25),
        jaw: (0, 1.92, .45),
        tail: [(0, 1, -.3), (0, .75, -.75), (0, 1, -1.3)]
    )
{
    private static readonly Paint Scales = Paint.Of(0xC22F45).Teamed(.8);
    private static readonly Paint Membrane = Paint.Of(0xFFA53D).Teamed(1.25).Glowing(.5);

    protected override int? DistantTriangles => 420;
    protected override double Magnification => 1.1;
    protected override double Smoothness => 28;

    protected override void Sculpt()
    {
        var spine = Spine.Tube(Scales, (0, 1.85, .28, .2), (0, 1.3, .05, .4), (0, .8, -.6, .17), (0, 1, -1.3, .04));
        spine.Facing((0, -.6, 1), 0xFFD98A, 50).Facing((0, 1, -1), Membrane, 40);
        Spine.Ridge(spine, .15, .8, 5, .22, 0x3B3358);
        Tail.Plate(Membrane, .08, (0, .97, -1.2), (.26, .98, -1.22), (0, 1.2, -1.7), (-.26, .98, -1.22));
        Body.Tube(Scales, (.26, 1.1, 0, .18), (.3, .68, .12, .09)).Mirrored();
        Body.BothSides.Claws((.3, .63, .17), .08, .16);

        Wings.Tube(Scales, (Wings.Pivot, .11), (WingTips.Pivot, .08));
        // The edge from WingTips.Pivot to (.82, 1.5, -.68) is also an edge of the outer membrane.
        // Change it in both plates or the wing splits at the wrist.
        Wings.Plate(Membrane, .07, Wings.Pivot, WingTips.Pivot, (.82, 1.5, -.68), (.52, 1.5, -.42), (.18, 1.25, -.4));
        WingTips.Tube(Scales, (WingTips.Pivot, .08), (1.55, 2.05, -.15, .02)).Fine();
        // The second corner is the end of the finger tube above. Along the trailing edge z goes
        // -.28, -.58, -.46, -.68, and this stepping back and forth makes the scallops.
        WingTips.Plate(
            Membrane,
            .07,
            WingTips.Pivot,
            (1.55, 2.05, -.15),
            (1.25, 1.88, -.28),
            (1.28, 1.66, -.58),
            (1, 1.7, -.46),
            (.82, 1.5, -.68)
        );
        WingTips.Cone(WingTips.Pivot, (.76, 2.36, .22), .06, Paint.Ivory).Fine();

        var skull = Head.Ball((0, 2.17, .42), (.37, .34, .38), Scales);
        skull.Back(Membrane, 42);
        Maw((0, 2.08, .8), (.26, .17, .36), Scales, 0xFFD98A, teeth: 3, toothLength: .12);
        Head.Eyes(skull, 42, 18, .125, Scales.Shaded(.6), frown: 32, iris: Paint.Gold);
        // The last radius is 0, so the horn closes to a point.
        Head.Tube(0x3B3358, (.2, 2.4, .3, .1), (.33, 2.62, .08, .075), (.3, 2.9, .04, 0)).Mirrored();
        Head.Cone((0, 2.2, 1), (0, 2.42, 1.08), .07, Paint.Ivory).Fine();
    }

    protected override void AnimateSkills()
    {
        base.AnimateSkills();
        // The head's -28 nearly cancels the body's 32, which keeps the gaze forward while the body
        // tips.
        var gliding = Body.Pitch(32) + Head.Pitch(-28) + Tail.Pitch(-6);
        // The root sinks .5 by frame 9 and is .3 up by 16, where StartFly follows. Frame 28
        // reaches the pose that Fly holds throughout, so the loop takes over smoothly.
        Flapping(
            Clip("TakeOff", 28)
                .Key(9, Root.Rise(-.5) + Body.Squash(.16))
                .Key(16, Body.Pitch(-20) + Root.Rise(.3))
                .Event("StartFly")
                .Key(28, gliding)
                .Finishes("TakeOff"),
            vigour: 1.5
        );
        Flapping(Clip("Fly", 16).Looping().Always(gliding));
        // The wings yaw from 40 in the first pose to at least -65 of added turn in the second, a
        // sweep of about 105 degrees.
        UnitSkill(Body.Pitch(-22) + Wings.Yaw(40) + Wings.Roll(35) + Root.Rise(.4), Roar + Wings.Yaw(-65));
    }
}
