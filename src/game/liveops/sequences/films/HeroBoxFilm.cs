/*
 * Breaks an egg open in time with one sound. Build runs once and keeps the parts in fields, with
 * the whole egg in front of its halves and the hatchling; Write runs at each showing and scripts
 * those parts. Cracks and Hatches are the seconds shared by the steps that must coincide.
 */
namespace Fangfield.Game;

/// <summary>The egg from a hero box cracks, and two eyes blink out of it.</summary>
public sealed class HeroBoxFilm : SequenceFilm
{
    private const float Cracks = 0.45f;
    private const float Hatches = 1f;

    private UiNode _egg = null!;
    private Image _whole = null!;
    private Image _top = null!;
    private Image _hatchling = null!;

    protected override float Length => 2f;

    protected override Tone Tone => Tone.Magic;

    protected override UiNode Build() =>
        Kit.Stack(
                _egg = Kit.Stack(
                    _hatchling = Kit.Image("film_hatchling"),
                    Kit.Image("film_egg_bottom"),
                    _top = Kit.Image("film_egg_top"),
                    _whole = Kit.Image("film_egg")
                ),
                Kit.Image("film_nest")
            )
            .Sized(760f);

    protected override void Write(FilmScript script)
    {
        // The third jolt falls on Cracks, as the whole egg vanishes and bares the halves. Jolts
        // act on the stack and moves on its children, since both set LocalPosition and would
        // overwrite each other on one part.
        script
            .At(0f, () => PlayAudio("heroget"))
            .Jolts(_egg, 0.16f, 0.05f, 0.28f, Cracks, 0.62f, 0.76f, 0.88f)
            .Shows(_whole, 0f, Cracks)
            .Moves(_top, Hatches, Length, new Vector2(420f, 900f), turn: -70f)
            .Moves(_hatchling, Hatches, Hatches + 0.4f, new Vector2(0f, 150f), ease: Ease.OutBack);
        BurstAt(script, Hatches);
    }
}
