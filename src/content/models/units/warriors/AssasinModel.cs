/*
 * Dresses the shared humanoid in a hood, veil and scarf and puts a fang in both hands. Sculpt
 * builds on what Warrior and Hood supply, while WindUp and Strike give the attack its poses.
 * AnimateSkills sets a crouching stance for idling and moving, then a spinning leap for the skill.
 */
namespace Fangfield.Content;

/// <summary>A veiled cut-throat in a panther's hood, with a fang in each fist and a scarf streaming behind.</summary>
public sealed class AssasinModel : HumanoidModel
{
    private static readonly Paint Night = 0x3B3358;
    private static readonly Paint Silk = Paint.Of(0xE8483C).Teamed(1.1);

    /// <summary>
    /// The three points trace nearly the same path as the scarf's tube, so keep the two in step.
    /// </summary>
    private Bone Scarf => Body.Child("Scarf", (0, .9, -.2), (0, .92, -.6), (0, 1, -1.05));

    protected override int MoveFrames => 14;
    protected override int? DistantTriangles => 280;
    protected override Pose WindUp => Arms.Roll(60) + Arms.Yaw(30) + Body.Squash(.14) + Root.Push(-.15);
    protected override Pose Strike => Arms.Pitch(-75) + Hands.Pitch(80) + Arms.Yaw(-35) + Body.Pitch(24) + Lunge * 1.6;

    protected override void Sculpt()
    {
        Warrior(Night, frown: 36);
        var hood = Hood(Night);
        hood.Back(Paint.Of(0x54477F).Teamed(.9), 68);
        Head.Spike(hood, 62, 50, .36, Night, girth: .55).Facing(Xyz.Forward, Silk, 45).Mirrored();
        Head.Ball((0, 1, .1), (.43, .16, .39), Silk).Fine();
        Head.Cone((0, 1.56, .22), (0, 1.36, .47), .2, Night).Fine();
        Scarf.Tube(Silk, (0, .9, -.2, .1), (.08, .88, -.6, .15), (.2, 1.05, -1.1, .02));
        Grip(Hands, pitch: 60, roll: -32).Tube(Paint.Ivory, (0, .04, 0, .085), (0, .38, .04, .08), (0, .76, -.14, 0));
    }

    protected override void AnimateSkills()
    {
        // The head pitches back by as much as the body leans forward, which keeps the face level;
        // the moving stance below leaves 2 degrees of lean.
        Clip("Idle").Always(Body.Pitch(8) + Head.Pitch(-8) + Arms.Roll(14)).Wave(Scarf.Yaw(14), 3);
        Clip("Move").Always(Body.Pitch(16) + Head.Pitch(-14) + Arms.Pitch(45)).Wave(Scarf.Pitch(14));
        var whirling = Arms.Roll(55) + Root.Rise(.3);
        // Three whole turns bring him back to the heading he started from; a fraction would leave
        // him facing elsewhere.
        UnitSkill(Body.Squash(.2), whirling, blowFrame: 12, holdFrames: 8).Spin(Root.Yaw(360 * 3));
    }
}
