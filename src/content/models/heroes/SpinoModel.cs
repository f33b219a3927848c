/*
 * Shapes a long-snouted, two-legged model with a separate sail, and scripts a dive in three clips:
 * going under, cruising and bursting out. Sculpt keeps the spine tube so that the tail ridge can
 * be placed along it, while the sail hangs on a bone of its own. The submerged pose links the
 * three dive clips, and a second skill reuses the inherited strike poses.
 */
namespace Fangfield.Content;

/// <summary>A river hunter with a crocodile's snout, under a sail that is all one sees of it while it dives.</summary>
public sealed class SpinoModel()
    : BipedModel(
        hip: (.92, 1.55, -.6),
        shoulder: (.8, 2.2, .9),
        neck: (0, 2.9, 1.3),
        jaw: (0, 3.05, 1.7),
        tail: [(0, 1.6, -1.6), (0, 1.35, -2.5), (0, 1.35, -3.3), (0, 1.7, -4.1)]
    )
{
    /// <summary>
    /// The ribs start at a pitch of -62 and step by 20, so six of them reach 38. The step is fixed,
    /// so more ribs widen the fan: eight would reach 78.
    /// </summary>
    private const int SailRibs = 6;

    private static readonly Paint Skin = 0x5FA3B8;
    private static readonly Paint Underside = 0xDDEBF2;
    private static readonly Paint Stripes = Paint.Of(0x356C8C).Teamed(.85);
    private static readonly Paint Membrane = Paint.Of(0xFF7A3C).Teamed().Glowing(.45);

    private Bone Sail => Body.Child("Sail", (0, 2.2, -.5));

    protected override void Sculpt()
    {
        var body = Spine.Tube(
            Skin,
            (0, 3.1, 1.4, .6),
            (0, 2.2, .55, .98),
            (0, 1.85, -.7, 1.1),
            (0, 1.38, -2.5, .52),
            (0, 1.7, -4.1, .08)
        );
        body.Facing((0, -1, .7), Underside, 54).Saddle(Stripes, .9);
        // The two fractions are positions along the tube, so the four plates run along the tail,
        // behind the sail. They need the tube returned above, and they move if its points change.
        Spine.Ridge(body, .72, .94, 4, .55, Membrane);
        Haunches(Skin, .8).Back(Stripes, 38);
        Forearms(Skin, 1.1, .22);

        // The mark applies where the function is positive. It measures from a point .6 below the
        // ball's centre, so the top at height 4.95 gives 2.55 - 1.95 = .6 and is painted, while
        // the bottom at 1.05 gives 1.35 - 1.95 = -.6 and is not. The result is a bright upper rim.
        Sail.Ball((0, 3, -.6), (.17, 1.95, 1.9), Membrane)
            .Marked(
                Paint.Of(0xFFD24A).Teamed(1.4).Glowing(.45),
                point => Vector3.Distance(point.Position, new(0, 2.4f, -.6f)) - 1.95
            );
        Sail.At((0, 2.6, -.6), pitch: -62)
            .Tube(Stripes, (0, .4, 0, .22), (0, 1.7, 0, .15), (0, 2.65, 0, .03))
            .Around(SailRibs, 0, Xyz.Right, 20);

        var skull = Head.Ball((0, 3.6, 1.75), (.82, .76, .88), Skin);
        skull.Back(Stripes, 42);
        Maw((0, 3.42, 2.95), (.55, .37, 1.35), Skin, Underside, teeth: 7, toothLength: .36);
        Head.Eyes(skull, 44, 24, .28, Membrane, frown: 26, iris: Paint.Gold);
        Head.Leaf(Membrane, .14, (0, 3.7, 3), (0, 4.3, 2.65), (0, 4.55, 2.05), (0, 4, 2.1));
    }

    protected override void AnimateSkills()
    {
        // Before the pitches, the sail's top drops from 4.95 to 1.85 and stays in view, while the
        // skull's top, at 4.36, sinks by 3.1 + .7 to .56. The pose ends the first clip, fills the
        // second and opens the third, so edit it here and not in one clip.
        var submerged = Root.Rise(-3.1) + Body.Pitch(12) + Head.Pitch(25) + Head.Rise(-.7);
        Clip("Skill01_start", 26)
            .Key(6, Body.Squash(.15))
            .Key(14, Root.Rise(1.6) + Body.Pitch(40) + Legs.Pitch(60))
            .Event(18, "Skill01Dive")
            .Key(22, submerged + Body.Pitch(20))
            .Key(26, submerged)
            .Event("Skill01")
            .Then("Skill01_play");
        // The sideways drift runs a quarter cycle apart from the turning, so the two don't peak
        // together and the path weaves. The bob goes twice per loop; whole cycles keep the loop's
        // ends matched.
        Clip("Skill01_play", 50)
            .Looping()
            .Always(submerged)
            .Wave(Root.Yaw(25))
            .Wave(Root.Shift(.6, 0, 0), phase: -.25)
            .Wave(Root.Rise(.12), 2);
        Clip("Skill01_end", 36)
            .Key(0, submerged)
            .Event(5, "Skill01Splash")
            .Key(12, Root.Rise(2.4) + Body.Pitch(-32) + Jaw.Pitch(40) + Arms.Roll(50) + Tail.Pitch(8))
            .Key(23, Body.Squash(.16) + Body.Pitch(10))
            .Finishes("Skill01");
        Skill("Skill02", WindUp * 1.5, Strike * 1.2 + Root.Push(1.2) + Head.Roll(40));
        ReportEndOfVictory();
    }
}
