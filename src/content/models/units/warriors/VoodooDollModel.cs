/*
 * Builds a sack doll entirely from its own shapes, without the shared warrior body. Sculpt makes
 * torso, limbs and head, and places the face by asking the head ball for points on its surface, so
 * the features follow if the ball changes. Button and Pin make the parts that occur twice in
 * differing sizes. AnimateSkills adds a lolling head and a skill event to the clips.
 */
namespace Fangfield.Content;

/// <summary>A stitched sack doll with odd buttons for eyes and pins in its head.</summary>
public sealed class VoodooDollModel : HumanoidModel
{
    private static readonly Paint Sacking = 0xD8B377;
    private static readonly Paint Patch = Paint.Of(0x9447E0).Teamed();

    protected override double Magnification => .88;
    protected override int? DistantTriangles => 280;

    protected override void Sculpt()
    {
        Body.Ball((0, .6, 0), (.27, .33, .23), Sacking).Facing((0, 0, -1), Patch, 70);
        Body.Ball((.04, .7, .22), (.06, .1, .04), 0xE8483C).Turned(roll: -35).Mirrored().NoOutline();
        Body.Hoop((0, .87, 0), Xyz.Up, .17, .05, Patch).Fine();
        Legs.Tube(Sacking, (Legs.Pivot, .08), (.17, .12, .02, .135));
        // The sleeve runs from the arm's pivot to the hand's, so its length follows the skeleton.
        Arms.Tube(Sacking, (Arms.Pivot, .07), (Hands.Pivot, .125));

        var sack = Head.Ball((0, 1.28, .02), (.5, .42, .38), Sacking, boxiness: .3);
        sack.Facing((-.25, 1, -.4), Patch, 62);
        Head.Cone((.36, 1.56, 0), (.6, 1.82, 0), .14, Patch).Mirrored().Fine();
        // The eyes differ in size and colour, so each is placed by itself instead of being
        // mirrored.
        Button(sack, 27, .16, Paint.Ink);
        Button(sack, -27, .12, 0xE8483C);
        Head.Tube(
                Paint.Ink,
                (sack.Surface(-34, -24), .014),
                (sack.Surface(0, -33), .014),
                (sack.Surface(34, -24), .014)
            )
            .NoOutline()
            .Fine();
        // Each stitch crosses the mouth line from 7 degrees above to 7 below: the first runs from
        // -25 to -39 at 8 degrees to the side.
        foreach (var (right, up) in ((int, int)[])[(8, -32), (24, -28)])
            Head.Rod(sack.Surface(right, up + 7), sack.Surface(right, up - 7), .016, Paint.Ink).NoOutline().Mirrored();

        Pin(Head.At((-.12, 1.6, 0), roll: 16), .55, Paint.Gold);
        Pin(Head.At((-.44, 1.32, -.05), roll: 72), .4, 0x8FE05A);
        var lance = Grip(Hands.Right, pitch: 40, roll: -22);
        lance.Cone((0, -.15, 0), (0, 1.1, 0), .06, 0xE6EAF2);
        lance.Ball((0, -.22, 0), .12, 0xE8483C).Fine();
    }

    protected override void AnimateSkills()
    {
        // The constant tilt moves the middle of the wave, so the head sways about a lean. The
        // body's phase of .2 keeps it out of step with the head.
        Clip("Idle").Always(Head.Roll(8)).Wave(Head.Roll(8)).Wave(Body.Roll(5), phase: .2);
        Clip("Move").Wave(Head.Roll(16), phase: .2);
        // Counting from StrikeFrame keeps the event one frame after the blow if that frame moves.
        Clip("Attack").Event(StrikeFrame + 1, "Skill00");
    }

    /// <summary>
    /// The point lies at the origin of place, so turning place tilts the pin about the spot where
    /// it enters the head.
    /// </summary>
    private static void Pin(Bone place, double length, Paint knob)
    {
        place.Rod(0, (0, length, 0), .025, 0xE6EAF2);
        place.Ball((0, length, 0), .115, knob);
    }

    private void Button(BallShape sack, double right, double radius, Paint paint)
    {
        Head.Stud(sack, right, 2, radius, paint).Polished();
        // The thread is lifted along the surface normal by a quarter of the radius, .04 for the
        // .16 button, so it is not buried. Two bars 90 degrees apart form a cross, which the roll
        // of 45 turns into an X.
        Head.At(sack.Surface(right, 2) + sack.Normal(right, 2) * (radius * .25), yaw: right * .4, roll: 45)
            .Box(0, (radius, .025, .03), Paint.Ivory)
            .Around(2, 0, Xyz.Forward, 90)
            .NoOutline();
    }
}
