/*
 * Shapes a four-legged model whose back plates are placed by sampling the spine, and scripts a
 * skill that fires them. Sculpt splits the plates between two bones: the front ones go on Battery,
 * which the firing clips move, and the rear ones on Spine. AnimateSkills first braces the body,
 * then chains to a short recoil clip that can be restarted for each shot.
 */
namespace Fangfield.Content;

/// <summary>A humpbacked grazer under two rows of great plates, which it fires like shells.</summary>
public sealed class StegoModel()
    : QuadrupedModel(
        hip: (.95, 1.4, -.9),
        shoulder: (.85, 1.15, .85),
        neck: (0, 1.5, 1.6),
        jaw: (0, 1.35, 2.1),
        tail: [(0, 1.7, -1.6), (0, 1.45, -2.4), (0, 1.5, -3.1), (0, 1.9, -3.7)]
    )
{
    private static readonly Paint Skin = 0xF7B23B;
    private static readonly Paint Stripes = Paint.Of(0xE07B26).Teamed(.8);
    private static readonly Paint Plates = Paint.Of(0x23B5A5).Teamed();
    private static readonly Paint PlateRims = Paint.Of(0x8CF0D2).Teamed(1.45);

    /// <summary>
    /// Carries the three front pairs of plates, so rolling or growing it moves those without
    /// disturbing the body or the rear pairs.
    /// </summary>
    private Bone Battery => Body.Child("Battery", (0, 2.4, -.2));

    protected override void Sculpt()
    {
        var body = Spine.Tube(
            Skin,
            (0, 1.55, 1.5, .7),
            (0, 1.85, .3, 1.25),
            (0, 1.9, -.9, 1.25),
            (0, 1.48, -2.4, .52),
            (0, 1.9, -3.7, .17)
        );
        body.Belly(Paint.Cream).Saddle(Stripes, .9, 48);
        Pillars(Skin, .47);
        // Pairs a position along the spine with a plate size, largest near the middle. The cast is
        // needed because a collection expression has no type of its own for foreach to use.
        foreach (var (along, size) in ((double, double)[])[(.1, .75), (.26, 1.15), (.44, 1.3), (.6, 1), (.74, .65)])
        {
            // The plates root at .3 and .82 of the spine's radius, about .87 from its centre, so
            // their bases are sunk in the skin. Pitch falls from (.35 - .1) * 70 = 17.5 degrees at
            // the front to -27.3 at .74. Past .55 they go on Spine to bend with the tail: .44 is
            // on Battery, .6 is not.
            var knot = body.At(along);
            (along > .55 ? Spine : Battery)
                .BothSides.At(
                    knot.Centre + (knot.Radius * .3, knot.Radius * .82, 0),
                    pitch: (.35 - along) * 70,
                    roll: -20,
                    scale: size
                )
                .Plate(Plates, .22, (0, 0, .28), (0, .62, .52), (0, 1.3, 0), (0, .62, -.52), (0, 0, -.28))
                .Tip(PlateRims, .76);
        }
        Tail.Cone((.1, 1.8, -3.5), (.8, 2.5, -3.9), .2, Paint.Ivory).Repeated(2, (.1, -.25, .5)).Mirrored();

        var skull = Head.Ball((0, 1.95, 2.2), (.88, .82, .85), Skin);
        skull.Facing((0, 1, -.7), Stripes, 42);
        Maw((0, 1.7, 2.85), (.72, .46, .7), Skin, Paint.Cream, teeth: 0);
        Head.Eyes(skull, 42, 25, .3, Stripes, frown: 8);
    }

    protected override void AnimateSkills()
    {
        // The stance under both skill clips. In Skill01_play, frames 0 and 8 use the same squash
        // of .12, so a shot that restarts the clip around frame 8 kicks again without a jolt.
        var braced = Body.Pitch(5) + Head.Pitch(10) + Tail.Pitch(16) + ForeLegs.Roll(10);
        Clip("Skill01_start", 20)
            .Key(14, braced + Body.Squash(.14) + EyesShut)
            .Hold()
            .Shake(6, 20, Battery.Roll(4))
            .Then("Skill01_play");
        // Each shell restarts this clip, so only the last one's reaches the end.
        Clip("Skill01_play", 22)
            .Key(0, braced + Body.Squash(.12))
            .Key(3, braced + Body.Squash(-.1) + Battery.Grow((.1, .3, 0)) + Jaw.Pitch(25))
            .Key(8, braced + Body.Squash(.12))
            .Finishes("Skill01");
        ReportEndOfVictory();
    }
}
