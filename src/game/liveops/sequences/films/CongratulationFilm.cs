/*
 * Pops a crown and a line of praise in over the first 0.4 of 1.8 seconds, with a sound at the
 * start.
 */
namespace Fangfield.Game;

/// <summary>A crown and a word of praise.</summary>
public sealed class CongratulationFilm : SequenceFilm
{
    private UiNode _praise = null!;

    protected override float Length => 1.8f;

    protected override Tone Tone => Tone.Go;

    protected override UiNode Build() =>
        _praise = Kit.Column(20f, Kit.Icon("icon_crown", 380f), Kit.Label(TextSize.Title, "Sequence/Congratulations"))
            .Wide(960f)
            .At(Anchor.Center);

    protected override void Write(FilmScript script)
    {
        script.At(0f, () => PlayAudio("hurray")).During(0f, 0.4f, Motions.PopIn(_praise, from: 0.2f));
        // At 0.2 seconds the burst falls halfway through the pop-in.
        BurstAt(script, 0.2f);
    }
}
