/*
 * Stands a pole with a crossbar, hangs a pointed team-coloured cloth on its -z side and tops it
 * with horns.
 */
namespace Fangfield.Content;

/// <summary>A horned standard with a cloth in a side's colour.</summary>
public sealed class BannerModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Rod(0, (0, 4.6, 0), .13, Paint.DarkWood).Sides(5);
        Root.Rod((-1, 4.1, -.1), (1, 4.1, -.1), .1, Paint.Wood).Sides(4);
        Root.Plate(
            Paint.Team,
            .14,
            (-.85, 4.05, -.22),
            (.85, 4.05, -.22),
            (.85, 2, -.22),
            (0, 1.4, -.22),
            (-.85, 2, -.22)
        );
        // The emblem lies .11 further out than the cloth, so that it shows on its face.
        Root.Plate(Paint.Ivory, .06, (-.35, 3.5, -.33), (.35, 3.5, -.33), (0, 2.3, -.33)).NoOutline();
        // Only the horn on +x is spelled out; mirroring gives the other.
        Root.Tube(Paint.Ivory, (0, 4.5, 0, .2), (.55, 4.75, 0, .16), (.6, 5.4, 0, .02)).Sides(4).Mirrored();
    }
}
