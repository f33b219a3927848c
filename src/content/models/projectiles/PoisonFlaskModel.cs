/*
 * Stacks two overlapping balls as belly and neck; the cork is a cone pointing down, its tip inside
 * the neck.
 */
namespace Fangfield.Content;

/// <summary>A corked gourd of something green.</summary>
public sealed class PoisonFlaskModel : ModelRecipe
{
    protected override int? DistantTriangles => 140;

    protected override void Sculpt()
    {
        Root.Ball(0, .46, Paint.Of(0x7FD62B).Glowing(.6f));
        Root.Ball((0, .5, 0), .22, 0xD8FF6B);
        Root.Cone((0, .9, 0), (0, .55, 0), .16, 0x8A6240);
    }
}
