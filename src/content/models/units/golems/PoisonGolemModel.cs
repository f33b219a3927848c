/*
 * Heaps a swampy body onto the golem skeleton and puts a toadstool cap on Head. Sculpt keeps hold
 * of the paunch, face and cap because later shapes are placed on their surfaces by angle, so
 * warts, eyes and spots follow if those balls are resized. Breathe adds a slow wobble to the
 * inherited idle.
 */
namespace Fangfield.Content;

/// <summary>A dripping mound of swamp with a slack mouth, under an enormous toadstool.</summary>
public sealed class PoisonGolemModel : GolemModel
{
    private static readonly Paint Sludge = 0x7FA83C;
    private static readonly Paint Slime = Paint.Of(0xC2F542).Glowing(.6);
    private static readonly Paint Toadstool = Paint.Of(0xA03FD0).Teamed();

    protected override void Sculpt()
    {
        var paunch = Body.Ball((0, 1.3, .05), (1.02, .95, .92), Sludge);
        paunch.Facing((0, -.15, 1), 0xC9D97A, 42);
        // The cast gives the bracketed list a type, which a collection expression lacks by itself
        // in foreach. These warts are not mirrored, so the signs of the first angle scatter them
        // unevenly.
        foreach (
            var (right, up, radius) in ((int, int, double)[])
                [(48, 12, .17), (-52, -10, .2), (-38, 28, .12), (150, 10, .26), (-140, 0, .2)]
        )
            Body.Ball(paunch.Surface(right, up), radius, Slime).Fine();
        Legs.Lathe((.52, 0, .05), Xyz.Up, Sludge.Shaded(.8), (.52, 0), (.36, .2), (.34, .8));
        // The radius shrinks from .3 to .26, then swells to .42, so the arm ends in a heavy fist
        // without a separate shape.
        Arms.Tube(Sludge, (.8, 1.9, 0, .3), (1.25, 1.45, .15, .26), (1.38, .85, .38, .42)).Tip(Slime, .8);
        Hands.Tube(Slime, (1.25, .6, .55, .1), (1.25, .25, .58, .06)).Repeated(2, (.28, .08, -.12)).Fine();
        Arms.Rod((1.1, 1.85, .05), (1.3, 2.15, .1), .07, Paint.Cream).Fine();
        Arms.Lathe((1.28, 2.1, .1), (.5, 1, .1), Toadstool, (.28, 0), (.2, .14), (0, .2)).Fine();

        var face = Head.Ball((0, 2.35, .3), (.68, .55, .6), Sludge);
        Head.Eyes(face, 26, 14, .17, Sludge.Shaded(.6), frown: 14, iris: 0xFFD84A);
        Head.Ball((0, 2.14, .78), (.38, .15, .14), 0x33261F).NoOutline();
        Head.Tube(Slime, (.2, 2.06, .88, .07), (.22, 1.74, .98, .09)).Fine();
        // The cast keeps the cap typed as a ball for the studs below, and throws if Turned ever
        // returns another kind of shape.
        var cap = (BallShape)Head.Ball((0, 3.05, .05), (1.25, .5, 1.15), Toadstool).Turned(pitch: -14);
        cap.Facing((0, -1, .25), Paint.Cream, 48);
        // Four spots become eight by mirroring; none sits at angle 0, where a spot would meet its
        // own copy.
        foreach (
            var (right, up, radius) in ((int, int, double)[])
                [(22, 24, .2), (70, 42, .24), (150, 45, .24), (105, 14, .16)]
        )
            Head.Stud(cap, right, up, radius, Slime).Mirrored();
    }

    protected override void Breathe(ClipScript idle)
    {
        // Dropping this call would lose the idle motion GolemModel provides.
        base.Breathe(idle);
        idle.Wave(Body.Squash(.04), 3).Wave(Head.Roll(5), 2);
    }
}
