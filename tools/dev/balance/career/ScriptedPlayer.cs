using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>
/// An ordinary player. He takes what is free, lets the game deploy and cast for him, and tries every mode in turn. He
/// watches no videos, and leaves the altar, the stores, the events and the clans alone, so a keen player does better.
/// </summary>
internal sealed partial class ScriptedPlayer
{
    private const float ReactionSeconds = 0.3f;
    private const float QuietSeconds = 1.5f;
    private const int MostReactions = 3000;

    /// <summary>A lesson that shows nothing for this many reactions is waiting for a popup to be closed.</summary>
    private const int LessonPatience = 10;

    /// <summary>What a person takes to look at a battle before it, and at a card that he has gained.</summary>
    private static readonly TimeSpan BattleThought = TimeSpan.FromSeconds(8),
        CardThought = TimeSpan.FromSeconds(1);

    private readonly GameDriver _game;
    private readonly Pupil _pupil;
    private DateTimeOffset _bedtime;

    public ScriptedPlayer(GameDriver game, Diary diary)
    {
        _game = game;
        _pupil = new Pupil(game) { BeforeActing = move => NoteMove(move, diary) };
    }

    private static ModeManager Modes => ModeManager.getInstance;
    private static PlayerManager Player => PlayerManager.getInstance;
    private static DeckManager Deck => DeckManager.getInstance;
    private static bool IsInLesson => TutorialManager.getInstance.IsStepRunning;
    private static bool IsPromotionShown => UIManager.getInstance.GetUIPanel(eUIOverlay.ProductPopup).IsActive;

    private bool HasTime => _game.Realm.Clock.GetUtcNow() < _bedtime;

    public void PlayFor(TimeSpan time)
    {
        _bedtime = _game.Realm.Clock.GetUtcNow() + time;
        _pupil.PlayUntil(() => Pupil.HasHad(Lesson.FirstRunEnd));
        Action[] round = [DoChores, PlayCampaign, PlayArena, PlayCards, PlayHell, PlayArena, PlayPit, PlayWaves];
        for (int turn = 0; HasTime; turn++)
        {
            GoHome();
            round[turn % round.Length]();
        }
        GoHome();
        _game.AssertInStepWithServer();
    }

    private void NoteMove(string move, Diary diary)
    {
        if (move != "result")
            return;
        diary.NoteResult();
        _hasWon = BattleManager.getInstance._Victory;
    }

    private void GoHome()
    {
        do GetBackTo(eUILobby.Home);
        while (_game.TryWaitUntil(() => !IsAt(eUILobby.Home), QuietSeconds));
    }

    private bool IsAt(PanelId panel) =>
        _game.CurrentPanel == panel
        && !IsInLesson
        && !IsPromotionShown
        && !CardGetManager.getInstance._IsPlayingHeroGetSequence;

    /// <summary>Follows any lesson, fights any battle, confirms what can be confirmed and backs out of the rest.</summary>
    private void GetBackTo(PanelId panel)
    {
        for (int reactions = 0, idle = 0; !_game.TryWaitUntil(() => IsAt(panel), ReactionSeconds); reactions++)
        {
            if (reactions > MostReactions)
                _game.WaitUntil(() => IsAt(panel), seconds: 0f, $"the way back to panel {panel}");
            if (_pupil.Act() || ActInBattle())
                idle = 0;
            else if (++idle > (IsInLesson ? LessonPatience : 1) && CanBackOut(panel))
            {
                _game.Back();
                idle = 0;
            }
        }
        _game.Run(ReactionSeconds);
    }

    private bool CanBackOut(PanelId goal) =>
        IsPromotionShown
        || (
            _game.CurrentPanel == eUIInGame.Ready
                ? Modes.IsCampaign && !IsInLesson && goal != eUIInGame.Ready
                : !(
                    (PanelId[])[goal, eUILobby.Home, eUIOverlay.Tutorial, eUIInGame.Result, eUIInGame.MatchLoading]
                ).Contains(_game.CurrentPanel)
        );

    /// <summary>Taps, and takes whatever that brings.</summary>
    private void TapAndCollect(Action tap, PanelId panel)
    {
        tap();
        _game.Run(ReactionSeconds);
        GetBackTo(panel);
        _game.Skip(CardThought);
    }
}
