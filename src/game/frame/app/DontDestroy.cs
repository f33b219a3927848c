namespace Fangfield.Game;

/// <summary>A container that survives scene loads for as long as it has children.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate()
    {
        Scenes.KeepAcrossLoads(Node);
        Scenes.Loaded += DestroyOnSplash;
    }

    protected override void OnDestroy() => Scenes.Loaded -= DestroyOnSplash;

    private void DestroyOnSplash(int scene) => StartRoutine(WaitForFrameCheckChild());

    private IEnumerator WaitForFrameCheckChild()
    {
        yield return null;
        if (Node.ChildCount == 0)
            Node.Destroy();
    }
}
