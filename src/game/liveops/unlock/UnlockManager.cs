namespace Fangfield.Game;

/// <summary>Reveals newly opened content and units, one after another, once the reward popups have closed.</summary>
[InScene(GameApp.GameScene)]
public sealed class UnlockManager : Singleton<UnlockManager>
{
    private readonly Queue<(eUnlockContent Content, List<int>? Units)> UnlockQueue = [];

    // The names are also keys in saved data.
    public enum eUnlockContent
    {
        Unit,
        Mode2,
        Mode3,
        Arena,
        GemEvent,
        HellMode,
        Mode4,
        GrowthAltar,
    }

    public bool _IsRunningQueue { get; private set; }

    /// <summary>Whether this device has ever queued the content's reveal.</summary>
    public static bool WasRequested(eUnlockContent content) => ObfuscatedPreferences.GetInt(KeyOf(content)) == 1;

    /// <param name="units">Only for <see cref="eUnlockContent.Unit"/>.</param>
    public void Unlock(eUnlockContent content, List<int>? units = null)
    {
        ObfuscatedPreferences.SetInt(KeyOf(content), 1);
        UnlockQueue.Enqueue((content, units));
        if (!_IsRunningQueue)
            StartRoutine(RevealAll());
    }

    public void UnlockContent(eUnlockContent content, List<int>? units)
    {
        if (content == eUnlockContent.Unit)
            Panel<UIUnlock>().UnitUnlock(units!);
        else
            Panel<UIUnlock>().ContentUnlock(content);
    }

    /// <summary>
    /// A reward popup is up, or the rewards of a battle are still on its result screen or on their way to the resource
    /// bar: the player sees what he has earned arrive before he is told what opens next.
    /// </summary>
    private static bool IsRewardShown =>
        Panels.IsCollectPanel()
        || CardGetManager.getInstance._IsPlayingHeroGetSequence
        || (
            Panels.IsAddedPanel(eUIInGame.Result)
            && Panel<UIResult>() is { _IsCollected: false } or { IsPayingOut: true }
        );

    private static string KeyOf(eUnlockContent content) => $"{content}_Unlock";

    private IEnumerator RevealAll()
    {
        _IsRunningQueue = true;

        // The result screen asks while it is still being opened.
        yield return null;
        while (UnlockQueue.Count > 0)
        {
            yield return Wait.While(() => IsRewardShown || Panel<UISequence>().IsSequence());
            Panel<UISequence>().OpenSequence(UISequence.eSequence.Unlock, RevealNext);
            yield return Wait.While(() =>
                Panels.IsAddedPanel(eUIOverlay.Unlock) || Panels.IsAddedPanel(eUIOverlay.Sequence)
            );
        }
        _IsRunningQueue = false;
    }

    private void RevealNext()
    {
        var (content, units) = UnlockQueue.Dequeue();
        UnlockContent(content, units);
    }
}
