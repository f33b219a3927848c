/*
 * Builds a long-necked giant whose neck is a chain of bones of its own between Body and Head.
 * Poses therefore bend neck and head separately, often in opposite directions, to keep the face
 * from following the whole swing of the neck. Sculpt covers neck, trunk and tail with one tube,
 * and AnimateSkills combines neck poses with the base's rearing and stamping.
 */
namespace Fangfield.Content;

/// <summary>The tallest of all: a gentle face on a tower of neck, and feet that shake rocks from the sky.</summary>
public sealed class BrachioModel()
    : QuadrupedModel(
        hip: (1.1, 1.7, -1.3),
        shoulder: (1.1, 1.9, .7),
        neck: (0, 6, 1.9),
        jaw: (0, 6.05, 2.1),
        tail: [(0, 2.1, -2.1), (0, 1.7, -2.9), (0, 1.65, -3.7), (0, 2.2, -4.4)]
    )
{
    private static readonly Paint Skin = 0xA793EE;
    private static readonly Paint Underside = 0xFCEBD5;
    private static readonly Paint Stripes = Paint.Of(0x6F58C9).Teamed();

    private Bone Neck => Body.Child("Neck", (0, 3.1, 1.2), (0, 4.1, 1.65), (0, 5.1, 1.75), (0, 6.2, 1.9));

    /// <summary>
    /// Hangs the head on the neck instead of where the base puts it, so skull, jaw and eyes are
    /// carried along when the neck bends.
    /// </summary>
    protected override Bone Head => Neck.Child("Head", (0, 6.1, 1.9));
    protected override int MoveFrames => 36;
    protected override double Smoothness => 50;
    protected override Pose WindUp => Neck.Pitch(-11) + Head.Pitch(8) + Body.Pitch(-5) + Tail.Pitch(8);
    protected override Pose Strike => Neck.Pitch(37) + Head.Pitch(-62) + Body.Pitch(4) + Tail.Pitch(14) + EyesShut;

    protected override void Sculpt()
    {
        // One tube from the top of the neck to the tip of the tail leaves no seam at the
        // shoulders. It needs the neck's bones as well as the spine's, and so does the ridge laid
        // on it below.
        var body = Spine
            .With(Neck)
            .Tube(
                Skin,
                (0, 6.2, 1.9, .52),
                (0, 4.3, 1.65, .66),
                (0, 2.7, .6, 1.35),
                (0, 2.35, -1, 1.5),
                (0, 1.7, -2.9, .58),
                (0, 2.2, -4.4, .07)
            );
        body.Facing((0, -.8, 1), Underside, 56).Saddle(Stripes, 1.1, 58).Facing((0, .3, -1), Stripes, 42);
        Spine.With(Neck).Ridge(body, .04, .88, 12, .45, Paint.Of(0xFFC94A).Teamed(1.35));
        Pillars(Skin, .62);

        var skull = Head.Ball((0, 6.75, 2.15), (.98, .9, 1), Skin);
        skull.Facing((0, 1, -.8), Stripes, 50);
        Head.Ball((0, 7.5, 2.35), (.42, .5, .62), Stripes);
        Maw((0, 6.42, 2.95), (.85, .48, .82), Skin, Underside, teeth: 0);
        Head.Eyes(skull, 42, 20, .33, Stripes, frown: 4);
        Head.Stud(skull, 72, -12, .2, 0xF59BC4).Mirrored();
    }

    protected override void Breathe(ClipScript idle)
    {
        base.Breathe(idle);
        idle.Wave(Neck.Roll(2.5)).Wave(Neck.Pitch(1.5), 2);
    }

    protected override void AnimateSkills()
    {
        Clip("Move").Wave(Neck.Pitch(2.5), 2);
        var bellow = Neck.Pitch(-7) + Head.Pitch(-35) + Jaw.Pitch(42) + Body.Pitch(-10);
        // The long holds give the rocks time to fall: those not yet thrown when the clip ends never are.
        Skill("Skill00", Neck.Pitch(14) + Body.Squash(.1), bellow, holdFrames: 48).Shake(22, 70, Head.Roll(7));
        // Only the right foreleg is lifted before the stamp. The effect event comes at frame 23,
        // one frame ahead of the blow at 24.
        Skill(
                "Skill01",
                Body.Pitch(-16) + ForeLegs.Right.Pitch(-65) + Body.Roll(8) + Neck.Pitch(4),
                Stamping + Neck.Pitch(9),
                blowFrame: 24
            )
            .Event(23, "Skill01Effect");
        // The shake starts with the blow at 30 and outlasts the hold, which ends at 30 + 16 = 46,
        // by six frames.
        Skill("Skill02", Rearing * 1.25 + Neck.Pitch(9), Stamping + Neck.Pitch(8), blowFrame: 30, holdFrames: 16)
            .Shake(30, 52, Neck.Pitch(3));
    }
}
