/*
 * Gives an eight-legged fighter its bones, poses and gait, and leaves the sculpting to subclasses.
 * The abdomen, fangs and legs are looked up by name at each use, so a name and its pivot must stay
 * the same for shapes and animation to meet on one bone. Row 0 is the foremost pair of legs, the
 * one that takes part in attacks.
 */
namespace Fangfield.Content;

/// <summary>A fighter on eight legs with fangs and an abdomen, sculpted at the size of the brood mother.</summary>
public abstract class SpiderModel() : FighterModel(hips: (0, 1.5, 0), neck: (0, 1.6, .6))
{
    /// <summary>
    /// One yaw in degrees per row of legs; the length also sets how many rows walk and fold up.
    /// </summary>
    protected static readonly double[] LegHeadings = [-48, -14, 18, 50];

    protected Bone Abdomen => Body.Child("Abdomen", (0, 1.7, -.5));
    protected Bone Fangs => Head.Pair("Fang", (.36, 1.3, 1.9));

    protected override int MoveFrames => 20;
    protected override Pose WindUp =>
        Body.Pitch(-22) + Legs(0).Roll(45) + Legs(0).Yaw(-15) + Fangs.Roll(35) + Abdomen.Pitch(18);
    protected override Pose Strike =>
        Body.Pitch(10) + Root.Push(.8) + Legs(0).Yaw(-28) + Fangs.Roll(-18) + Abdomen.Pitch(10);
    protected override Pose Fallen =>
        Root.Roll(170) + Root.Shift(1.5, 0, 0) + Abdomen.Pitch(-35) + AllLegs(legs => legs.Roll(-42));

    protected override void Breathe(ClipScript idle)
    {
        base.Breathe(idle);
        idle.Wave(Abdomen.Grow(.03), 2).Wave(Fangs.Roll(9), 4).Swell(10, 26, Legs(0).Right.Roll(18));
    }

    protected override void Walk(ClipScript move)
    {
        move.Wave(Abdomen.Yaw(5)).Bounce(Body.Rise(.08), 2);
        for (int i = 0; i < LegHeadings.Length; i++)
        {
            // Phases grow by .5 per row and by .5 from right to left, so a leg moves opposite to
            // its partner and to its neighbours in front and behind.
            Step(Legs(i).Right, i * .5);
            Step(Legs(i).Left, i * .5 + .5);
        }

        void Step(Bone leg, double phase) =>
            move.Wave(leg.Yaw(15), phase: phase).Pulse(leg.Roll(16), phase: phase - .25);
    }

    /// <summary>
    /// Rows run backwards from z .6 in steps of .35, which puts row 3 at -.45.
    /// </summary>
    protected Bone Legs(int row) => Body.Pair($"Leg{row}", (.7, 1.45, .6 - row * .35));

    /// <summary>
    /// Aggregate has no seed and would throw if there were no rows.
    /// </summary>
    private Pose AllLegs(Func<Bone, Pose> pose) =>
        Enumerable.Range(0, LegHeadings.Length).Select(row => pose(Legs(row))).Aggregate((a, b) => a + b);
}
