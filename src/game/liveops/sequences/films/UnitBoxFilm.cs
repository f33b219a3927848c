namespace Fangfield.Game;

/// <summary>The unit box hops to a horn call, then throws off its lid and a fan of cards.</summary>
public sealed class UnitBoxFilm : SequenceFilm
{
    private const float Opens = 1.3f;

    /// <summary>More cards than this would only crowd the fan; the card-get panel shows them all anyway.</summary>
    private const int MostCardsThrown = 5;

    private UiNode _box = null!;
    private Image _lid = null!;
    private Image[] _cards = [];

    /// <summary>How many cards the box holds; set before each showing.</summary>
    public int Cards { get; set; } = 1;

    protected override float Length => 2f;

    protected override Tone Tone => Tone.Neutral;

    protected override UiNode Build()
    {
        _cards = Kit.Repeat(MostCardsThrown, _ => Kit.Icon("reward_unit_card", 260f));
        return _box = Kit.Stack([.. _cards, Kit.Image("film_box_base"), _lid = Kit.Image("film_box_lid")])
            .Sized(620f)
            .At(Anchor.Center, 0f, -80f);
    }

    protected override void Write(FilmScript script)
    {
        script
            .At(0f, () => PlayAudio("unitget"))
            .Jolts(_box, 0.26f, 0f, 0.32f, 0.64f, 0.92f, 1.06f, 1.2f)
            .Moves(_lid, Opens, Length, new Vector2(-420f, 1100f), turn: 80f);
        int thrown = Math.Clamp(Cards, 1, MostCardsThrown);
        foreach (var (i, card) in _cards.Index())
        {
            if (i >= thrown)
            {
                script.Shows(card, 0f, 0f);
                continue;
            }
            float side = i - (thrown - 1) / 2f;
            script
                .Shows(card, Opens)
                .Moves(
                    card,
                    Opens,
                    Opens + 0.45f,
                    new Vector2(side * 165f, 430f - side * side * 32f),
                    turn: side * -17f,
                    Ease.OutBack
                );
        }
        BurstAt(script, Opens);
    }
}
