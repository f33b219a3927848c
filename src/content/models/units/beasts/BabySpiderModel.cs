/*
 * Sculpts the hatchling on the bones that the spider rig animates, at the rig's full size, and
 * leaves the shrinking to the magnification.
 */
namespace Fangfield.Content;

/// <summary>A hatchling, all eyes, that still wears half of its egg.</summary>
public sealed class BabySpiderModel : SpiderModel
{
    private static readonly Paint Fuzz = Paint.Of(0x9A7BD8).Teamed(1.1);
    private static readonly Paint Rump = Paint.Of(0xFF8A2B).Teamed(.8);

    protected override double Magnification => .32;
    /// <summary>
    /// Half the rig's 20 frames, so the small legs go through their walk twice as fast.
    /// </summary>
    protected override int MoveFrames => 10;
    protected override int? DistantTriangles => 260;
    protected override double Smoothness => 22;

    protected override void Sculpt()
    {
        Body.Ball(Body.Pivot, (.85, .5, .9), 0x54407F).Fine();
        Abdomen.Ball((0, 1.9, -1), (1.15, 1.1, 1.25), Rump);
        // Coordinates start at the leg's pivot, turned to its heading. The pivot is at y 1.45 and
        // the tip 1.4 lower, which brings the foot to .05, about at the ground.
        for (int i = 0; i < LegHeadings.Length; i++)
            Legs(i)
                .At(Legs(i).Pivot, yaw: LegHeadings[i])
                .Tube(0x54407F, (0, 0, 0, .2), (.9, .15, 0, .24), (1.25, -1.4, 0, .08));

        var skull = Head.Ball((0, 1.9, .85), (1.2, 1.05, 1.05), Fuzz);
        Head.Eyes(skull, 27, 0, .44, 0x54407F, frown: -6);
        Fangs.Cone((.3, 1.35, 1.7), (.24, .85, 1.8), .14, Paint.Ivory).Fine();
        // The shell has its own tilted frame on the head, so it follows the head's movements.
        var egg = Head.At((0, 2.6, .65), pitch: -18, roll: 12);
        egg.Lathe(0, Xyz.Up, Paint.Ivory, (.9, 0), (.72, .5), (.35, .85), (0, .94));
        // Nine cones point down from the rim to form the jagged edge of the broken shell.
        egg.Cone((0, .05, .76), (0, -.36, .92), .22, Paint.Ivory).Around(9, 0, Xyz.Up).Fine();
    }
}
