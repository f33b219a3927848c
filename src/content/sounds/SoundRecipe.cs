namespace Fangfield.Content;

/// <summary>How the sound of one key is made and where it goes.</summary>
/// <param name="Make">For a loop this must already be seamless.</param>
public sealed record SoundRecipe(string Key, SoundGroup Group, Func<Signal> Make)
{
    public bool IsLoop { get; init; }

    /// <summary>Ships inside the app, because the title screen plays it before any download.</summary>
    public bool IsBuiltIn { get; init; }

    /// <summary>A factor on the group's loudness, for what should stay in the background.</summary>
    public float Gain { get; init; } = 1;

    public string Label => $"Audio_{Group}";

    /// <summary>The more of a kind that sound at once, the quieter each is.</summary>
    public float Loudness =>
        Gain
        * Group switch
        {
            SoundGroup.UnitDefault => 0.07f,
            SoundGroup.HeroDefault or SoundGroup.UnitSkill => 0.11f,
            SoundGroup.Bgm => 0.13f,
            _ => 0.16f,
        };

    public Signal Render() => IsLoop ? Mastering.Loop(Make(), Loudness) : Mastering.OneShot(Make(), Loudness);
}
