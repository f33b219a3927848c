/*
 * Builds a thrower whose boomerang and hair bunches have bones of their own. Strike hides the
 * boomerang as it is thrown. The skill then runs from throw to an empty-handed wait, which a
 * second, looping clip carries on.
 */
namespace Fangfield.Content;

/// <summary>A girl with two great bunches of hair and a boomerang as tall as herself.</summary>
public sealed class BoomerangerModel : HumanoidModel
{
    private static readonly Paint Hair = Paint.Of(0xF0568C).Teamed();

    /// <summary>
    /// Hanging from the right hand, the boomerang follows the throwing arm until a pose hides it.
    /// </summary>
    private Bone Boomerang => Hands.Right.Child("Boomerang", Hands.Pivot);
    private Bone Bunches => Head.Pair("Bunch", (.36, 1.55, -.12));

    protected override int? DistantTriangles => 280;
    protected override Pose WindUp =>
        Arms.Right.Roll(55) + Body.Yaw(60) + Head.Yaw(-52) + Body.Pitch(-8) + Arms.Left.Pitch(-60);
    protected override Pose Strike =>
        Arms.Right.Pitch(-75) + Body.Yaw(-45) + Head.Yaw(40) + Body.Pitch(14) + Boomerang.Hidden + Lunge;

    protected override void Sculpt()
    {
        var skull = Warrior(Paint.Of(0xFFC933).Teamed(.8), skin: 0xD08E5E, frown: 6);
        // Going round the skull's centre keeps the three freckles on its surface; mirroring makes
        // six.
        Head.Stud(skull, 40, -22, .03, Paint.Ivory).Around(3, skull.Centre, Xyz.Up, 11).Mirrored();
        Cap(Hair);
        Headband(Paint.Ivory, .04);
        Bunches.Tube(Hair, (Bunches.Pivot, .1), (.62, 1.72, -.2, .23), (.8, 1.26, -.3, .03));
        Bunches.Hoop((.43, 1.6, -.14), (1, .7, -.3), .14, .045, Paint.Gold).Fine();
        Boomerang.At(Hands.Pivot, pitch: 26, roll: -12).At(0, yaw: 75, scale: 1.15).Boomerang(0xE58A35);
    }

    protected override void AnimateSkills()
    {
        Clip("Idle").Wave(Bunches.Roll(6), 2, -.2);
        Clip("Move").Wave(Bunches.Roll(16), 2, -.2);
        // The skill reaches this pose at frame 30 and the loop holds it throughout. Sharing one
        // value keeps the join free of a jump, and the boomerang stays hidden across it.
        var waiting = Boomerang.Hidden + Arms.Right.Roll(80) + Head.Pitch(-10);
        UnitSkill(WindUp * 1.3, Strike, blowFrame: 16, holdFrames: 2).Key(30, waiting);
        Clip("Skill00_stop", 20)
            .Looping()
            .Always(waiting)
            .Bounce(Root.Rise(.1) + Bunches.Roll(14), 2)
            .Wave(Head.Yaw(14));
    }
}
