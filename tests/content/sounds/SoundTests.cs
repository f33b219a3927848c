namespace Fangfield.Content.Tests;

public sealed class SoundTests
{
    private static readonly string[] LeaderStates = ["attack", "dead", "victory"];

    private static readonly (SoundRecipe Recipe, Signal Sound)[] All =
    [
        .. ContentStep
            .FindAll()
            .OfType<SoundBook>()
            .SelectMany(book => book.Recipes)
            .AsParallel()
            .Select(recipe => (recipe, recipe.Render())),
    ];

    [Fact]
    public void NoTwoSoundsShareAKeyOrTheirSamples()
    {
        Assert.Distinct(All.Select(each => each.Recipe.Key));
        Assert.Empty(
            All.GroupBy(each => (each.Sound.Length, each.Sound.Samples[each.Sound.Length / 3]))
                .Where(same => same.Count() > 1)
                .Select(same => same.First().Recipe.Key)
                .ToList()
        );
    }

    [Fact]
    public void EverySpeciesOfTheRosterHasTheSoundsThatAllItsKindPlay()
    {
        var made = All.Select(each => each.Recipe.Key).ToHashSet();
        var missing = (
            from family in Roster.All
            from state in family.Role is Role.Hero or Role.Boss ? LeaderStates : ["attack"]
            let key = $"se_{family.Name.ToLowerInvariant()}_{state}"
            where !made.Contains(key)
            select $"The species {family.Name} of the roster's family {family.Index} plays \"{key}\", which no sound "
                + "book makes: add it under src/content/sounds/species."
        ).ToList();
        Assert.True(missing.Count == 0, string.Join(Environment.NewLine, missing));
    }

    [Fact]
    public void EverySoundIsWithinTwoDecibelsOfItsLoudnessAndDoesNotClip() =>
        Assert.Empty(
            Failing(
                (recipe, sound) =>
                    MathF.Abs(20 * MathF.Log10(Mastering.Loudness(sound) / recipe.Loudness)) < 2 && sound.Peak < 1
            )
        );

    [Fact]
    public void OneShotsBeginAndEndInSilence() =>
        Assert.Empty(Failing((recipe, sound) => recipe.IsLoop || (sound.Samples[0], sound.Samples[^1]) == (0, 0)));

    [Fact]
    public void ALoopsSeamIsNoRougherThanTheSoundAroundIt() =>
        Assert.Empty(Failing((recipe, sound) => !recipe.IsLoop || IsSeamless(sound)));

    [Fact]
    public void MusicLastsHalfAMinuteAndNeverFallsSilent() =>
        Assert.Empty(
            Failing(
                (recipe, sound) =>
                    recipe.Group != SoundGroup.Bgm
                    || (
                        sound.Seconds >= 30
                        && sound.Samples.Chunk(Signal.Rate).SkipLast(1).All(second => second.Max() > 0.1f)
                    )
            )
        );

    [Fact]
    public void TheSeamCheckHearsACutTone() => Assert.False(IsSeamless(Oscillators.Sine(1.0025f, 100)));

    private static List<string> Failing(Func<SoundRecipe, Signal, bool> holds) =>
        [.. All.Where(each => !holds(each.Recipe, each.Sound)).Select(each => each.Recipe.Key)];

    private static bool IsSeamless(Signal loop)
    {
        const int Around = 200;
        float[] joined = [.. loop.Samples[^Around..], .. loop.Samples[..Around]];
        var steps = joined.Zip(joined[1..], (before, after) => MathF.Abs(after - before)).ToList();
        float seam = steps[Around - 1];
        steps.RemoveAt(Around - 1);
        return seam <= steps.Max();
    }
}
