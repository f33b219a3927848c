/*
 * Plants a pole in a stone and hangs a blue cloth on a bone of its own, which the looping idle
 * clip swings.
 */
namespace Fangfield.Content;

/// <summary>The banner at which the player's reinforcements appear.</summary>
public sealed class SummonFlagModel : ModelRecipe
{
    /// <summary>
    /// The pivot lies on the pole's axis and the cloth spans x .05 to 1.95, so a yaw swings it
    /// about the pole.
    /// </summary>
    private Bone Cloth => Root.Child("Cloth", (0, 3.4, 0));

    protected override void Sculpt()
    {
        Root.Ball((0, .1, 0), (.55, .35, .55), Paint.Stone).Chipped();
        Root.Tube(Paint.DarkWood, (0, 0, 0, .13), (0, 4.2, 0, .11));
        Root.Cone((0, 4.15, 0), (0, 4.9, 0), .22, Paint.Ivory);
        Cloth.Box((1, 3.4, 0), (1.9, 1.3, .12), Paint.Of(0x2F8FEF));
        Cloth.Cone((1, 3.8, 0), (1, 2.95, 0), .3, Paint.Ivory);
    }

    protected override void Animate() => Clip("Idle", 40).Looping().Wave(Cloth.Yaw(14));
}
