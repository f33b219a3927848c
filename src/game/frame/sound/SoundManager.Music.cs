namespace Fangfield.Game;

public sealed partial class SoundManager
{
    private Routine? _pendingSequencePause;

    public string _BgmType { get; private set; } = "";
    public int _BgmAudioId { get; private set; }

    /// <summary>A full-screen sequence is holding the music back.</summary>
    public bool _BgmSequence { get; private set; }

    public void PlayBgm(string audioKey)
    {
        if (audioKey == "" || (audioKey == _BgmType && _BgmAudioId != 0))
            return;
        Stop(_BgmAudioId);
        (_BgmType, _BgmAudioId) = (audioKey, Play(audioKey));
    }

    public void StopBgm()
    {
        Stop(_BgmAudioId);
        (_BgmType, _BgmAudioId) = ("", 0);
    }

    public void PauseBgm(bool isPause) => Pause(_BgmAudioId, isPause);

    /// <summary>The latest call wins, so the late resume of one sequence cannot fall into the next.</summary>
    /// <param name="delay">In seconds of game time.</param>
    public void PauseSequenceBgm(bool isPause, float delay = 0)
    {
        if (_BgmType == "")
            return;
        StopRoutine(_pendingSequencePause);
        _pendingSequencePause = StartRoutine(PauseAfter(isPause, delay));
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused || _BgmSequence)
            return;
        string playing = _BgmType;
        StopBgm();
        PlayBgm(playing);
    }

    private IEnumerator PauseAfter(bool isPause, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        PauseBgm(isPause);
        _BgmSequence = isPause;
    }
}
