/*
 * Builds an archer with the bow in the left hand and the arrow on a child bone of that hand.
 * WindUp and Strike both start from Aiming, so the bow holds its line while the right arm draws
 * and lets go. Sculpt fits string and arrow to the bow's grip, and AnimateSkills sets a separate
 * resting stance.
 */
namespace Fangfield.Content;

/// <summary>An archer in a pointed hood with a tall feather, behind a bow as high as he is.</summary>
public sealed class BowmanModel : HumanoidModel
{
    /// <summary>
    /// Riding on the left hand keeps the arrow lined up with the bow, though the right hand appears
    /// to pull it.
    /// </summary>
    private Bone Arrow => Hands.Left.Child("Arrow", Hands.Pivot);

    /// <summary>
    /// The body turns side-on by 50 degrees and the head turns back by 45, so he still looks almost
    /// straight at his target.
    /// </summary>
    private Pose Aiming =>
        Body.Yaw(50)
        + Head.Yaw(-45)
        + Arms.Left.Pitch(-65)
        + Hands.Left.Pitch(52)
        + Arms.Left.Yaw(42)
        + Arms.Left.Push(.14)
        + Body.Pitch(-6);

    /// <summary>
    /// The arrow slides back .22 as the right arm draws, which stands in for the string, since that
    /// is a fixed rod.
    /// </summary>
    protected override Pose WindUp =>
        Aiming + Arms.Right.Pitch(-60) + Arms.Right.Yaw(-35) + Arrow.Push(-.22) + Legs.Stride(14);
    /// <summary>
    /// The arrow vanishes at the release, and the small push backwards gives the recoil.
    /// </summary>
    protected override Pose Strike => Aiming + Arms.Right.Roll(60) + Arrow.Hidden + Root.Push(-.08);

    protected override void Sculpt()
    {
        Warrior(Paint.Team, frown: 8);
        Cap(Paint.Team);
        Head.Cone((0, 1.5, -.25), (0, 1.55, -.82), .24, Paint.Team);
        Head.Hoop((0, 1.385, -.01), (0, 1, -.36), .45, .045, Paint.Cream).Fine();
        Head.Leaf(Paint.Gold, .05, (.3, 1.5, .05), (.44, 1.8, .04), (.46, 2.12, -.22), (.3, 1.8, -.18))
            .Above(1.92, Paint.Ivory);

        var quiver = Body.At((.05, .62, -.3), pitch: -12, roll: -32);
        quiver.Rod((0, -.2, 0), (0, .3, 0), .1, Paint.Hide).Fine();
        quiver.Cone((.045, .5, 0), (.03, .2, 0), .05, Paint.Ivory).Around(3, 0, Xyz.Up).Fine();

        var bow = Grip(Hands.Left, pitch: 0, roll: -10);
        bow.Tube(
            Paint.Wood,
            (0, -.54, -.16, .03),
            (0, -.28, .03, .055),
            (0, .05, .08, .06),
            (0, .42, .03, .055),
            (0, .72, -.16, .03)
        );
        // The string lies at z -.16, the depth of both bow tips, and stops .01 short of their
        // ends. Move it with the tips.
        bow.Rod((0, -.53, -.16), (0, .71, -.16), .011, Paint.Ivory).NoOutline().Fine();
        var arrow = Grip(Arrow, pitch: 0);
        // The shaft starts at z -.2, just behind the string, so the two appear to touch.
        arrow.Rod((0, .1, -.2), (0, .1, .42), .018, Paint.Rope).Fine();
        arrow.Cone((0, .1, .38), (0, .1, .56), .06, Paint.Stone).Fine();
    }

    // At ease, the bow is turned outwards so that its curve shows from the front.
    protected override void AnimateSkills() =>
        Clip("Idle")
            .Always(
                Hands.Left.Yaw(65)
                    + Arms.Left.Pitch(-28)
                    + Arms.Left.Roll(22)
                    + Hands.Left.Pitch(30)
                    + Hands.Left.Roll(-24)
            );
}
