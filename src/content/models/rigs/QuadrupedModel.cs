namespace Fangfield.Content;

/// <summary>A beast that trots on four legs. The hip and the shoulder are those of its right side.</summary>
public abstract class QuadrupedModel : BeastModel
{
    protected QuadrupedModel(Xyz hip, Xyz shoulder, Xyz neck, Xyz jaw, Xyz[] tail)
        : base(hip * (0, 1, 1), neck, jaw, tail)
    {
        HindLegs = Root.Pair("HindLeg", hip);
        ForeLegs = Body.Pair("ForeLeg", shoulder);
    }

    protected Bone HindLegs { get; }
    protected Bone ForeLegs { get; }

    /// <summary>A butt with the head, unless overridden.</summary>
    protected override Pose WindUp =>
        Root.Push(Stature * -.35) + Head.Pitch(24) + Body.Squash(.07) + Tail.Pitch(12) + Lean(14);

    protected override Pose Strike =>
        Root.Push(Stature * .65)
        + Body.Pitch(-10)
        + Head.Pitch(-24)
        + Jaw.Pitch(22)
        + HindLegs.Pitch(22)
        + ForeLegs.Pitch(-18);

    /// <summary>Up on the hind legs, pawing the air.</summary>
    protected Pose Rearing => Body.Pitch(-34) + ForeLegs.Pitch(-24) + Tail.Pitch(15) + Jaw.Pitch(26);

    /// <summary>Come down hard on the forelegs.</summary>
    protected Pose Stamping => Body.Pitch(3) + Body.Squash(.12) + ForeLegs.Roll(10) + Head.Pitch(12) + Tail.Pitch(12);

    /// <summary>Four stout legs with toenails; <paramref name="girth"/> is a foot's radius.</summary>
    protected void Pillars(Paint skin, double girth)
    {
        foreach (var legs in (Bone[])[ForeLegs, HindLegs])
        {
            var foot = legs.Pivot * (1.08, 0, 1);
            legs.Tube(skin, (legs.Pivot, girth * 1.2), (foot + (0, girth, 0), girth * .9));
            legs.Lathe(foot, Xyz.Up, skin, (girth * 1.04, 0), (girth * 1.08, girth * .25), (girth * .9, girth));
            legs.At(foot, yaw: -36, scale: girth).Ball((0, .25, .93), .28, Paint.Ivory).Around(3, 0, Xyz.Up, 36).Fine();
        }
    }

    protected override void Walk(ClipScript move) =>
        move.Wave(HindLegs.Stride(24) + ForeLegs.Stride(-24) + Body.Roll(2.5) + Head.Yaw(4))
            .Pulse(HindLegs.Right.Rise(Stature * .15) + ForeLegs.Left.Rise(Stature * .15), phase: -.25)
            .Pulse(HindLegs.Left.Rise(Stature * .15) + ForeLegs.Right.Rise(Stature * .15), phase: .25)
            .Bounce(Root.Rise(Stature * .06), 2, .5)
            .Wave(Head.Pitch(3), 2)
            .Wave(Tail.Yaw(9));

    protected override void Cheer(ClipScript victory) =>
        victory
            .Bounce(Rearing)
            .Wave(ForeLegs.Stride(16), 3)
            .Wave(Tail.Yaw(16), 2)
            .Wave(Head.Roll(10), 2)
            .Bounce(Root.Rise(Stature * .12), 2);

    private Pose Lean(double degrees) => HindLegs.Pitch(-degrees) + ForeLegs.Pitch(-degrees);
}
