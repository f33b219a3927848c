namespace Fangfield.Game;

// TODO(tutorial): the lessons.
[InScene(GameApp.GameScene)]
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public const int HellLesson = 0;
    public const int ArenaLesson = 1;
    public const int Mode2Lesson = 2;
    public const int Mode3Lesson = 3;
    public const int Mode4Lesson = 4;

    public bool _IsTutorial { get; set; }
    public int _SkillTutorialClear => 1;

    public void RefreshTutorial() { }

    public void TutorialDeactivate() { }

    public void OpenSkillDirectionTutorial(int unitIndex) { }

    public Routine? StartModeTutorial(int mode, int step = 0) => null;

    public bool IsMode1HellTutorial() => !PlayerManager.getInstance.Mode1HellTutorialCleared;

    public bool IsArenaTutorial() => !PlayerManager.getInstance.PvpTutorialCleared;

    public bool IsMode2Tutorial() => !PlayerManager.getInstance.Mode2TutorialCleared;

    public bool IsMode3Tutorial() => !PlayerManager.getInstance.Mode3TutorialCleared;

    public bool IsMode4Tutorial() => !PlayerManager.getInstance.Mode4TutorialCleared;
}
