/*
 * Sets a flat ball on either side of a larger one by mirroring, all in glowing white without
 * outlines.
 */
namespace Fangfield.Content;

/// <summary>A heap of cloud.</summary>
public sealed class CloudModel : PropModel
{
    protected override double Smoothness => 14;

    protected override void Sculpt()
    {
        var white = Paint.Of(0xFFFFFF).Glowing(.85);
        Root.Ball((0, .25, 0), (1.1, .85, .6), white).NoOutline();
        Root.Ball((1.15, 0, 0), (.9, .52, .5), white).NoOutline().Mirrored();
    }
}
