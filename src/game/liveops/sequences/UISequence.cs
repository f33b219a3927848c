namespace Fangfield.Game;

/// <summary>Plays a short film over everything; at its white-out the caller opens whatever comes next beneath it.</summary>
[Panel(eUIOverlay.Sequence)]
public sealed class UISequence : UIPanel
{
    private Action? _OnSequenceComplete;
    private SequenceFilm[] _films = [];

    public enum eSequence
    {
        Unlock,
        Shaman,
        UnitGet,
        HeroGet,
        CongrateEffect,
        ArenaRankUp,
        ArenaRankDown,
    }

    /// <summary>True from the opening until the white-out.</summary>
    public bool _IsSequence { get; private set; }

    public UISequenceVoodoo Shaman => (UISequenceVoodoo)_films[(int)eSequence.Shaman];

    public UnitBoxFilm UnitBox => (UnitBoxFilm)_films[(int)eSequence.UnitGet];

    public UISequenceRankReult RankUp => (UISequenceRankReult)_films[(int)eSequence.ArenaRankUp];

    public UISequenceRankReult RankDown => (UISequenceRankReult)_films[(int)eSequence.ArenaRankDown];

    public bool IsSequence() => _IsSequence;

    /// <param name="onComplete">Runs at the white-out.</param>
    public void OpenSequence(eSequence sequence, Action? onComplete)
    {
        var ui = UIManager.getInstance;

        // The film before may still be fading away under a later panel.
        ui.RemoveInsertedPanel(eUIOverlay.Sequence);
        _films.ShowOnly(-1);

        ui.AddPanelImmediate(eUIOverlay.Sequence);
        ui.DeviceBack(false);
        SoundManager.getInstance.PauseSequenceBgm(true);
        (_IsSequence, _OnSequenceComplete) = (true, onComplete);
        _films.ShowOnly((int)sequence);
    }

    public void SequenceWhiteOut()
    {
        UIManager.getInstance.DeviceBack(true);
        _IsSequence = false;
        _OnSequenceComplete?.Invoke();
    }

    public void SequenceComplete() => UIManager.getInstance.RemovePanel(eUIOverlay.Sequence);

    protected override IUiPart Build() =>
        Kit.Stack(
            _films = [
                Film(new UnlockFilm()),
                Film(new UISequenceVoodoo()),
                Film(new UnitBoxFilm()),
                Film(new HeroBoxFilm()),
                Film(new CongratulationFilm()),
                Film(new UISequenceRankReult(isRise: true)),
                Film(new UISequenceRankReult(isRise: false)),
            ]
        );

    // A completion action that changes the screen closes this panel before the film can give the music back. A
    // change of screen before the white-out cuts the film short: whoever waits for it goes on, and the back key works.
    protected override void OnDisable()
    {
        if (Array.Exists(_films, film => film.Node.IsActiveSelf))
            SoundManager.Cached?.PauseSequenceBgm(false);
        if (!_IsSequence)
            return;
        _IsSequence = false;
        UIManager.Cached?.DeviceBack(true);
    }

    private static SequenceFilm Film(SequenceFilm film) => new UiNode(film.GetType().Name).Hidden().Add(film);
}
