using static Fangfield.Content.Foley;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>Sounds of fighters, written by state word and stored as "se_species_state".</summary>
public abstract class SpeciesSoundBook : SoundBook
{
    private static readonly string[] EverydayStates =
    [
        "attack",
        "proj",
        "hit",
        "move",
        "idle",
        "flight",
        "wheel",
        "dead",
        "victory",
    ];

    /// <param name="body">The pitch of its blows in hertz: low for the heavy, high for the light.</param>
    protected static IEnumerable<SoundRecipe> Unit(string species, float body, params SoundRecipe[] states) =>
        Fighter(species, body, SoundGroup.UnitDefault, SoundGroup.UnitSkill, states);

    /// <summary>A hero, and the boss of its species.</summary>
    protected static IEnumerable<SoundRecipe> Hero(string species, float body, params SoundRecipe[] states) =>
        Fighter(species, body, SoundGroup.HeroDefault, SoundGroup.HeroSkill, states);

    /// <summary>A hero with a throat, whose cries of death and victory are made in its own voice.</summary>
    /// <param name="size">Of the throat, against a man's.</param>
    protected static IEnumerable<SoundRecipe> Beast(
        string species,
        float body,
        float pitch,
        float size,
        params SoundRecipe[] states
    ) =>
        Hero(
            species,
            body,
            [
                .. states,
                Sound(
                    "dead",
                    () =>
                        Roar(0.85f, [pitch * 1.3f, pitch * 1.1f, pitch * 0.8f, pitch * 0.5f], "aou", size)
                        + Thud(body, 0.35f).At(0.7f)
                ),
                Sound(
                    "victory",
                    () =>
                        Roar(0.22f, [pitch, pitch * 1.2f], "oa", size)
                        + Roar(0.75f, [pitch, pitch * 1.6f, pitch * 1.5f, pitch * 1.2f], "oaae", size).At(0.26f)
                ),
            ]
        );

    /// <summary>Any kind of attack may be given to any species, so each has the sounds that the kinds ask for.</summary>
    private static IEnumerable<SoundRecipe> Fighter(
        string species,
        float body,
        SoundGroup everyday,
        SoundGroup skill,
        SoundRecipe[] states
    ) =>
        states
            .UnionBy(
                [
                    Sound("attack", () => Swing(body * 9, Thud(body))),
                    Soft("proj", () => Whoosh(0.18f, [body * 16, body * 8], 0.3f)),
                    Sound("hit", () => Thud(body * 0.9f, 0.2f) + Snap(body * 11) * 0.5f),
                ],
                state => state.Key
            )
            .Select(state =>
                state with
                {
                    Key = $"se_{species}_{state.Key}",
                    Group = EverydayStates.Any(state.Key.StartsWith) ? everyday : skill,
                }
            );
}
