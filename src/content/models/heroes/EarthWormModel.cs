/*
 * Builds a worm that stands in a mound and can sink out of sight. Body carries the chain Coil,
 * which carries Head, which carries the pincers, so a bend low down moves all above it.
 * AnimateSkills makes its paired clips from two helpers: Dive ends buried and Surface starts
 * buried, and the callers add the events and what follows. Breathing, walking and cheering replace
 * the base's versions, as none of them calls it.
 */
namespace Fangfield.Content;

/// <summary>A ringed worm that rears out of its mound, with a round mouth full of teeth.</summary>
public sealed class EarthWormModel() : FighterModel(hips: (0, 0, 0), neck: (0, 3.9, 0))
{
    private static readonly Paint Skin = 0xE89A6B;
    private static readonly Paint Plates = Paint.Of(0xA8487A).Teamed();

    private Bone Coil => Body.Child("Coil", (0, .3, 0), (0, 1.3, -.25), (0, 2.3, -.5), (0, 3.2, -.4), (0, 4, .1));
    /// <summary>
    /// Hangs on Root, not Body, so the earth stays put while the worm sways, stretches or shrinks.
    /// </summary>
    private Bone Mound => Root.Child("Mound", 0);
    private Bone Pincers => Head.Pair("Pincer", (1, 3.9, 1.1));

    protected override Bone Head => Coil.Child("Head", (0, 3.9, 0));
    protected override int MoveFrames => 36;
    protected override double Smoothness => 38;
    protected override Pose WindUp => Coil.Pitch(-9) + Head.Pitch(14) + Pincers.Yaw(35);
    protected override Pose Strike => Coil.Pitch(21) + Head.Pitch(-38) + Pincers.Yaw(-22) + Body.Grow((0, .1, 0));
    protected override Pose Fallen => Coil.Roll(22) + Head.Roll(-10) + Pincers.Yaw(30);

    protected override void Sculpt()
    {
        Mound.Lathe(0, Xyz.Up, 0xB98A55, (2, 0), (1.5, .45), (1.1, .5)).Chipped(.06, 10);
        Mound.Ball((0, .25, 1.7), (.45, .38, .4), 0x96704A).Chipped().Around(7, 0, Xyz.Up);

        // Each ring is 1.24 high and its centre at most .75 above the last, so neighbours overlap
        // by .49 or more and no gap opens.
        foreach (
            var (y, z, radius) in ((double, double, double)[])
                [(.75, -.1, 1.15), (1.5, -.3, 1.08), (2.2, -.48, 1.02), (2.9, -.45, 1), (3.5, -.2, 1)]
        )
        {
            var ring = Coil.Ball((0, y, z), (radius, .62, radius), Skin);
            // Both limits are measured from the ring's centre. For the first ring, at z -.1 with
            // radius 1.15, cream starts at .61 and the plates lie behind 0, leaving bare skin
            // between.
            ring.Beyond((0, 0, z + radius * .62), Xyz.Forward, Paint.Cream).Beyond((0, 0, z + .1), (0, 0, -1), Plates);
            Coil.Spike(ring, 180, 12, .6, Paint.Ivory);
            Coil.Spike(ring, 85, 0, .35, Paint.Ivory).Mirrored();
        }

        var skull = Head.Ball((0, 4.35, .45), (1.3, 1.2, 1.3), Skin);
        skull.Facing((0, 1, -.7), Plates, 62);
        Head.Eyes(skull, 29, 38, .36, Plates, frown: 26, iris: Paint.Gold);
        Head.Spike(skull, 180, 60, .75, Paint.Ivory);
        // Set .1 back into the skull so that the hoop is partly sunk, and pitched by the same 16
        // degrees that the spot lies below the level.
        var mouth = Head.At(skull.Surface(0, -16) - (0, 0, .1), pitch: 16, scale: .88);
        mouth.Hoop(0, Xyz.Forward, .72, .2, Paint.Tongue);
        mouth.Ball(0, (.7, .7, .16), Paint.Mouth).Spot((0, 0, .16), .3, Paint.Ink).NoOutline();
        mouth.Cone((0, .66, .14), (0, .24, .3), .14, Paint.Ivory).Around(9, 0, Xyz.Forward);
        Pincers.Tube(Paint.Ivory, (1, 3.9, 1.05, .27), (1.4, 3.7, 1.8, .21), (.85, 3.55, 2.5, 0));
    }

    protected override void Breathe(ClipScript idle) =>
        idle.Wave(Coil.Roll(4) + Head.Roll(-6)).Wave(Coil.Pitch(2.5) + Pincers.Yaw(9), 2);

    protected override void Walk(ClipScript move) =>
        move.Wave(Coil.Pitch(7) + Head.Pitch(-8)).Wave(Mound.Squash(.1), 3);

    protected override void Cheer(ClipScript victory) =>
        victory.Wave(Coil.Roll(12), 2).Always(Head.Pitch(-25)).Bounce(Pincers.Yaw(35), 4);

    protected override void AnimateSkills()
    {
        // Uses the same breathing as the ordinary idle, so a change to Breathe alters both; only
        // the blink at frames 50 to 56 is extra.
        Breathe(Clip("Legion_Idle", 72).Looping().Swell(50, 56, EyesShut));
        Gust("Skill02");
        Gust("Legion_Skill02");
        Dive("Skill01_start").Event(20, "Skill01Dive").Event(26, "Skill01");
        Surface("Skill01_end").Event(4, "Skill01Splash").Finishes("Skill01");
        Dive("Return_start").Event(20, "ReturnDive").Event(26, "ReturnDiveEnd");
        Surface("Return_end").Then("Idle");
    }

    /// <summary>
    /// Body loses its whole height and .6 of its width, taking coil and head with it. The mound is
    /// not under Body and has to be hidden separately.
    /// </summary>
    private Pose Buried => Body.Grow((-.6, -1, -.6)) + Body.Rise(-.3) + Mound.Hidden;

    /// <summary>
    /// The hit event is Skill02 whichever clip is made, but the end is reported under the clip's
    /// own name. Legion_Skill02 thus sends Skill02 and finishes as Legion_Skill02.
    /// </summary>
    private void Gust(string name) =>
        Clip(name, 48)
            .Key(18, WindUp * 1.3 + Head.Grow(.2))
            .Key(23, Coil.Pitch(12) + Head.Pitch(-34) + Pincers.Yaw(50))
            .Event("Skill02")
            .Hold(38)
            .Shake(23, 40, Head.Yaw(9))
            .Finishes(name);

    private ClipScript Dive(string name) =>
        Clip(name, 26).Key(9, Body.Squash(-.2) + Head.Pitch(-50)).Key(20, Buried + Head.Pitch(-70)).Hold();

    private ClipScript Surface(string name) =>
        Clip(name, 32)
            .Key(0, Buried)
            .Key(7, Body.Squash(-.35) + Head.Pitch(-65) + Pincers.Yaw(45) + Mound.Grow(.25))
            .Key(18, Body.Squash(.12));
}
