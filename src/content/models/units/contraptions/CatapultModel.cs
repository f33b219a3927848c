/*
 * Shapes a wheeled catapult whose throwing arm is the Head bone, hinged on the cart. The boulder
 * is a child of that arm, so it rides the spoon back in WindUp and disappears in Strike.
 * AnimateSkills adjusts the return after the shot.
 */
namespace Fangfield.Content;

/// <summary>A log cart with a beast's skull on its nose, whose long spoon hurls boulders.</summary>
public sealed class CatapultModel() : RollerModel(chassis: (0, .55, 0), hinge: (0, .75, .15))
{
    private Bone Boulder => Head.Child("Boulder", (0, 1.62, -1.1));

    protected override int? DistantTriangles => 520;
    protected override Pose WindUp => Head.Pitch(-22) + Body.Pitch(-4) + Body.Squash(.05);
    /// <summary>
    /// The arm goes from -22 to 62, a swing of 84 degrees, and the boulder is hidden as though
    /// released.
    /// </summary>
    protected override Pose Strike => Head.Pitch(62) + Body.Pitch(9) + Root.Rise(.12) + Boulder.Hidden;

    protected override void Sculpt()
    {
        Wheels((.72, .42, .6), .26);
        Wheels((.72, .42, -.65), .26);
        Body.Rod((.45, .55, -1), (.45, .55, 1), .15, Paint.Wood).Facing(Xyz.Forward, Paint.Rope, 20).Mirrored();
        Body.Box((0, .62, -.1), (.85, .12, 1.4), Paint.TeamDark);
        Body.Tube(Paint.Ivory, (.47, .6, .65, .13), (.52, 1.2, .6, .11), (.44, 1.85, .3, 0)).Mirrored();
        Body.Rod((-.6, 1.35, .53), (.6, 1.35, .53), .15, Paint.Team);
        Body.Hoop((.32, 1.35, .53), Xyz.Right, .15, .04, Paint.Rope).Mirrored().Fine();
        // The axle lies on the hinge point (0, .75, .15), so the arm visibly turns about it. Move
        // both together.
        Body.Rod((-.5, .75, .15), (.5, .75, .15), .14, Paint.Rope).Fine();

        var skull = Body.Ball((0, .8, 1), (.36, .32, .34), Paint.Ivory);
        Body.Ball((0, .68, 1.3), (.26, .18, .3), Paint.Ivory, boxiness: .2);
        Body.Stud(skull, 36, 20, .11, Paint.Ink).Mirrored();
        Body.Cone((.17, .58, 1.42), (.17, .34, 1.44), .06, Paint.Ivory).Repeated(2, (.02, 0, -.16)).Mirrored().Fine();

        Head.Tube(Paint.Wood, (0, .72, .2, .11), (0, 1.22, -.95, .085));
        Head.Lathe((0, 1.2, -1.18), (0, 1, .3), Paint.Team, (.2, 0), (.38, .12), (.43, .3));
        Boulder.Ball(Boulder.Pivot, .33, Paint.DarkStone).Chipped();
    }

    /// <summary>
    /// Strike already hides the boulder, so .6 of it plus .4 of Hidden adds up to fully hidden. At
    /// frame 54 the arm is thus partly back, at about 37 degrees, with the spoon still empty.
    /// </summary>
    protected override void AnimateSkills() =>
        Clip("Attack").Key(54, Strike * .6 + Boulder.Hidden * .4).Shake(46, 58, Head.Pitch(7));
}
