/*
 * Shapes a tent as a lathed cone on Body, with poles on Head and a gem on its own bone. Sculpt
 * lays down the shapes, and Breathe moves the bones that carry them. Both reach the gem through
 * one property, so its name and pivot have a single home.
 */
namespace Fangfield.Content;

/// <summary>A painted tepee between two tusks, with eyes looking out of its glowing door.</summary>
public sealed class MagicTentModel() : BuildingModel(top: (0, 2.3, 0))
{
    private static readonly Paint Dye = Paint.Of(0x9447E0).Teamed();
    private static readonly Paint Magic = Paint.Of(0xFFD84A).Glowing();

    private Bone Gem => Head.Child("Gem", (0, 3.2, 0));

    protected override int? DistantTriangles => 700;
    protected override double Smoothness => 26;

    protected override void Sculpt()
    {
        Body.Lathe(0, Xyz.Up, Paint.Cream, (1.35, 0), (1.2, .3), (.92, .85), (.7, 1.3), (.5, 1.7), (.2, 2.35))
            .Marked(Dye, point => point.Position.Y - 1.3 + Zigzag(point))
            .Marked(Dye, point => .4 - point.Position.Y + Zigzag(point));
        Body.Hoop((0, 2.25, 0), Xyz.Up, .25, .07, Paint.Rope).Fine();
        Head.Rod((-.12, 2.1, -.12), (.36, 2.95, .36), .055, Paint.DarkWood).Around(4, 0, Xyz.Up);
        Gem.Ball(Gem.Pivot, (.24, .36, .24), Magic).Sides(4).Chipped(0);

        // The frame leans back with the wall, and its layers step forward in z (0, .04, then the
        // eyes) so that none shares a plane with another.
        var door = Body.At((0, 0, 1.37), pitch: -26);
        door.Plate(Magic, .06, (-.64, 0, 0), (.64, 0, 0), (.4, .8, 0), (0, 1.5, 0), (-.4, .8, 0)).NoOutline();
        door.Plate(0x2F2748, .06, (-.52, 0, .04), (.52, 0, .04), (.3, .76, .04), (0, 1.3, .04), (-.3, .76, .04))
            .NoOutline();
        door.Child(Bone.EyesName, (0, .6, .08)).BothSides.At((.15, .6, .09), pitch: 15, scale: .12).Eye();
        Body.Tube(Paint.Ivory, (.85, .1, 1.05, .16), (.95, .8, 1.2, .13), (.5, 1.5, 1.1, 0)).Mirrored();
        // Starting at yaw 60 with steps of 60 gives 60, 120, 180, 240 and 300, leaving the front
        // free for the door.
        Body.At(0, yaw: 60)
            .Ball((0, .85, .92), (.14, .14, .04), Paint.Gold)
            .Turned(pitch: -26)
            .Around(5, 0, Xyz.Up, 60)
            .NoOutline()
            .Fine();
    }

    protected override void Breathe(ClipScript idle) =>
        idle.Wave(Body.Squash(.03), 2).Spin(Gem.Yaw(360)).Wave(Gem.Rise(.1), 2);

    /// <summary>
    /// Eight waves of .12 go round the axis. The multiplier must stay whole, or the pattern would
    /// break where Atan2 jumps from pi to -pi.
    /// </summary>
    private static double Zigzag(SurfacePoint point) =>
        .12 * Math.Cos(Math.Atan2(point.Position.X, point.Position.Z) * 8);
}
