/*
 * Stacks three chipped blocks, each starting at the height where the last ends: 0, 1.5 and 2.8.
 */
namespace Fangfield.Content;

/// <summary>A stack of layered sandstone.</summary>
public sealed class MesaModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Lathe(0, Xyz.Up, Rock, (2.6, 0), (2.2, 1.5)).Chipped(.05);
        Root.Lathe((.2, 1.5, 0), Xyz.Up, Rock.Shaded(1.2), (1.8, 0), (1.6, 1.3)).Chipped(.05, 6);
        Root.Lathe((0, 2.8, 0), Xyz.Up, Rock, (1.9, 0), (1.7, 1)).Chipped(.05);
    }
}
