namespace Fangfield.Game;

// TODO(tutorial): the lessons.
[InScene(GameApp.GameScene)]
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public bool _IsTutorial { get; set; }

    public void RefreshTutorial() { }

    public void TutorialDeactivate() { }

    public bool IsMode1HellTutorial() => false;

    public void StartModeTutorial(int mode, int step) { }
}
