/*
 * Dresses the caster figure as a fire shaman with burning hair. The hair flame has its own bone
 * under Head, so the clips can make it flicker and stretch while the face keeps its shape.
 */
namespace Fangfield.Content;

/// <summary>The fire shaman, whose hair burns as high as the brazier on his staff.</summary>
public sealed class RedMageModel : CasterModel
{
    private static readonly Paint Cloth = Paint.Of(0xD8323C).Teamed();

    private Bone Blaze => Head.Child("Blaze", (0, 1.4, -.06));

    protected override void Sculpt()
    {
        Robe(Cloth, Paint.Gold);
        Cloak(Cloth.Shaded(.8));
        Face(0xD08E5E, frown: 32);
        Headband(Cloth, .085).Fine(false);
        Blaze.At((0, 1.26, -.1), pitch: -14, scale: 1.38).Flame();
        Head.Cone((0, .92, .28), (0, .6, .42), .12, 0xFF8A1E).Fine();
        Body.At((0, .88, -.14), pitch: -42, scale: .72).Plumes(4, 56, Cloth, Paint.Gold).Fine();

        var top = Staff(Paint.DarkWood);
        // The bowl widens from .06 to .23 at height .12, and the flame starts at .1, just inside
        // the rim.
        top.Lathe(0, Xyz.Up, 0x4A4152, (.06, -.1), (.2, .02), (.23, .12));
        top.At((0, .1, 0), scale: .58).Flame();
    }

    protected override void AnimateSkills()
    {
        // The base comes first because Skill00 is named below without a length, as a clip that
        // already exists.
        base.AnimateSkills();
        Clip("Idle").Wave(Blaze.Squash(.06), 6).Wave(Blaze.Roll(4), 4);
        Clip("Move").Always(Blaze.Pitch(-12)).Wave(Blaze.Squash(.08), 2);
        Clip("Skill00").Swell(4, 28, Blaze.Grow((.1, .5, .1)));
    }
}
