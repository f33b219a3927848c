namespace Fangfield.Content;

/// <summary>A bowl of fire on a post.</summary>
public sealed class TorchModel : PropModel
{
    protected override void Sculpt()
    {
        Root.Rod(0, (0, 2.2, 0), .16, Paint.DarkWood).Sides(5);
        Root.Lathe((0, 2.1, 0), Xyz.Up, Paint.DarkStone, (.25, 0), (.6, .45)).Sides(7);
        Flame(Root.At((0, 2.45, 0)));
    }
}
