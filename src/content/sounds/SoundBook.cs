namespace Fangfield.Content;

/// <summary>The sounds of one feature. Every subclass is found by the build; see <see cref="Foley"/> for the makings.</summary>
public abstract class SoundBook : ContentStep
{
    /// <summary>Sounds that go on and on, or come with every tap, would tire the ear at full loudness.</summary>
    protected const float BackgroundGain = 0.55f;

    public abstract IEnumerable<SoundRecipe> Recipes { get; }

    public override IEnumerable<ContentItem> Plan(ContentSources sources)
    {
        string[] makings =
        [
            "sounds/synth",
            .. new[] { typeof(SoundRecipe), typeof(SoundBook), GetType().BaseType!, GetType() }
                .SelectMany(sources.FilesOf)
                .Distinct(),
        ];
        return Recipes.Select(recipe => new ContentItem(recipe.Key, makings, output => Build(recipe, output)));
    }

    protected static SoundRecipe Sound(string key, Func<Signal> make) => new(key, SoundGroup.System, make);

    protected static SoundRecipe Soft(string key, Func<Signal> make) => Sound(key, make) with { Gain = BackgroundGain };

    /// <param name="makeSteady">A sound of even level, whose end is blended into its start.</param>
    protected static SoundRecipe Loop(string key, Func<Signal> makeSteady) =>
        Soft(key, () => makeSteady().Seamless()) with
        {
            IsLoop = true,
        };

    protected static SoundRecipe Music(string key, Func<Song> compose) =>
        new(key, SoundGroup.Bgm, () => compose().Render()) { IsLoop = true };

    /// <summary>Keys that end in 00, 01 and so on.</summary>
    protected static IEnumerable<SoundRecipe> Numbered(string prefix, params Func<Signal>[] makes) =>
        makes.Select((make, number) => Sound(FormattableString.Invariant($"{prefix}{number:00}"), make));

    private static void Build(SoundRecipe recipe, ContentOutput output)
    {
        byte[] file = AudioClip.Encode(recipe.Render().Samples, Signal.Rate);
        if (recipe.IsBuiltIn)
            output.AddBuiltIn(recipe.Label, $"{recipe.Key}.wav", file);
        else
            output.AddToGroup(recipe.Label, $"{recipe.Key}.wav", file);
    }
}
