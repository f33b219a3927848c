/*
 * Shapes a winged model in two hinged wing sections and scripts its flight, landing and skill
 * clips. Sculpt makes the inner and outer wing on separate bones with overlapping membranes, so
 * the wrist can bend. AnimateSkills runs the inherited scripting first, then adds to the idle clip
 * and defines the others. Neighbouring clips start and end on shared poses, which keeps the joins
 * between them smooth.
 */
namespace Fangfield.Content;

/// <summary>A screaming flier with a long beak, a longer crest and wings in its side's colour.</summary>
public sealed class PteraModel()
    : FlyerModel(
        hips: (0, 2, 0),
        shoulder: (.45, 2.5, .2),
        wrist: (2, 3, .55),
        neck: (0, 2.8, .45),
        jaw: (0, 3.1, .95),
        tail: [(0, 1.6, -.6), (0, 1.35, -1.3), (0, 1.45, -2)]
    )
{
    private static readonly Paint Skin = 0xE9677F;
    private static readonly Paint Beak = 0xFFC53D;
    private static readonly Paint Membrane = Paint.Of(0xFFB070).Teamed().Glowing(.5);
    private static readonly Paint Crest = Paint.Of(0x8B4BD1).Teamed(.85);

    /// <summary>
    /// One description serves both legs: shapes are placed at positive x and the pair supplies the
    /// other side, so these calls need no mirroring.
    /// </summary>
    private Bone Legs => Body.Pair("Leg", (.35, 1.55, -.2));

    /// <summary>
    /// Adds to the inherited pose instead of replacing it, so dropping the base term would lose
    /// whatever the flier's own wind-up does. Strike works the same way.
    /// </summary>
    protected override Pose WindUp => base.WindUp + Root.Rise(.6) + Legs.Pitch(-40);
    protected override Pose Strike => base.Strike + Head.Pitch(20) + Root.Rise(-.6);

    protected override void Sculpt()
    {
        Spine
            .Tube(Skin, (0, 2.95, .5, .36), (0, 2.15, .05, .72), (0, 1.55, -.7, .32), (0, 1.45, -2, .06))
            .Facing((0, -.7, 1), Paint.Cream, 52)
            .Facing((0, 1, -1), Crest, 45);
        Tail.Plate(Membrane, .1, (0, 1.42, -1.75), (.4, 1.48, -2.15), (0, 1.55, -2.7), (-.4, 1.48, -2.15));
        Legs.Tube(Skin, (Legs.Pivot, .26), (.45, 1, -.1, .11));
        Legs.Ball((.45, .9, 0), (.2, .13, .24), Beak);
        Legs.Claws((.45, .87, .17), .14, .26);

        // Starts and ends on the joints' own pivots. The outer tube below begins at the same wrist
        // with the same .19 radius, so the arm stays joined as the wrist turns.
        Wings.Tube(Skin, (Wings.Pivot, .27), (1.2, 2.65, .2, .19), (WingTips.Pivot, .19));
        Wings.Plate(
            Membrane,
            .12,
            Wings.Pivot,
            (1.2, 2.65, .2),
            WingTips.Pivot,
            (2.15, 2.6, -1.6),
            (1.3, 2.35, -1),
            (.3, 1.85, -.9)
        );
        WingTips.Tube(Skin, (WingTips.Pivot, .19), (3, 3.05, .35, .13), (3.95, 2.6, -.35, .03));
        // The outer membrane overlaps the inner one by .1 at the wrist: it begins at x 1.9 against
        // 2 on the front edge and at 2.05 against 2.15 on the rear. Without the overlap, bending
        // could open a gap.
        WingTips.Plate(
            Membrane,
            .12,
            (1.9, 3, .55),
            (3, 3.05, .35),
            (3.95, 2.6, -.35),
            (2.95, 2.7, -.75),
            (2.05, 2.6, -1.6)
        );
        WingTips.Tube(Skin, (WingTips.Pivot, .1), (2.13, 2.62, -1.6, .04));
        WingTips.Claws((2, 3.08, .66), .16, .36, count: 2);

        var skull = Head.Ball((0, 3.5, .75), (.72, .68, .76), Skin);
        Head.Eyes(skull, 46, 16, .27, Crest, frown: 24);
        Head.Tube(Beak, (0, 3.38, 1.2, .42), (0, 3.32, 2.1, .27), (0, 3.02, 3, .02)).Tip(0xF0842B, .72);
        Jaw.Tube(Beak.Shaded(.9), (0, 3.05, 1.1, .3), (0, 2.9, 1.9, .17), (0, 2.8, 2.6, .02))
            .Facing(Xyz.Up, Paint.Mouth, 35);
        Head.Tube(Crest, (0, 3.85, .6, .42), (0, 4.35, -.2, .32), (0, 4.6, -1.2, .03))
            .Bands(Beak, 2)
            .Scaled((.6, 1, 1));
    }

    protected override void AnimateSkills()
    {
        base.AnimateSkills();
        Clip("Idle").Always(Wings.Pitch(-42) + Wings.Roll(14));
        // These three poses are the seams between clips. The dive that Landing_start holds is
        // frame 0 of Landing_end, and the inhaled pose ends Skill01_start, opens and closes
        // Skill01_play, and opens Skill01_end. Change a pose here and both sides of its join
        // follow.
        var climbing = Body.Pitch(-28) + Head.Pitch(-25) + Legs.Pitch(40);
        var diving = Body.Pitch(-20) + Head.Pitch(35) + Wings.Roll(55) + Legs.Pitch(-20);
        var inhaled = Body.Pitch(-16) + Head.Pitch(-8) + Wings.Yaw(25);
        Flapping(
            Clip("TakeOff", 64)
                .Key(16, Root.Rise(-.7) + Body.Squash(.15))
                .Event(19, "TakeOff")
                .Key(26, climbing)
                .Hold(),
            vigour: 1.8
        );
        // Left out of the Flapping wrapper, so the wings stay rolled at the dive's 55 degrees and
        // just the tips flutter.
        Clip("Landing_start", 12).Looping().Always(diving).Wave(WingTips.Roll(8), 2);
        Flapping(
            Clip("Landing_end", 24)
                .Key(0, diving)
                .Event(1, "TakeDown")
                .Key(5, Root.Rise(-.7) + Body.Squash(.18))
                .Finishes("Landing_end")
        );
        Flapping(Clip("Landing_s", 20).Key(5, inhaled).Hold());
        Clip("Skill01_start", 4).Key(4, inhaled);
        // The wings sweep from a yaw of 25 to -25 within three frames as the roar opens. The event
        // names no frame and is chained straight after that key, so keep it there if keys are
        // added. Ending on the pose it began with lets the clip be played again without a jump.
        Flapping(
            Clip("Skill01_play", 14)
                .Key(0, inhaled)
                .Key(3, Roar + Head.Pitch(24) + Wings.Yaw(-25))
                .Event("Skill01")
                .Hold(7)
                .Key(14, inhaled)
        );
        Flapping(Clip("Skill01_end", 14).Key(0, inhaled).Finishes("Skill01"));
    }
}
