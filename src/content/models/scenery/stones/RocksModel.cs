/*
 * Groups three chipped balls of team-tinted rock, the smaller two with fewer sides and set back
 * towards -z.
 */
namespace Fangfield.Content;

/// <summary>A boulder and its two small companions.</summary>
public sealed class RocksModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Ball((0, .7, 0), (1.3, 1.15, 1.1), Rock).Chipped();
        Root.Ball((1.3, .3, -.55), (.7, .55, .6), Rock.Shaded(.9)).Chipped(sides: 6);
        Root.Ball((-1.05, .15, -.8), (.45, .35, .45), Rock.Shaded(1.08)).Chipped(sides: 5);
    }
}
