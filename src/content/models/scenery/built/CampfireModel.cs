namespace Fangfield.Content;

/// <summary>Logs in a ring of stones; the flames are an effect.</summary>
public sealed class CampfireModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Ball((.75, .1, 0), (.24, .2, .28), Paint.Stone).Chipped(sides: 5).Around(8, 0, Xyz.Up);
        Root.Rod((.5, .05, 0), (-.05, .5, 0), .1, Paint.DarkWood).Sides(5).Around(4, 0, Xyz.Up);
        Flame(Root.At((0, .1, 0), scale: .65));
    }
}
