/*
 * Builds a crocodile that lunges, clamps its jaws and rolls. Sculpt runs one tube along the spine,
 * derives each leg from its pivot and stretches the maw far in front of the skull. The first skill
 * is three clips joined by one shared pose: the start leads into a looping roll, and the end
 * begins where the roll left off. The ordinary wind-up and strike are reused, enlarged, in both
 * skills.
 */
namespace Fangfield.Content;

/// <summary>A giant crocodile, half of it grin, that clamps on and rolls.</summary>
public sealed class DeinoModel()
    : QuadrupedModel(
        hip: (1.15, .95, -1.3),
        shoulder: (1.1, .95, .45),
        neck: (0, 1.35, .9),
        jaw: (0, 1.1, 1.2),
        tail: [(0, 1.2, -1.8), (0, 1, -2.7), (0, .9, -3.5), (0, 1.2, -4.4)]
    )
{
    private static readonly Paint Skin = 0x6E9E3C;
    private static readonly Paint Underside = 0xF2E394;
    private static readonly Paint Hide = Paint.Of(0x3F6B35).Teamed(.9);
    private static readonly Paint Scutes = Paint.Of(0xE0C23C).Teamed(1.25);

    protected override double Smoothness => 46;
    protected override Pose WindUp => Body.Pitch(-9) + Head.Pitch(-32) + Jaw.Pitch(46) + Root.Push(-.3) + Tail.Yaw(14);
    protected override Pose Strike =>
        Head.Pitch(4) + Jaw.Pitch(-8) + Root.Push(.9) + Tail.Yaw(-14) + HindLegs.Pitch(28);
    protected override Pose Fallen => Root.Roll(168) + Root.Shift(1.2, 0, 0) + Jaw.Pitch(25) + Head.Pitch(8);

    protected override void Sculpt()
    {
        var body = Spine.Tube(
            Skin,
            (0, 1.35, .6, .92),
            (0, 1.3, -.7, 1.15),
            (0, 1.05, -2.3, .72),
            (0, .92, -3.5, .38),
            (0, 1.2, -4.4, .06)
        );
        body.Belly(Underside, 70).Saddle(Hide, .8, 52);
        Spine.Ridge(body, .04, .92, 9, .62, Scutes);
        Body.Cone((.6, 2, .2), (.85, 2.55, .1), .24, Scutes).Repeated(3, (.02, 0, -.75)).Mirrored();
        foreach (var legs in (Bone[])[ForeLegs, HindLegs])
        {
            // The foot is worked out from the pivot: X is widened by 1.35, Y is dropped to .22
            // whatever the hip's height, and Z moves .2 forward. A hip at (1.15, .95, -1.3) gives
            // a foot at about (1.55, .22, -1.1).
            var foot = legs.Pivot * (1.35, 0, 1) + (0, .22, .2);
            legs.Tube(Skin, (legs.Pivot - (.2, 0, 0), .52), (foot + (0, .55, -.2), .4), (foot, .3));
            legs.Ball(foot, (.48, .24, .55), Skin);
            legs.Claws(foot + (0, 0, .45), .3, .38);
        }

        Head.Ball((0, 1.8, 1.45), (1.08, .72, .95), Skin, boxiness: .1).Facing((0, 1, -.6), Hide, 40);
        Maw((0, 1.6, 2.75), (.86, .42, 1.6), Skin, Underside, teeth: 8, toothLength: .42).Back(Hide, 22);
        var nose = Head.Ball((0, 1.95, 3.85), (.52, .3, .38), Skin);
        Head.Stud(nose, 38, 35, .11, Paint.Ink).Mirrored();
        var brow = Head.Ball((0, 2.38, 1.6), (.85, .48, .5), Skin, boxiness: .2);
        Head.Eyes(brow, 34, 12, .3, Hide, frown: 22, iris: 0xFFB52E);
    }

    protected override void Walk(ClipScript move)
    {
        base.Walk(move);
        // Added on top of the base walk. The head yaws against the body, so the snout does not
        // swing out with the shoulders.
        move.Wave(Body.Yaw(5) + Head.Yaw(-10) + Tail.Yaw(6));
    }

    protected override void AnimateSkills()
    {
        // The start clip ends in this pose, the loop keeps it throughout and the end clip opens
        // with it; change it here only, or the joins will jump.
        var clamped = Root.Push(1) + Body.Rise(.6) + HindLegs.Hidden;
        Clip("Skill01_start", 26)
            .Key(15, WindUp * 1.25)
            .Key(20, Strike)
            .Event("Skill01Bite")
            .Key(26, clamped)
            .Event("Skill01")
            .Then("Skill01_play");
        // The roll must be a whole turn: at 360 degrees the last frame meets the first, and the
        // loop shows no jerk.
        Clip("Skill01_play", 15).Looping().Always(clamped + Jaw.Pitch(8)).Spin(Body.Roll(360)).Wave(Tail.Yaw(14));
        Clip("Skill01_end", 22)
            .Key(0, clamped)
            .Key(6, Root.Push(.8) + Body.Squash(.15))
            .Shake(6, 22, Head.Yaw(10))
            .Finishes("Skill01");
        Skill("Skill02", WindUp * 1.3, Strike + Root.Push(.8) + Head.Grow(.2), holdFrames: 14)
            .Shake(23, 38, Head.Yaw(18));
        ReportEndOfVictory();
    }
}
