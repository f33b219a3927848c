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

    /// <summary>Carries a part away from its resting place, turning it by so many degrees.</summary>
    public FilmScript Moves(
        IUiPart part,
        float start,
        float end,
        Vector2 by,
        float turn = 0f,
        Ease ease = Ease.OutCubic
    ) => During(start, end, t => part.Turned(turn * ease.At(t)).View.LocalPosition = (by * ease.At(t)).ToVector3());

    /// <summary>Jolts a part at each of these seconds, harder each time.</summary>
    public FilmScript Jolts(IUiPart part, float seconds, params float[] beats) =>
        Always(now =>
        {
            int beat = Array.FindLastIndex(beats, each => each <= now);
            float t = beat < 0 ? 1f : Maths.Clamp01((now - beats[beat]) / seconds);
            float swing = MathF.Sin(t * MathF.PI) * (0.5f + (beat + 1f) / beats.Length);
            part.Turned(swing * (beat % 2 == 0 ? 6f : -6f));
            part.View.LocalScale = new Vector3(1f - 0.04f * swing, 1f + 0.09f * swing, 1f);
            part.View.LocalPosition = new Vector3(0f, 40f * swing, 0f);
        });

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
