using static Fangfield.Game.CameraManager;

namespace Fangfield.Game;

/// <summary>Leads a newcomer through the first stages, and later introduces each content when it opens.</summary>
[InScene(GameApp.GameScene)]
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The numbers by which the server, too, knows the content lessons.</summary>
    public const int HellLesson = 0,
        ArenaLesson = 1,
        Mode2Lesson = 2,
        Mode3Lesson = 3,
        Mode4Lesson = 4;

    /// <summary>The steps of the card-drawing lesson that its battle starts.</summary>
    public const int Mode3DrawStep = 3,
        Mode3FirstPointStep = 4,
        Mode3ResultStep = 5;

    public const string SkillDirectionKey = "Skill_Direction_Tutorial";

    private const int Due = PlayerManager.LessonDue,
        Finished = PlayerManager.LessonFinished;

    /// <summary>What gives the game back as the running step found it, however that step ends.</summary>
    private readonly UndoList _afterStep = new();
    private Routine? _TutorialRoutine;
    private object? _runningStep;

    /// <summary>The screen over which the running step has put up its overlay.</summary>
    private PanelId? _overlayScreen;
    private bool _IsTutorialActivated;
    private bool _IsTutorialInitialized;

    /// <summary>The first run is in charge; many screens hold back while it is.</summary>
    public bool _IsTutorial { get; set; }

    /// <summary>No first-run step is in charge, and the first run's last lesson is over too.</summary>
    public bool IsFirstRunOver => !_IsTutorial && Player.IsBasicTutorialFinished;

    public bool IsStepRunning => _TutorialRoutine is { IsDone: false };
    public int _SkillTutorialClear => Preferences.GetInt(SkillDirectionKey);

    private static UITutorial Overlay => Panel<UITutorial>();
    private static UIReady Ready => Panel<UIReady>();
    private static UIHome Home => Panel<UIHome>();
    private static UIActiveSummon Summon => Panel<UIBattle>()._Summon;
    private static InGameManager InGame => InGameManager.getInstance;
    private static List<UnitCard> Deck => DeckManager.getInstance._UnitDeck;
    private static int Stage => Modes.Mode1Stage;

    /// <summary>The player has not yet won the stage that ends the first run.</summary>
    public static bool IsFirstRun => Stage < Config.TutorialEndStage;

    /// <summary>A content lesson is still to come and its content is open, whether or not the lesson has begun.</summary>
    public static bool IsArenaLessonDue => !Player.PvpTutorialCleared && Modes.IsArenaUnlocked();

    public static bool IsMode2LessonDue => !Player.Mode2TutorialCleared && Modes.IsMode2Unlocked();

    public static bool IsMode3LessonDue => !Player.Mode3TutorialCleared && Modes.IsMode3Unlocked();

    public static bool IsMode4LessonDue => !Player.Mode4TutorialCleared && Modes.IsMode4Unlocked();

    public static bool IsHellLessonDue => !Player.Mode1HellTutorialCleared && Modes.IsMode1HellUnlocked();

    public bool IsMode1HellTutorial() => !Player.Mode1HellTutorialCleared;

    public bool IsArenaTutorial() => !Player.PvpTutorialCleared;

    public bool IsMode2Tutorial() => !Player.Mode2TutorialCleared;

    public bool IsMode3Tutorial() => !Player.Mode3TutorialCleared;

    public bool IsMode4Tutorial() => !Player.Mode4TutorialCleared;

    /// <summary>For the home screen and the ready screen, each time they are shown.</summary>
    public void RefreshTutorial()
    {
        if (_IsTutorialInitialized)
            StartTutorial();
    }

    /// <summary>Ends the running step, so that the next screen picks its own.</summary>
    public void TutorialDeactivate()
    {
        _IsTutorialActivated = false;
        StopStep();
    }

    /// <summary>
    /// A lesson has the screen, or the home screen starts one as soon as it is shown: the home screen's own popups
    /// wait. Only a lesson that can start today counts, so that no table can keep them waiting for good.
    /// </summary>
    public bool IsLessonDue() =>
        !IsFirstRunOver
        || IsStepRunning
        || IsFirstRun
        || (Modes.IsCampaign && !Modes.IsHellMode && DueOnHome() is not null);

    /// <returns>The running step, for a caller that waits for it.</returns>
    public Routine? StartModeTutorial(int mode, int step = 0) =>
        ModeLesson(mode, step) is { } script ? StartOnce((mode, step), ContentLesson(script)) : null;

    /// <summary>Explains aiming, if the hero's skill is an aimed one.</summary>
    public void OpenSkillDirectionTutorial(int unitIndex) =>
        Panel<UITutorialSequence>()
            .OpenSkillTutorialSequence(unitIndex, () => Preferences.SetInt(SkillDirectionKey, 1));

    protected override void OnStart() => StartRoutine(WaitTilDatasLoaded());

    private static void CheckLobbyFlow()
    {
        if (!IsFirstRun)
            return;
        Modes.SetMode(eMode.Mode1, eModeStatus.PVE);
        InGame.EnterReady(eCamera.TutorialInGame);
    }

    private IEnumerator WaitTilDatasLoaded()
    {
        yield return Loaded.Everything;
        CheckLobbyFlow();
        yield return null;
        StartTutorial();
    }

    private void StartTutorial()
    {
        if (HasLostItsScreen)
            TutorialDeactivate();
        _IsTutorial &= !InGame._IsBattleTool;
        if (InGame._IsBattleTool || _IsTutorialActivated)
            return;
        _IsTutorialInitialized = true;
        if (!Modes.IsCampaign)
            return;
        bool wasFirstRun = _IsTutorial;
        _IsTutorial = _IsTutorialActivated = IsFirstRun;
        if (IsFirstRun)
        {
            StartFirstRunStep();
            return;
        }
        if (wasFirstRun)
            InitButtons();
        if (!Modes.IsHellMode)
            StartDueLesson();
    }

    private void StartDueLesson()
    {
        bool isOnReady = Panels._PanelIdx == eUIInGame.Ready;
        if (isOnReady && Player.IsBasicTutorialFinished)
            StartOnce(nameof(TutorialWarnNewUnit), TutorialWarnNewUnit());
        else if ((isOnReady || Panels._PanelIdx == eUILobby.Home) && DueOnHome() is var (step, script))
            StartOnce(step, script);
    }

    /// <summary>The lesson that the home screen starts: the first that is due, if it can start now.</summary>
    private (object Step, IEnumerator Script)? DueOnHome()
    {
        if (!Player.IsBasicTutorialFinished)
            return (nameof(TutorialEnd), TutorialEnd());
        if (!Player.IsShamanRaffleTutorialFinished && Stage >= Config.ShamanRaffleTutorialStage)
            return (nameof(TutorialShamanRaffle), ContentLesson(FromHome(TutorialShamanRaffle())));
        int? lesson =
            IsArenaLessonDue ? ArenaLesson
            : IsMode2LessonDue && IsOpenToday(eMode.Mode2) ? Mode2Lesson
            : IsMode3LessonDue && IsOpenToday(eMode.Mode3) ? Mode3Lesson
            : IsMode4LessonDue && IsOpenToday(eMode.Mode4) ? Mode4Lesson
            : IsHellLessonDue ? HellLesson
            : null;
        return lesson is { } mode && ModeLesson(mode, step: 0) is { } lessonScript
            ? ((mode, 0), ContentLesson(lessonScript))
            : null;

        static bool IsOpenToday(eMode mode) => Modes.IsScheduleAbleGame(mode, eModeStatus.PVE);
    }

    private IEnumerator? ModeLesson(int mode, int step) =>
        mode switch
        {
            HellLesson => TutorialMode1Hell(step),
            ArenaLesson => TutorialArena(step),
            Mode2Lesson => TutorialMode2(step),
            Mode3Lesson => TutorialMode3(step),
            Mode4Lesson => TutorialMode4(step),
            _ => null,
        };

    /// <summary>
    /// The screen on which a step waits for the player has been built anew, and its overlay has gone with the old
    /// one (a reveal that leads home does this): the step starts over, rather than wait on with nothing to show.
    /// </summary>
    private bool HasLostItsScreen =>
        IsStepRunning
        && (_IsTutorialHold || Overlay._Dialog.IsRunning)
        && _overlayScreen == Panels._PanelIdx
        && !Panels.IsAddedPanel(eUIOverlay.Tutorial);

    /// <summary>A screen that is shown again in the middle of its step does not start that step over.</summary>
    private Routine? StartOnce(object step, IEnumerator script)
    {
        if (IsStepRunning && step.Equals(_runningStep))
            return _TutorialRoutine;
        StopStep();
        _runningStep = step;
        return _TutorialRoutine = StartRoutine(Run());

        IEnumerator Run()
        {
            // Steps are picked while a screen is opening, which is no time to open another.
            yield return Wait.EndOfFrame;
            yield return script;
            CleanUp();
        }
    }

    private void StopStep()
    {
        if (!IsStepRunning)
            return;
        StopRoutine(_TutorialRoutine);
        CleanUp();
    }

    private void CleanUp()
    {
        Release();
        CloseOverlay();
        _afterStep.Undo();
    }
}
