/*
 * Stands one tall, nearly upright shard in a ring of three shorter, darker ones that lean
 * outwards.
 */
namespace Fangfield.Content;

/// <summary>A cluster of glowing shards.</summary>
public sealed class CrystalsModel : PropModel
{
    protected override void Sculpt()
    {
        var shard = Rock.Glowing(.45);
        Root.Lathe(0, (.1, 1, 0), shard, (.45, 0), (.62, 2.1), (0, 3.1)).Chipped(0, 5);
        Root.Lathe((.4, 0, 0), (.7, 1, 0), shard.Shaded(.85), (.3, 0), (.4, 1.2), (0, 1.8))
            .Chipped(0, 5)
            .Around(3, 0, Xyz.Up);
    }
}
