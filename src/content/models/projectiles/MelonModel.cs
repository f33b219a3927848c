/*
 * Stretches a banded ball along z and sinks the stalk's base, at .75, inside its .8 radius.
 */
namespace Fangfield.Content;

/// <summary>A striped melon.</summary>
public sealed class MelonModel : ModelRecipe
{
    protected override int? DistantTriangles => 160;

    protected override void Sculpt()
    {
        Root.Ball(0, (.62, .62, .8), 0x6FCB4A).Bands(0x2A7A2B, 4);
        Root.Cone((0, 0, .75), (0, .15, 1.1), .09, Paint.Wood);
    }
}
