namespace Fangfield.Game;

// TODO(tutorial): the lessons.
[InScene(GameApp.GameScene)]
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public bool _IsTutorial { get; set; }
}
