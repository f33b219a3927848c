/*
 * Lays the body along z, the way it flies: the head leads at .4, the arms reach forward beside it
 * and the legs trail back to -.9.
 */
namespace Fangfield.Content;

/// <summary>A warrior in mid-air, head first with his fists out.</summary>
public sealed class FlyingAxemanModel : ModelRecipe
{
    protected override int? DistantTriangles => 200;

    protected override void Sculpt()
    {
        var head = Root.At((0, .15, .4));
        head.Spike(head.CrewHead(Paint.Team), 0, 72, .32, Paint.Team, girth: .55);
        Root.Tube(Paint.Team, (0, 0, .05, .24), (0, -.05, -.3, .27));
        Root.Tube(Paint.Skin, (.24, 0, 0, .09), (.6, -.05, .4, .1)).Mirrored();
        Root.Tube(Paint.Skin, (.14, -.05, -.45, .1), (.24, .05, -.9, .1)).Mirrored();
    }
}
