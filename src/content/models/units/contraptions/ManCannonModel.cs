/*
 * Builds a wheeled cannon whose barrel and passenger both hang from Head, so aiming and recoil
 * carry the two together. Sculpt works in a frame tilted by Elevation, while the poses move the
 * bones. The shot is played by hiding the Volunteer bone in Strike, and AnimateSkills prolongs
 * that in the attack clip.
 */
namespace Fangfield.Content;

/// <summary>A hollow log on two great wheels, with the next volunteer peering out of its mouth.</summary>
public sealed class ManCannonModel() : RollerModel(chassis: (0, .7, 0), hinge: (0, 1, -.1))
{
    private const double Elevation = -32;

    private static readonly Paint Bands = Paint.Of(0xE8483C).Teamed();

    private Bone Volunteer => Head.Child("Volunteer", (0, 1.75, 1.1));

    protected override int? DistantTriangles => 620;
    protected override double Magnification => 1.15;
    protected override double Smoothness => 28;
    protected override Pose WindUp => Head.Grow((.18, .1, -.16)) + Head.Pitch(-8) + Volunteer.Shift(0, -.2, -.32);
    protected override Pose Strike => Head.Grow((-.12, 0, .2)) + Head.Pitch(-14) + Root.Push(-.35) + Volunteer.Hidden;

    protected override void Sculpt()
    {
        Wheels((.82, .68, 0), .3);
        Body.Rod((-.8, .68, 0), (.8, .68, 0), .12, Paint.DarkWood).Fine();
        Body.Tube(Paint.DarkWood, (.35, .7, 0, .14), (.25, .14, -1.3, .12)).Mirrored();

        // Barrel parts are written as if it lay flat along z, and this frame raises them together.
        var barrel = Head.At(Head.Pivot, pitch: Elevation);
        barrel
            .Lathe(0, Xyz.Forward, Paint.Wood, (.25, -.85), (.54, -.6), (.56, -.2), (.48, .35), (.5, .8), (.62, 1.15))
            .Marked(Bands, point => Math.Cos(point.Position.Z * 6.5) - .1)
            .Facing(Xyz.Forward, Paint.Ink, 15);
        barrel.Hoop((0, 0, 1.12), Xyz.Forward, .58, .09, Paint.Gold).Fine();
        barrel.Tube(Paint.Rope, (0, .48, -.5, .05), (0, .8, -.55, .04), (0, .92, -.8, .04)).Fine();
        // The opposite pitch cancels the barrel's -32, so the flame stands upright on the slanting
        // fuse.
        barrel.At((0, .92, -.82), pitch: -Elevation, scale: .4).Flame();

        var head = Volunteer.At(Volunteer.Pivot + (0, .02, -.05), pitch: -12);
        head.Spike(head.CrewHead(Paint.Team), 0, 62, .3, Paint.Team, girth: .55);
        head.Ball((.36, -.4, .1), .11, Paint.Skin).Mirrored().Fine();
    }

    protected override void AnimateSkills()
    {
        Clip("Idle").Wave(Volunteer.Yaw(18));
        // Strike already contains Volunteer.Hidden, so .3 of it plus .7 makes a full 1: the recoil
        // dies down to a third or so while the volunteer stays out of sight.
        Clip("Attack").Key(55, Strike * .3 + Volunteer.Hidden * .7).Shake(20, 44, Head.Roll(5));
    }
}
