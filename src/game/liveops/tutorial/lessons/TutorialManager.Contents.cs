namespace Fangfield.Game;

public sealed partial class TutorialManager
{
    private static IEnumerator ContentLesson(IEnumerator script) => script;
    private static IEnumerator Nothing() { yield break; }
    private static IEnumerator TutorialShamanRaffle() => Nothing();
    private static IEnumerator TutorialMode1Hell(int step) => Nothing();
    private static IEnumerator TutorialArena(int step) => Nothing();
    private static IEnumerator TutorialMode2(int step) => Nothing();
    private static IEnumerator TutorialMode3(int step) => Nothing();
    private static IEnumerator TutorialMode4(int step) => Nothing();
    // TODO(tutorial): the content lessons.
}
