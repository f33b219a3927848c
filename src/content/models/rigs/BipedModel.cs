/*
 * Adds paired legs and arms to the beast rig, and sizes their flesh from the pivots and a girth,
 * so one set of proportions serves differently built species. Each pose and most clips start from
 * the beast's own and add the limbs' share; Walk is written whole here.
 */
namespace Fangfield.Content;

/// <summary>A dinosaur that runs on its hind legs. The hip and the shoulder are those of its right side.</summary>
public abstract class BipedModel : BeastModel
{
    /// <summary>
    /// Zeroing x puts the body's pivot on the midline, while the leg pair keeps the full hip. A hip
    /// of (.3, .9, 0) gives hips at (0, .9, 0) and so a Stature of .9.
    /// </summary>
    protected BipedModel(Xyz hip, Xyz shoulder, Xyz neck, Xyz jaw, Xyz[] tail)
        : base(hip * (0, 1, 1), neck, jaw, tail)
    {
        Legs = Root.Pair("Leg", hip);
        Arms = Body.Pair("Arm", shoulder);
    }

    protected Bone Legs { get; }
    protected Bone Arms { get; }

    protected override Pose WindUp => base.WindUp + Arms.Pitch(-40);
    protected override Pose Strike => base.Strike + Arms.Pitch(25) + Legs.Stride(-16);

    /// <summary>Drumstick thighs, shins and clawed feet; <paramref name="girth"/> is the thigh's radius.</summary>
    protected BallShape Haunches(Paint skin, double girth)
    {
        var hip = Legs.Pivot;
        // The ankle's height follows the girth, not the leg's length, because the foot below it is
        // sized by girth too.
        Xyz ankle = (hip.X * 1.1, girth * .42, hip.Z - girth * .1);
        var thigh = Legs.Ball(hip - (0, hip.Y * .14, 0), (girth * .74, hip.Y * .46, girth), skin);
        // The shin starts at .6 of the hip's height, inside the thigh, whose ball reaches down to
        // .4 of it, so the joint stays covered.
        Legs.Tube(skin, (hip.X * 1.05, hip.Y * .6, hip.Z - girth * .15, girth * .56), (ankle, girth * .4));
        Legs.Ball(ankle + (0, girth * -.1, girth * .35), (girth * .6, girth * .33, girth * .8), skin, boxiness: .1);
        Legs.Claws(ankle + (0, girth * -.17, girth * 1.02), girth * .36, girth * .45);
        return thigh;
    }

    /// <summary>Small clawed arms, held out in front.</summary>
    protected void Forearms(Paint skin, double length, double girth)
    {
        // The cast lets the tuple use Xyz's own product, which scales each part by the length.
        var wrist = Arms.Pivot + length * (Xyz)(.12, -.3, .9);
        Arms.Tube(
            skin,
            (Arms.Pivot, girth * 1.2),
            (Arms.Pivot + length * (Xyz)(.25, -.42, .35), girth),
            (wrist, girth)
        );
        Arms.Claws(wrist + (0, 0, girth * .6), girth * .9, girth * 1.5, count: 2);
    }

    protected override void Breathe(ClipScript idle)
    {
        base.Breathe(idle);
        idle.Wave(Arms.Pitch(8), 2, -.2);
    }

    /// <summary>
    /// The two foot lifts are half a cycle apart, so the feet rise in turn. Head yaw cancels body
    /// yaw, which keeps the gaze ahead while the trunk swings.
    /// </summary>
    protected override void Walk(ClipScript move) =>
        move.Wave(Legs.Stride(30) + Arms.Stride(-18) + Body.Yaw(5) + Head.Yaw(-5))
            .Pulse(Legs.Right.Rise(Stature * .2), phase: -.25)
            .Pulse(Legs.Left.Rise(Stature * .2), phase: .25)
            .Wave(Body.Roll(4), phase: -.25)
            .Bounce(Body.Rise(Stature * .08), 2, .5)
            .Wave(Head.Pitch(4) + Jaw.Pitch(4), 2)
            .Wave(Tail.Yaw(-10))
            .Always(Body.Pitch(7) + Head.Pitch(-5));

    protected override void Cheer(ClipScript victory)
    {
        base.Cheer(victory);
        victory.Always(Body.Pitch(-10) + Arms.Pitch(-40)).Wave(Arms.Stride(30), 4).Bounce(Legs.Roll(10), 2);
    }
}
