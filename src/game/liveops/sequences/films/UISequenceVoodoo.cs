/*
 * Times the card draw: drums and jolts first, then the fire rises, the cards fly out one by one,
 * and a build-up leads into the white flash. SetGets must run before the showing, since Length,
 * the script and the grades are all taken from _GetCards. DealCards adds the steps of each card,
 * whose cue calls GradeFireEmit for the flare and the sound. Skip leaves early by calling WhiteOut
 * itself, then silencing the film's sounds and finishing.
 */
namespace Fangfield.Game;

/// <summary>The shaman dances round his cauldron, which spits one flame for each card in the colour of its grade.</summary>
public sealed partial class UISequenceVoodoo : SequenceFilm
{
    private const string Drums = "gatcha_00";
    private const string Flames = "gatcha_01";
    private const string BuildUp = "gatcha_02";

    private const float DrumBeat = 0.19f;
    private const float FireRises = 1.3f;
    private const float FirstCard = 1.9f;
    private const float CardInterval = 0.2f;
    private const float BuildUpSeconds = 1.5f;

    public List<UnitCard> _GetCards { get; private set; } = [];

    /// <summary>
    /// Grows with the draw: 3.6 seconds for one card, 5.4 for ten. The build-up thus starts one
    /// interval after the last card's turn.
    /// </summary>
    protected override float Length => FirstCard + _GetCards.Count * CardInterval + BuildUpSeconds;

    protected override Tone Tone => Tone.Magic;

    /// <summary>
    /// Copies into a new list, so later changes to the caller's collection don't reach the film.
    /// </summary>
    public void SetGets(IEnumerable<UnitCard> cards) => _GetCards = [.. cards];

    public void DisableSkipButton() => _SkipButton.SetActive(false);

    /// <summary>
    /// The position is an index into _GetCards. Switching the flare off and on replays it from the
    /// start, which is needed when two cards of one grade follow each other faster than the half
    /// second it lasts.
    /// </summary>
    public void GradeFireEmit(int position)
    {
        int grade = GradeAt(position);
        var emit = _GradeEmits[grade].Node;
        emit.SetActive(false);
        emit.SetActive(true);
        SoundManager.getInstance.Play(
            grade >= (int)Unit.eGrade.Epic ? SoundEffectConfig.GatchaHigh : SoundEffectConfig.GatchaLow
        );
    }

    public void Skip()
    {
        WhiteOut();
        Array.ForEach([Drums, Flames, BuildUp], StopAudio);
        Finish(musicDelay: 0f);
    }

    protected override void Write(FilmScript script)
    {
        // The script hides the button 0.4 seconds before the end, so a repeated showing has to
        // bring it back.
        _SkipButton.SetActive(true);
        // A flare plays on being enabled, so all of them stay off until a card's cue.
        Array.ForEach(_GradeEmits, emit => emit.SetActive(false));
        // The cauldron jolts at 0, 0.38, 0.76 and 1.14, each for one beat with a beat of rest
        // after it. The fire holds half size until FireRises and reaches full size as the first
        // card flies.
        script
            .At(0f, Dance)
            .At(0f, () => PlayAudio(Drums))
            .At(FireRises, () => PlayAudio(Flames))
            .At(Length - BuildUpSeconds, () => PlayAudio(BuildUp))
            .At(Length - 0.4f, DisableSkipButton)
            .Jolts(_cauldron, DrumBeat, Kit.Repeat(4, beat => beat * 2 * DrumBeat))
            .During(FireRises, FirstCard, t => _fire.LocalScale = new Vector3(Maths.Lerp(0.5f, 1f, t)));
        DealCards(script);
        BurstAt(script, Length - BuildUpSeconds / 2f);
    }

    private void DealCards(FilmScript script)
    {
        // Images beyond the count get no script below, so those shown by an earlier, larger draw
        // must be hidden here.
        _cards.ShowFirst(0);
        int count = Math.Min(_GetCards.Count, _cards.ChildCount);
        foreach (int position in Enumerable.Range(0, count))
        {
            var card = _cards[position].Require<Image>();
            // The card at position 3 leaves at 1.9 + 3 * 0.2 = 2.5 and lands at 2.95, after the
            // next one has already left.
            float thrown = FirstCard + position * CardInterval;
            card.Sized(count == 1 ? 380f : 210f).Sprite = UIFactory.GetCardGradeSprite(
                Unit.eType.Unit,
                GradeAt(position)
            );
            script
                .At(thrown, () => GradeFireEmit(position))
                .Shows(card, thrown)
                .During(thrown, thrown + 0.4f, Motions.PopIn(card, from: 0.2f))
                .Moves(card, thrown, thrown + 0.45f, PlaceOfCard(position, count), turn: 360f);
        }
    }

    /// <summary>
    /// The number serves as an index into _GradeEmits as well as for the choice of sound and
    /// sprite.
    /// </summary>
    private int GradeAt(int position) => (int)UnitIndex.Grade(_GetCards[position].Index);
}
