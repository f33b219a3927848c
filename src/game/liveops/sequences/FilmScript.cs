namespace Fangfield.Game;

/// <summary>The movements and cues of a <see cref="SequenceFilm"/>, in seconds, so that they can be set to a sound.</summary>
public sealed class FilmScript
{
    private readonly List<(float Second, Action Cue)> _cues = [];
    private Action<float> _pose = _ => { };

    /// <param name="pose">Gets the seconds since the film began.</param>
    public FilmScript Always(Action<float> pose)
    {
        _pose += pose;
        return this;
    }

    /// <summary>The pose holds its beginning before this stretch, and its end after it.</summary>
    public FilmScript During(float start, float end, Action<float> pose) => Always(Motions.During(start, end, pose));

    /// <summary>Shows a part only within a stretch.</summary>
    public FilmScript Shows(IUiPart part, float from, float until = float.PositiveInfinity) =>
        Always(seconds => part.View.SetActive(seconds >= from && seconds < until));

    public FilmScript At(float second, Action cue)
    {
        _cues.Add((second, cue));
        return this;
    }

    public void DefineOn(UiAnimator animator, string name, float seconds)
    {
        var clip = animator.Define(name, seconds, share => _pose(share * seconds));
        foreach (var (second, cue) in _cues)
            clip.Event(second / seconds, cue);
    }
}
