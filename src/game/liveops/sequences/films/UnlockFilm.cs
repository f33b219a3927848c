/*
 * Shakes a padlock and throws its shackle open, with the light bursting out at the same second,
 * Opens.
 */
namespace Fangfield.Game;

/// <summary>A padlock rattles three times and springs open.</summary>
public sealed class UnlockFilm : SequenceFilm
{
    private const float Opens = 0.7f;

    private UiNode _padlock = null!;
    private Image _shackle = null!;

    protected override float Length => 1.6f;

    protected override Tone Tone => Tone.Main;

    protected override UiNode Build() =>
        _padlock = Kit.Stack(_shackle = Kit.Image("film_lock_shackle"), Kit.Image("film_lock_body")).Sized(600f);

    protected override void Write(FilmScript script)
    {
        // Three jolts are the rattle and the fourth, the hardest, lands on Opens. The shackle
        // takes 0.25 seconds to spring out and then holds that pose until the end.
        script
            .At(0f, () => PlayAudio("unlock"))
            .Jolts(_padlock, 0.18f, 0f, 0.2f, 0.4f, Opens)
            .Moves(_shackle, Opens, Opens + 0.25f, new Vector2(40f, 110f), turn: -22f, Ease.OutBack);
        BurstAt(script, Opens);
    }
}
