/*
 * Gives sequences a plain dimmed film of 1.5 seconds without cues; the rank film alone changes
 * what happens at the white-out.
 */
namespace Fangfield.Game;

// TODO(sequences): the films.
public class UnlockFilm : SequenceFilm
{
    protected override float Length => 1.5f;

    protected override UiNode Build() => Kit.Stack(Kit.Dim());

    protected override void Write(FilmScript script) { }
}

public sealed class UnitBoxFilm : UnlockFilm;

public sealed class HeroBoxFilm : UnlockFilm;

public sealed class CongratulationFilm : UnlockFilm;

public sealed class UISequenceVoodoo : UnlockFilm
{
    public void SetGets(IEnumerable<UnitCard> cards) { }
}

public sealed class UISequenceRankReult(bool isRise) : UnlockFilm
{
    public bool IsRise => isRise;

    /// <summary>
    /// The base white-out is handed to the result panel instead of being run at once, so the
    /// sequence's completion waits on that panel. Call this before the film reaches its white-out,
    /// which invokes _open.
    /// </summary>
    public void SetTier(UIRankResult.eRankResult result, int previousTier, int nextTier) => _open = () => Panel<UIRankResult>().OpenPanel(result, nextTier, base.WhiteOut);

    public override void WhiteOut() => _open?.Invoke();

    private Action? _open;
}
