/*
 * Assembles a round beast from balls, cones and tubes hung on bones, then animates it by posing
 * those bones. Sculpt gives each shape its bone, and the poses, Breathe and Walk move whatever
 * hangs there. Fuse sits on Body and Spark on Fuse, so a movement of the body carries both along.
 */
namespace Fangfield.Content;

/// <summary>A pangolin curled into a bomb, with a lit fuse for a tail. It tucks its head in and rolls.</summary>
public sealed class BangolinModel() : FighterModel(hips: (0, .56, 0), neck: (0, .55, .25))
{
    private static readonly Paint Hide = 0xF2C088;
    private static readonly Paint Plates = Paint.Of(0xD9692B).Teamed();

    private Bone Feet => Body.Pair("Foot", (.25, .3, .1));
    private Bone Fuse => Body.Child("Fuse", (0, 1, -.2));
    private Bone Spark => Fuse.Child("Spark", (0, 1.5, -.12));

    protected override int MoveFrames => 16;
    protected override int? DistantTriangles => 280;
    protected override Bone Focus => Root;
    protected override Pose WindUp => Body.Squash(.2) + EyesShut;
    protected override Pose Strike => Body.Grow(.3);

    protected override void Sculpt()
    {
        // The function is positive where |x| is under .36: it gives .36 at the middle and -.14 at
        // x = .5. Its sign therefore splits the ball into a central band and two sides.
        Body.Ball(Body.Pivot, .52, 0x4A4152).Marked(Plates, point => .36 - Math.Abs(point.Position.X));
        var shell = Body.At(Body.Pivot, pitch: 38);
        shell
            .Plate(Plates, .12, (.24, .46, .14), (0, .52, .2), (-.24, .46, .14), (0, .62, -.26))
            .Tip(Paint.Gold, .82)
            .Around(7, 0, Xyz.Right, -42);
        Body.Cone((.42, .84, 0), (.6, .98, -.04), .1, Paint.Ivory).Around(6, Body.Pivot, Xyz.Right).Mirrored().Fine();
        Feet.Ball((.27, .09, .22), (.13, .09, .19), Hide).Fine();
        // The tube ends at Spark.Pivot, the point where the flame is placed, so moving that pivot
        // keeps tip and flame together.
        Fuse.Tube(Paint.Rope, (0, 1, -.2, .07), (0, 1.3, -.28, .05), (Spark.Pivot, .045));
        Spark.At(Spark.Pivot, scale: .42).Flame();

        var skull = Head.Ball((0, .56, .48), (.3, .27, .27), Hide);
        Head.Tube(Hide, (0, .5, .62, .14), (0, .42, .92, .06)).Fine();
        Head.Ball((0, .43, .98), .055, Paint.Ink);
        Head.Eyes(skull, 35, 16, .095, Paint.DarkWood, frown: 30);
    }

    protected override void Breathe(ClipScript idle)
    {
        base.Breathe(idle);
        idle.Wave(Spark.Grow(.25), 9).Wave(Fuse.Roll(10), 2);
    }

    /// <summary>
    /// A turn of 360 degrees ends as it began, so the roll can repeat without a jump. Head, feet
    /// and fuse are drawn in or hidden, since they would otherwise stick out of the turning ball.
    /// </summary>
    protected override void Walk(ClipScript move) =>
        move.Spin(Body.Pitch(360))
            .Always(Head.Push(-.2) + Head.Grow(-.3) + Feet.Hidden + Fuse.Grow(-.35) + Spark.Grow(.6))
            .Bounce(Root.Rise(.12));
}
