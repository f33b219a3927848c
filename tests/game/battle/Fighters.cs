namespace Fangfield.Game.Tests;

/// <summary>The first levels of the families that the battle tests field.</summary>
internal static class Fighters
{
    public const int Axeman = 100000;
    public const int Bowman = 100100;
    public const int Shielder = 100200;
    public const int Slinger = 100400;
    public const int Catapult = 110200;
    public const int Wheelshooter = 110500;
    public const int ManCannon = 120400;
    public const int Stego = 210000;
    public const int Dilopho = 220300;
    public const int Yeti = 220400;
}
