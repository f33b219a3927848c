/*
 * Builds nicknames by joining random words from three lists, redrawing until one is new to the
 * caller's set. The word lengths keep the twelve-character limit, as Draw does not check it.
 */
namespace Fangfield.Server;

/// <summary>Nicknames of the kinds that people choose. Each is upper-case and twelve characters at most.</summary>
internal static class ComputerNames
{
    private static readonly string[] Traits =
    [
        "BIG",
        "WILD",
        "MAD",
        "OLD",
        "RED",
        "IRON",
        "LAZY",
        "TINY",
        "GRIM",
        "LUCKY",
        "SWIFT",
        "MUDDY",
        "STONE",
        "FROST",
        "LAVA",
        "NIGHT",
        "BONE",
        "STORM",
        "AMBER",
        "MOSSY",
        "SALTY",
        "ASH",
        "SLY",
        "FUZZY",
    ];

    /// <summary>
    /// Six letters at most: a five-letter name, the underscore and "RAPTOR" make exactly twelve.
    /// </summary>
    private static readonly string[] Things =
    [
        "TUSK",
        "FANG",
        "CLAW",
        "REX",
        "CLUB",
        "FLINT",
        "RAPTOR",
        "YETI",
        "HORN",
        "SPEAR",
        "EGG",
        "FERN",
        "TOOTH",
        "TAIL",
        "WOLF",
        "DODO",
        "SLOTH",
        "TOAD",
        "COMET",
        "PEBBLE",
        "MOTH",
        "DRUM",
    ];

    /// <summary>
    /// Five letters at most, since the underscore and a six-letter thing may follow.
    /// </summary>
    private static readonly string[] Names =
    [
        "GROK",
        "OOLA",
        "THAG",
        "MIRA",
        "BRUNO",
        "KENJI",
        "NOOR",
        "PABLO",
        "INGA",
        "TARIQ",
        "YUNA",
        "OLEG",
        "ZURI",
        "FINN",
        "LUPE",
        "RAVI",
        "HANA",
        "OTTO",
        "ESME",
        "JONAS",
        "MINHO",
        "SVEA",
        "DARIO",
        "KOFI",
        "NELL",
        "URSA",
        "BODHI",
        "WREN",
    ];

    /// <summary>A name that is not among the taken, to which it is added.</summary>
    public static string Draw(Random random, HashSet<string> taken)
    {
        while (true)
        {
            // Next(6) gives 0 to 5, and both 4 and 5 reach the last arm, so trait plus thing comes
            // up a third of the time and each other form a sixth.
            string name = random.Next(6) switch
            {
                0 => random.Pick(Names),
                1 => $"{random.Pick(Names)}{random.Next(2, 1000)}",
                2 => $"{random.Pick(Names)}_{random.Pick(Things)}",
                3 => $"{random.Pick(Traits)}_{random.Pick(Names)}",
                _ => random.Pick(Traits) + random.Pick(Things),
            };
            // Add returns false for a name already in the set, which sends the loop round again.
            // Hire passes one set for a whole batch, so its names differ from each other too.
            if (taken.Add(name))
                return name;
        }
    }
}
