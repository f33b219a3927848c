/*
 * Dresses the shared caster figure as an ice shaman. Sculpt takes robe, face, hood and staff from
 * helpers and adds fur, crystals and a snowflake. No clips or poses are changed here.
 */
namespace Fangfield.Content;

/// <summary>The frost shaman, wrapped in a fur-rimmed parka, with a crown of ice and a snowflake on her staff.</summary>
public sealed class BlueMageModel : CasterModel
{
    private static readonly Paint Parka = Paint.Of(0x3F9BEF).Teamed();
    private static readonly Paint Fur = 0xF4F8FF;
    private static readonly Paint Ice = Paint.Of(0xA8ECFF).Glowing(.6);

    protected override void Sculpt()
    {
        Robe(Parka, Fur);
        Body.Hoop((0, .17, 0), Xyz.Up, .4, .09, Fur).Fine();
        Body.Ball((0, .45, .35), .06, Fur).Repeated(2, (0, .19, -.055));
        var skull = Face(0xFAD9C4, frown: 6);
        Head.Stud(skull, 42, -22, .06, 0xF59AA0).Mirrored();
        Hood(Parka);
        Head.Hoop((0, 1.23, .2), Xyz.Forward, .44, .115, Fur);
        Head.Crystal((0, 1.65, -.05), (0, 2.35, -.1), .15, Ice);
        Head.Crystal((.2, 1.62, -.08), (.46, 2.1, -.14), .115, Ice).Mirrored();

        var flake = Staff(0xCFE4F5).At((.04, .24, 0));
        // One diamond has a corner at the origin and its tip at y .4. Six copies about the forward
        // axis, 60 degrees apart, form the flake, and the ball covers the point where they meet.
        flake.Plate(Ice, .08, 0, (.085, .24, 0), (0, .4, 0), (-.085, .24, 0)).Around(6, 0, Xyz.Forward);
        flake.Ball(0, .1, Fur.Glowing());
    }
}
