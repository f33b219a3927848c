/*
 * Spawns a card under the given parent and hands it its power.
 */
namespace Fangfield.Game;

public sealed partial class UIFactory
{
    public void CreateShamanicPower(ShamanicPower power, Node parent) =>
        Kit.Spawn<UIShamanicPowerCard>(parent).SetPower(power);
}
