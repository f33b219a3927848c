/*
 * Joins a trunk, two bent arms and a pink flower on top.
 */
namespace Fangfield.Content;

/// <summary>A cactus with two arms.</summary>
public sealed class CactusModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Tube(Foliage, (0, 0, 0, .5), (0, 3.3, 0, .48)).Sides(7);
        // Both arms start on the trunk's axis, so their open ends are hidden inside it.
        Root.Tube(Foliage, (0, 1.3, 0, .3), (1.05, 1.5, 0, .32), (1.15, 2.6, 0, .3)).Sides(5);
        Root.Tube(Foliage, (0, 1.9, 0, .28), (-.95, 2.1, 0, .3), (-1, 2.9, 0, .28)).Sides(5);
        Root.Ball((0, 3.8, 0), (.3, .2, .3), 0xFF7FA8).Sides(5);
    }
}
