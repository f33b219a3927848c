namespace Fangfield.Content;

/// <summary>The patch of churned earth that the worm stands in.</summary>
public sealed class EarthWormHoleModel : ModelRecipe
{
    protected override void Sculpt()
    {
        Root.Lathe(0, Xyz.Up, 0x9C7448, (2.7, 0), (2.5, .06)).Chipped(.08, 11).NoOutline();
        Root.Ball((0, .08, 2.5), (.24, .18, .2), 0x7D5A3A).Chipped().Around(9, 0, Xyz.Up);
    }
}
