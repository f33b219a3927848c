/*
 * Dresses the golem skeleton in ice, crystal and snow; Sculpt is the one step defined here, and
 * the motion is inherited from GolemModel.
 */
namespace Fangfield.Content;

/// <summary>A walking glacier with an icicle beard and a ridge of crystals across its shoulders.</summary>
public sealed class GlacialGolemModel : GolemModel
{
    private static readonly Paint Ice = Paint.Of(0x9ADCF7).Glowing(.25);
    private static readonly Paint Deep = 0x5AA5DE;
    private static readonly Paint Snow = 0xF4F8FF;
    private static readonly Paint Shard = Paint.Of(0x4C8DF5).Teamed(1.1).Glowing(.3);

    protected override void Sculpt()
    {
        // The last scaling squeezes depth alone, so the widest ring, radius 1, is .75 deep.
        Body.Lathe(0, Xyz.Up, Ice, (.42, .7), (1, 1.9), (.6, 2.4)).Chipped(.04, 6).Scaled((1, 1, .75));
        Body.Crystal((0, 1.5, .45), (0, 1.58, .92), .24, Shard);
        Body.Crystal((0, 2, -.35), (0, 3.75, -.8), .38, Shard);
        Body.Crystal((.35, 1.95, -.35), (.95, 3.3, -.75), .3, Shard).Mirrored();
        // Legs, Arms and Hands are paired bones, so their shapes are written for one side without
        // Mirrored, which the lone Body and Head need for theirs.
        Legs.Lathe((.48, 0, .05), Xyz.Up, Deep, (.42, 0), (.26, .95)).Chipped(.05, 5);
        Arms.Ball((1.05, 2.1, 0), .46, Ice).Chipped().Above(2.2, Snow);
        Arms.Crystal((1.15, 2.2, 0), (1.7, 2.9, -.05), .2, Shard);
        Arms.Tube(Deep, (1.1, 1.9, 0, .25), (1.3, 1.3, .25, .22)).Chipped(0, 5);
        Hands.Crystal((1.28, 1.45, .2), (1.45, .15, .6), .48, Ice);

        // The head reaches 2.5 + .46 = 2.96, so snow above 2.78 makes a cap .18 deep.
        Head.Ball((0, 2.5, .42), (.5, .46, .44), Ice, boxiness: .3).Chipped(.03, 8).Above(2.78, Snow);
        Glare((.2, 2.52, .84), 0x1C4FD8, Snow);
        Head.Cone((0, 2.3, .76), (0, 1.72, .88), .14, Snow);
        // Two icicles, each set higher and further back than the last, are mirrored to four,
        // flanking the long one in the middle.
        Head.Cone((.2, 2.3, .72), (.24, 1.88, .8), .12, Snow).Repeated(2, (.16, .08, -.1)).Mirrored().Fine();
    }
}
