using static Fangfield.Content.Roster;

namespace Fangfield.Content;

/// <summary>The opponents of the card-drawing and door-spawn modes. The game sets their levels by the player's own.</summary>
public static class Rivals
{
    public const int FirstIndex = 1001;

    /// <summary>The units that stand on both sides of every door-spawn battle.</summary>
    public const int DoorBaseLegion = 1000;

    /// <summary>The three seats that each door-spawn opponent fills with its own heroes.</summary>
    public const int DoorSeatsLegion = 1001;

    /// <summary>Nine cards each; the first lends the tribe its face.</summary>
    public static IReadOnlyList<(string Name, Family[] Cards)> Tribes { get; } =
    [
        ("Stonefists", [Axeman, Shielder, Giant, Hunter, BigRat, Javeliner, Bowman, Slinger, Catapult]),
        ("Longshots", [Bowman, Javeliner, Slinger, Boomeranger, Catapult, Wheelshooter, Shielder, Axeman, Giant]),
        ("Ashwalkers", [RedMage, Bangolin, FlameDropper, Axeman, Shielder, Slinger, Hunter, Bowman, BigRat]),
        ("Frostbeards", [BlueMage, GlacialGolem, Shielder, Giant, Javeliner, Axeman, Slinger, Bowman, Hedgehog]),
        ("Nightstalkers", [Assasin, Hunter, MaskedMan, Microraptor, BigRat, SpringTrap, Bowman, Axeman, Shielder]),
        ("Beastcallers", [RaptorRider, BigRat, Microraptor, Hedgehog, Bangolin, Hunter, Javeliner, Slinger, Axeman]),
        ("Bogfolk", [PlagueDoctor, WitchDoctor, VoodooDoll, BigRat, SpringTrap, Shielder, Slinger, Axeman, Bowman]),
        ("Tinkerers", [Wheelshooter, Catapult, ManCannon, SpringTrap, Zapman, Shielder, Axeman, Javeliner, Bowman]),
        ("Bloodhorns", [Berserk, Champion, Axeman, Hunter, MaskedMan, BigRat, Shielder, Javeliner, Slinger]),
        ("Skyspeakers", [Zapman, ThunderMage, Microraptor, Boomeranger, Shielder, Axeman, Bowman, Slinger, BigRat]),
    ];

    /// <summary>Three heroes each, and the units that both sides' doors let out: three waves, then overtime.</summary>
    public static IReadOnlyList<(string Name, Family[] Heroes, Family[] Doors)> Packs { get; } =
    [
        ("Grazers", [Stego, Archelon, Pachyce], [Axeman, Bowman, Shielder, Bangolin]),
        ("Hunters", [RaptorGang, Pachyce, Dilopho], [BigRat, Javeliner, Hunter, Bangolin]),
        ("Shells", [Ammonite, Archelon, Ankylo], [Shielder, Slinger, Hedgehog, Bangolin]),
        ("Horns", [Pachyce, Tricera, Stego], [Axeman, Javeliner, Berserk, Bangolin]),
        ("Glacier", [Yeti, Archelon, Stego], [Axeman, Slinger, Zapman, Bangolin]),
        ("Shoreline", [Ptera, Ammonite, RaptorGang], [BigRat, Bowman, MaskedMan, Bangolin]),
        ("Tundra", [Stego, Mammoth, Ammonite], [Shielder, Bowman, Hunter, Bangolin]),
        ("Court", [Pachyce, Tyrano, Archelon], [Axeman, Boomeranger, RaptorRider, Bangolin]),
    ];

    public static IEnumerable<Legion> Legions() =>
        [
            .. Tribes.Select((tribe, position) => Hand($"Mode3_{FirstIndex + position}", tribe.Cards)),
            new Legion($"Mode4_{DoorBaseLegion}").Line(0, Axeman, 1, 4, 7).Line(7, Bowman, 2, 6),
            new Legion($"Mode4_{DoorSeatsLegion}").Line(3, Stego, 1, 7).Line(4, Stego, 4),
        ];

    /// <summary>The nine cells of the card-drawing mode's board, with guards in front.</summary>
    private static Legion Hand(string name, Family[] cards)
    {
        var legion = new Legion(name);
        foreach (var (seat, family) in cards.OrderBy(family => family.Line).Index())
            legion.Line(2 + seat / 3 * 2, family, 3 + seat % 3);
        return legion;
    }
}
