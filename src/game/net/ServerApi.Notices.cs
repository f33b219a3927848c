namespace Fangfield.Game;

// What the player sees of the connection. The title scene has its own popups; other scenes show nothing.
public sealed partial class ServerApi
{
    /// <summary>The server-error popup, or the word that the session ended, has been raised; the only way on is a new start.</summary>
    public bool HasFailed { get; private set; }

    public void HandleError(string errorMsg)
    {
        if (GameApp.IsGameSceneActive)
            UIFactory.getInstance.CreateConfirm("", errorMsg, null);
    }

    public void ServerErrorPopup(bool isNetworkError) =>
        RestartNotice("System/ServerError", isNetworkError ? "System/ServerError_Network" : "System/ServerError_Http");

    /// <summary>
    /// A session unused for weeks, or pushed out by the same account's other devices, ends on the server. That is no
    /// fault: a new start signs in again and fetches what those devices may have changed, and all that lasts is kept.
    /// Calls that come back refused meanwhile say nothing more.
    /// </summary>
    private void SessionEndedNotice()
    {
        if (!HasFailed)
            RestartNotice("System/SessionEnded", "System/SessionEnded_Exp");
    }

    /// <summary>True for a refusal that the player has already been told of, whichever call met it.</summary>
    public static bool IsTold(int code) => code == QenErrorCode.EC_TOO_FAST;

    /// <summary>
    /// In the game a moment's wait lets the same call through. The start cannot go on without the reply it was
    /// refused, so it starts over once the player has read why.
    /// </summary>
    private void TooFastNotice()
    {
        if (GameApp.IsGameSceneActive)
            UIFactory.getInstance.CreateWarning(Translation.Get("System/TooFast"));
        else if (!HasFailed)
            RestartNotice("System/TooFast_Title", "System/TooFast");
    }

    private void RestartNotice(string titleTerm, string contentTerm)
    {
        HasFailed = true;
        var title = Translation.Get(titleTerm);
        var content = Translation.Get(contentTerm);
        if (GameApp.IsGameSceneActive)
            UIFactory.getInstance.CreateRestartNotice(title, content);
        else if (GameApp.IsTitleSceneActive)
            LoadManager.getInstance.OpenRestartNotice(title, content);
    }

    private static void ShowConnecting(bool isShown)
    {
        if (GameApp.IsTitleSceneActive && isShown)
            LoadManager.getInstance.OpenServerConnect();
        else if (GameApp.IsTitleSceneActive)
            LoadManager.getInstance.CloseServerConnect();
        else if (GameApp.IsGameSceneActive)
            UIManager.getInstance.FadeFX(eUIOverlay.ServerConnecting, isShown);
    }

    private static void ShowBan()
    {
        if (GameApp.IsTitleSceneActive)
            LoadManager.getInstance.BanUser();
        else if (GameApp.IsGameSceneActive)
            GameManager.getInstance.ToSplash();
    }
}
