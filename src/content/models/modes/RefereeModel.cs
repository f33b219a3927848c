/*
 * Sculpts a warrior on the humanoid rig and dresses it in black hoops, a cap, a beard and two
 * pennants. Base clips are written before AnimateSkills runs, so it can add to Move and then write
 * End.
 */
namespace Fangfield.Content;

/// <summary>The umpire of the card-drawing mode: a greybeard in zebra hide, with a pennant in each hand.</summary>
public sealed class RefereeModel : HumanoidModel
{
    protected override double Magnification => 1.7;

    protected override void Sculpt()
    {
        Warrior(Paint.Ivory, frown: 24);
        Body.Hoop((0, .64, 0), Xyz.Up, .25, .035, Paint.Ink).Repeated(2, (0, .12, 0));
        Cap(Paint.Ivory);
        Head.Hoop((0, 1.56, -.1), (0, 1, -.36), .36, .05, Paint.Ink);
        Headband(Paint.Ink);
        Head.Cone((0, .98, .3), (0, .62, .42), .2, Paint.Stone);
        Pennant(Hands.Left, Paint.Gold, side: -1);
        Pennant(Hands.Right, 0xE8483C, side: 1);
    }

    protected override void AnimateSkills()
    {
        // ArmsOut turns the hands back by the same 40 degrees, so the pennants stay upright.
        Clip("Move").Always(ArmsOut(40));
        Clip("End", 24).Looping().Always(ArmsOut(95)).Wave(Hands.Roll(30), 2).Bounce(Root.Rise(.15), 2);
    }

    private static void Pennant(Bone hand, Paint cloth, int side)
    {
        var grip = Grip(hand, pitch: 10, roll: 0);
        grip.Rod((0, -.1, 0), (0, .95, 0), .035, Paint.Wood);
        // The side's sign flips x, so each cloth flies outward from the body.
        grip.Plate(cloth, .04, (0, .95, 0), (.62 * side, .74, 0), (0, .5, 0));
    }
}
