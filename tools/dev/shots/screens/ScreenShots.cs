namespace Fangfield.Dev;

/// <summary>Pictures of one feature's screens, reached by playing a real account.</summary>
public abstract class ScreenShots : IShots
{
    private const float SettleSeconds = 0.7f;

    private Studio _studio = null!;

    public abstract string Folder { get; }

    /// <summary>A game that draws with the real fonts, in the language asked for.</summary>
    protected GameSetup Setup =>
        new()
        {
            Prepare = world =>
            {
                _studio.Serve(world);
                ObfuscatedPreferences.SetString(GameManager.LanguageKey, _studio.Language);
            },
        };

    public void Take(Studio studio)
    {
        _studio = studio;
        Play();
    }

    protected abstract void Play();

    protected bool Wants(string name) => _studio.Wants(name);

    /// <summary>Lets the screen settle, then saves it.</summary>
    protected void Shoot(GameDriver game, string name, float afterSeconds = SettleSeconds)
    {
        game.Run(afterSeconds);
        _studio.Save(name);
    }
}
