/*
 * Builds a masked dancer and replaces the stock motion of three clips. Sculpt starts from Limbs
 * alone and shapes the torso, skirt, head and mask itself. The mask and its trimmings hang on
 * Head, so the head poses in AnimateSkills carry the whole face with them.
 */
namespace Fangfield.Content;

/// <summary>A dancer in a grass skirt, behind a grimacing mask nearly as tall as he is.</summary>
public sealed class MaskedManModel : HumanoidModel
{
    private static readonly Paint Lacquer = Paint.Of(0x18A89A).Teamed();

    protected override int? DistantTriangles => 320;

    protected override void Sculpt()
    {
        Limbs(0xB9784E);
        Body.Lathe(0, Xyz.Up, 0xC5D648, (.42, .26), (.2, .66), (.2, .9));
        Body.Cone((0, .5, .22), (0, .14, .42), .1, Paint.Leaf).Around(9, 0, Xyz.Up).Fine();
        Head.Ball((0, 1.24, -.04), .38, Lacquer.Shaded(.8));

        var mask = Head.Ball((0, 1.25, .3), (.46, .7, .16), 0xE58A35, boxiness: .25);
        mask.Above(1.62, Lacquer).Facing((0, 0, -1), Lacquer, 80);
        // The eyes are set on the mask, not on the head ball behind it, so they follow the mask's
        // shape.
        Head.Eyes(mask, 32, 11, .135, Paint.Ink, frown: 30, iris: Paint.Gold);
        Head.Cone((0, 1.1, .46), (0, 1.44, .45), .1, Lacquer).Fine();
        Head.Ball((0, .88, .42), (.3, .17, .08), Paint.Mouth, boxiness: .3).NoOutline();
        Head.Hoop((0, .88, .44), Xyz.Forward, .24, .04, Paint.Ivory).Scaled((1.3, .75, 1)).Fine();
        // The first tooth stands at x .06 and its repeat at .17; Mirrored then copies the row to
        // the other side.
        Head.Cone((.06, 1.02, .49), (.06, .88, .51), .05, Paint.Ivory)
            .Repeated(2, (.11, -.02, -.01))
            .Mirrored()
            .NoOutline();
        Head.At((0, 1.55, .22), scale: .85).Plumes(3, 36, Lacquer, Paint.Gold);

        // Passing Hands instead of Hands.Right puts a rattle in each fist.
        var rattle = Grip(Hands, roll: -40);
        rattle.Rod((0, -.1, 0), (0, .3, 0), .03, Paint.Wood).Fine();
        rattle.Ball((0, .38, 0), .14, Paint.Gold).Bands(0xE8483C, 2.5);
    }

    // The scare thrusts the mask into the foe's face; the healing blow is a pirouette.
    protected override void AnimateSkills()
    {
        Clip("Idle").Wave(Root.Roll(6) + Arms.Stride(22), 3).Bounce(Root.Rise(.06), 6);
        Swing("Attack00", Head.Pitch(24) + Body.Squash(.18), Head.Grow(.4) + Head.Push(.2) + ArmsOut(80) + Lunge)
            .Shake(46, 58, Head.Roll(12));
        // WindUp and Strike are not overridden here, so they come from the base class. 360 * 2 is
        // two full turns, which end facing forward again.
        Swing("Attack01", WindUp, Strike).Spin(Root.Yaw(360 * 2)).Bounce(Root.Rise(.16), 4);
    }
}
