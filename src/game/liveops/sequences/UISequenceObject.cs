namespace Fangfield.Game;

/// <summary>Receives the events of an animation: of a full-screen sequence, or of an animated part of another screen.</summary>
public class UISequenceObject : Component
{
    private const float MusicPauseSeconds = 2.5f;

    /// <summary>For objects outside the overlay; set by the screen that hosts them.</summary>
    public Action? _OnSequenceComplete;

    public virtual void WhiteOut() => Panel<UISequence>().SequenceWhiteOut();

    public void CompleteSequence() => Finish(MusicPauseSeconds);

    /// <param name="name">A sound's key without its prefix; an unknown one is ignored.</param>
    public void PlayAudio(string name)
    {
        if (KeyOf(name) is { } key)
            SoundManager.getInstance.Play(key);
    }

    public void StopAudio(string name)
    {
        if (KeyOf(name) is { } key)
            SoundManager.getInstance.Stop(key);
    }

    public void OnSequenceComplete() => _OnSequenceComplete?.Invoke();

    protected void Finish(float musicDelay)
    {
        Node.SetActive(false);
        Panel<UISequence>().SequenceComplete();
        SoundManager.getInstance.PauseSequenceBgm(false, musicDelay);
    }

    private static string? KeyOf(string name) =>
        Array.Find([$"se_{name}", $"me_{name}"], key => SoundManager.getInstance.GetAudio(key) is not null);
}
