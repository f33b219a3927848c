/*
 * Dresses the caster figure as a masked healer with a feathered crest and a frog on his staff.
 * Sculpt paints the mask onto the head instead of adding a shape for it. AnimateSkills defines a
 * single whirling skill.
 */
namespace Fangfield.Content;

/// <summary>A healer in a skull mask and a wheel of feathers, with a frog on his staff.</summary>
public sealed class WitchDoctorModel : CasterModel
{
    private static readonly Paint Plumage = Paint.Of(0x2FBF71).Teamed();
    private static readonly Paint Frog = 0x7FD84A;

    protected override int? DistantTriangles => 600;

    protected override void Sculpt()
    {
        var skull = Warrior(Plumage.Shaded(.8), skin: 0x96603F, frown: -8);
        // Min is positive where z exceeds .16 and y exceeds 1.07 together: (z .3, y 1.2) gives
        // .13, while y 1 gives -.07. The mask thus covers the upper front.
        skull.Marked(Paint.Ivory, point => Math.Min(point.Position.Z - .16, point.Position.Y - 1.07));
        Head.Rod((-.2, 1.08, .46), (.2, 1.08, .46), .022, Paint.Cream).Fine();
        Head.Ball((.2, 1.06, .46), .032, Paint.Cream).Repeated(2, (0, .045, 0)).Mirrored();
        Cap(Plumage);
        Headband(Paint.Gold, .065);
        Head.At((0, 1.32, -.16), pitch: -18, scale: 1.12).Plumes(7, 25, Plumage, 0xFFD84A);
        Body.Lathe(0, Xyz.Up, 0xC5D648, (.42, .22), (.26, .56));
        Body.Ball((0, .82, .24), .05, 0xE8483C).Around(10, 0, Xyz.Up);

        var frog = Staff(Paint.Wood).At((.04, .12, .06));
        frog.Ball(0, (.21, .16, .2), Frog).Belly(Paint.Cream);
        frog.Ball((.17, -.09, -.02), (.09, .08, .14), Frog.Shaded(.85)).Mirrored().Fine();
        frog.Ball((.1, .15, .06), .08, Frog).Mirrored();
        foreach (double side in (double[])[-.1, .1])
            frog.At((side, .16, .12), scale: .055).Eye();
    }

    /// <summary>
    /// The full 360 degree yaw leaves him facing the way he started, so the spin needs no turn
    /// back.
    /// </summary>
    protected override void AnimateSkills() =>
        UnitSkill(Body.Squash(.18) + ArmsOut(35), Invoking + Charm.Grow(.7), blowFrame: 24)
            .Spin(Root.Yaw(360))
            .Wave(Legs.Stride(30), 4);
}
