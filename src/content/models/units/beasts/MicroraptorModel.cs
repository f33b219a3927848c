/*
 * Shapes a small feathered flyer from one long body tube, jointed wings and a large head. Wings
 * and WingTips carry separate plates that meet at the wrist, so the wing can fold there.
 * AnimateSkills leaves the flying to the base and changes how the wings rest in Idle.
 */
namespace Fangfield.Content;

/// <summary>A palm-sized raptor that is mostly head and feathers.</summary>
public sealed class MicroraptorModel()
    : FlyerModel(
        hips: (0, .95, 0),
        shoulder: (.14, 1.08, .05),
        wrist: (.42, 1.2, .12),
        neck: (0, 1.15, .14),
        jaw: (0, 1.24, .32),
        tail: [(0, .88, -.18), (0, .86, -.45), (0, .95, -.7)]
    )
{
    private static readonly Paint Down = Paint.Of(0x4B5A9E).Teamed(.75);
    private static readonly Paint Feathers = Paint.Of(0x2FD0B5).Teamed(1.1).Glowing(.4);

    protected override int? DistantTriangles => 200;

    protected override void Sculpt()
    {
        // A single tube covers body and tail, and its last point is the last tail joint, so the
        // skin follows the spine without a seam.
        Spine
            .Tube(Down, (0, 1.02, .04, .21), (0, .87, -.25, .11), (0, .95, -.7, .03))
            .Facing((0, -.6, 1), Paint.Cream, 50)
            .Back(Feathers);
        Tail.At((0, .93, -.6), pitch: -65, scale: .45).Plumes(3, 32, Feathers, Paint.Gold);
        Body.Tube(Paint.Gold, (.1, .86, .02, .045), (.12, .66, .08, .03)).Mirrored().Fine();
        Body.BothSides.Claws((.12, .64, .09), .04, .09);
        Wings.Plate(Feathers, .07, Wings.Pivot, WingTips.Pivot, (.45, 1.08, -.32), (.12, .98, -.22));
        // The outer plate starts at x .4 and .44, while the inner one ends at .42 and .45. This
        // slight overlap helps to cover the joint when the wrist bends. Gold begins past x .68,
        // which takes in the corners at .92, .72 and .8.
        WingTips
            .Plate(
                Feathers,
                .07,
                (.4, 1.2, .12),
                (.92, 1.3, .02),
                (.72, 1.2, -.1),
                (.8, 1.18, -.26),
                (.58, 1.14, -.2),
                (.44, 1.08, -.32)
            )
            .Beyond((.68, 0, 0), Xyz.Right, Paint.Gold);

        var skull = Head.Ball((0, 1.38, .24), (.27, .25, .27), Down);
        skull.Back(Feathers, 55);
        Head.Eyes(skull, 40, 8, .1, Paint.Gold, frown: 22);
        Head.Tube(Paint.Gold, (0, 1.32, .44, .12), (0, 1.28, .68, .05));
        Head.Teeth((0, 1.25, .53), .08, .13, 2, -.07);
        Jaw.Tube(Paint.Cream, (0, 1.2, .38, .08), (0, 1.16, .58, .035)).Fine();
        Head.At((0, 1.54, .2), pitch: -30, scale: .38).Plumes(3, 28, Feathers, Paint.Gold).Fine();
    }

    protected override void AnimateSkills()
    {
        base.AnimateSkills();
        // Always adds a constant offset, so the wings stay folded through the clip while its other
        // motion goes on.
        Clip("Idle").Always(Wings.Pitch(-35) + Wings.Roll(12));
    }
}
