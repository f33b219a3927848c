/*
 * Dresses the caster figure as a masked poisoner who throws a flask. The flask is a bone of the
 * right hand, so it follows the arm through WindUp and vanishes in Strike. AnimateSkills reuses
 * both poses for the skill.
 */
namespace Fangfield.Content;

/// <summary>A stooped poisoner with a bird's beak for a face, a tall hat and a vat on his back.</summary>
public sealed class PlagueDoctorModel : CasterModel
{
    private static readonly Paint Coat = 0x3F3A52;
    private static readonly Paint Felt = Paint.Of(0x5A4A86).Teamed(.85);
    private static readonly Paint Venom = Paint.Of(0x9BEF3C).Glowing(.7);

    private Bone Flask => Hands.Right.Child("Flask", Hands.Pivot);

    protected override Pose WindUp =>
        Arms.Right.Pitch(70) + Arms.Right.Roll(35) + Body.Yaw(30) + Head.Yaw(-26) + Body.Squash(.08);
    /// <summary>
    /// Hiding the flask as the arm swings from 70 to -110 makes it seem to have left the hand.
    /// </summary>
    protected override Pose Strike =>
        Arms.Right.Pitch(-110) + Body.Yaw(-25) + Head.Yaw(20) + Body.Pitch(-8) + Flask.Hidden + Lunge * .6;

    protected override void Sculpt()
    {
        Robe(Coat, Felt);
        Cloak(Felt);
        var hood = Head.Ball((0, 1.22, .02), (.42, .39, .41), Coat);
        hood.Facing(Xyz.Forward, Paint.Cream, 62);
        Head.Tube(Paint.Ivory, (0, 1.1, .32, .18), (0, 1.06, .66, .125), (0, .84, .98, .01));
        Head.Stud(hood, 32, 8, .105, Venom).Polished().Mirrored();
        // The ring takes its place and direction from the same angles, 32 and 8, as the lens, so
        // change them together.
        Head.Hoop(hood.Surface(32, 8), hood.Normal(32, 8), .115, .032, Paint.Gold).Mirrored().Fine();
        var hat = Head.At((0, 1.5, -.04), pitch: -15);
        // Each pair is a radius and a height: the brim reaches .66 at 0, narrows to .3 at .07, and
        // the crown widens to .36 at .56.
        hat.Lathe(0, Xyz.Up, Felt, (.6, -.04), (.66, 0), (.6, .05), (.3, .07), (.36, .56));
        hat.Hoop((0, .14, 0), Xyz.Up, .31, .045, Venom).Fine();

        Body.Ball((0, .72, -.52), (.3, .34, .28), Venom);
        Body.Hoop((0, .72, -.52), Xyz.Up, .29, .04, Paint.DarkWood).Fine();
        var flask = Flask.At(Hands.Pivot + (.14, .14, .14), roll: -14);
        flask.Ball(0, .21, Venom).Above(.09, 0xDFF7E8);
        flask.Rod((0, .16, 0), (0, .4, 0), .07, 0xDFF7E8).Tip(Paint.Wood, .7);
    }

    protected override void AnimateSkills()
    {
        // Scaling WindUp by 1.3 raises the arm's pitch from 70 to 91. The shake stops at frame 16,
        // before the blow at 22.
        UnitSkill(WindUp * 1.3 + Flask.Grow(.6), Strike, blowFrame: 22).Shake(2, 16, Flask.Roll(25));
        Clip("Idle").Always(Body.Pitch(6)).Wave(Flask.Roll(12), 3);
    }
}
