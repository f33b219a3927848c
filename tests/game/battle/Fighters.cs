/*
 * Names the unit indices that the battle tests pass to the arena, so that a test reads by family
 * and not by number. They are constants because attributes such as InlineData accept only
 * compile-time values. The numbers must match rows in the game's unit data, since units are looked
 * up by them.
 */
namespace Fangfield.Game.Tests;

/// <summary>The first levels of the families that the battle tests field.</summary>
internal static class Fighters
{
    /// <summary>
    /// Families lie at least 100 apart, which leaves room for levels: Shielder + 2, for example, is
    /// index 100202, still within its family.
    /// </summary>
    public const int Axeman = 100000;
    public const int Bowman = 100100;
    public const int Shielder = 100200;
    public const int Slinger = 100400;
    public const int Assasin = 110000;
    public const int Microraptor = 110100;
    public const int Catapult = 110200;
    public const int Giant = 110300;
    public const int Hunter = 110400;
    public const int Wheelshooter = 110500;
    public const int Bangolin = 110600;
    public const int VoodooDoll = 110800;
    public const int Boomeranger = 110900;
    public const int Hedgehog = 111000;
    public const int Zapman = 111100;
    public const int RedMage = 120000;
    public const int RaptorRider = 120200;
    public const int BlueMage = 120300;
    public const int ManCannon = 120400;
    public const int Berserk = 120500;
    public const int PlagueDoctor = 120600;
    public const int MirrorShielder = 120700;
    public const int FlameDropper = 120800;
    public const int MagicTent = 120900;
    public const int TreeGolem = 121000;
    public const int Champion = 130000;
    public const int ThunderMage = 130100;
    public const int TotemOfHorror = 130200;
    public const int Wyvern = 130300;
    public const int SoulCollector = 130400;
    public const int LavaGolem = 130500;
    /// <summary>
    /// The hero tests draw on the indices from here down and cast the spawned units to Hero.
    /// </summary>
    public const int Stego = 210000;
    public const int Archelon = 210100;
    public const int Pachyce = 210200;
    public const int RaptorGang = 210300;
    public const int Ammonite = 210400;
    public const int Tricera = 220000;
    public const int Ptera = 220100;
    public const int Ankylo = 220200;
    public const int Dilopho = 220300;
    public const int Yeti = 220400;
    public const int Mammoth = 220500;
    public const int Tyrano = 230000;
    public const int Spino = 230100;
    public const int Warmachine = 230200;
    public const int Monolith = 230300;
    public const int EarthWorm = 230400;
    public const int Deino = 230500;
    public const int GiantSpider = 230600;
    public const int Brachio = 230700;
    /// <summary>
    /// A separate unit, 100000 above Brachio, tested for behaviour of its own.
    /// </summary>
    public const int BrachioBoss = 330700;
}
