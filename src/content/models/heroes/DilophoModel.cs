/*
 * Builds a two-legged spitter whose ruff opens and closes as it attacks. The ruff is a bone of its
 * own under Head, so it follows the head yet can grow alone. The base poses know nothing of it,
 * which is why each attack pose adds a ruff term to the one it takes from the base.
 */
namespace Fangfield.Content;

/// <summary>A venomous dandy with twin crests and a ruff that snaps open when it spits.</summary>
public sealed class DilophoModel()
    : BipedModel(
        hip: (.7, 1.5, -.45),
        shoulder: (.58, 2.15, .5),
        neck: (0, 3, .6),
        jaw: (0, 3.3, .85),
        tail: [(0, 1.55, -1.1), (0, 1.45, -1.9), (0, 1.7, -2.7), (0, 2.3, -3.3)]
    )
{
    private static readonly Paint Skin = 0xA8DC3C;
    private static readonly Paint Stripes = Paint.Of(0x7A44C4).Teamed(.9);
    private static readonly Paint Membrane = Paint.Of(0xE84FA8).Teamed().Glowing(.3);

    private Bone Ruff => Head.Child("Ruff", (0, 3.55, .45));

    protected override Pose WindUp => base.WindUp + Ruff.Grow(-.25);
    protected override Pose Strike => base.Strike + Ruff.Grow(.2);

    protected override void Sculpt()
    {
        Spine
            .Tube(
                Skin,
                (0, 3.4, .65, .42),
                (0, 2.6, .42, .5),
                (0, 1.8, -.2, .9),
                (0, 1.48, -1.7, .45),
                (0, 2.3, -3.3, .06)
            )
            .Facing((0, -1, .9), 0xFBF3B0, 52)
            .Saddle(Stripes, .7);
        Haunches(Skin, .66).Back(Stripes, 38);
        Forearms(Skin, .85, .15);

        var skull = Head.Ball((0, 3.85, .9), (.76, .7, .8), Skin);
        Maw((0, 3.68, 1.7), (.56, .37, .88), Skin, 0xFBF3B0, teeth: 4, toothLength: .32);
        Head.Eyes(skull, 46, 18, .26, Stripes, frown: 26, iris: 0xFF9F1C);
        Head.BothSides.At((.2, 4.2, 1.2), roll: -14)
            .Leaf(Membrane, .16, (0, -.2, .85), (0, .55, .6), (0, .95, -.1), (0, .7, -.75), (0, .1, -.5))
            .Tip(Paint.Gold, .78);

        // From upright, the ribs on each side stand at 22, 52, 82 and 112 degrees: the roll, then
        // three steps of 30. The gold balls repeat by the same steps, so each stays on its rib.
        var rib = Ruff.BothSides.At(Ruff.Pivot, pitch: -8, roll: -22);
        rib.Plate(Membrane, .12, 0, (-.42, 1.3, .2), (0, 1.75, .32), (.42, 1.3, .2)).Around(4, 0, Xyz.Forward, -30);
        rib.Ball((0, 1.15, .2), (.17, .25, .11), Paint.Gold).Around(4, 0, Xyz.Forward, -30).NoOutline();
    }

    protected override void AnimateSkills()
    {
        Clip("Idle").Wave(Ruff.Grow(.05), 2);
        // WindUp already shrinks the ruff to .75 of its size, and the roar takes it to 1.55, so it
        // snaps open to about double.
        Skill("Skill01", WindUp + Jaw.Pitch(-34) + Head.Grow(.12), Roar + Ruff.Grow(.55), holdFrames: 18)
            .Shake(22, 42, Ruff.Roll(7) + Head.Yaw(5));
    }
}
