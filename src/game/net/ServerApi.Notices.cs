namespace Fangfield.Game;

// What the player sees of the connection. The title scene has its own popups; other scenes show nothing.
public sealed partial class ServerApi
{
    /// <summary>The server-error popup has been raised; the only way on is a new start.</summary>
    public bool HasFailed { get; private set; }

    public void HandleError(string errorMsg)
    {
        if (GameApp.IsGameSceneActive)
            UIFactory.getInstance.CreateConfirm("", errorMsg, null);
    }

    public void ServerErrorPopup(bool isNetworkError)
    {
        HasFailed = true;
        var title = Translation.Get("System/ServerError");
        var content = Translation.Get(isNetworkError ? "System/ServerError_Network" : "System/ServerError_Http");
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
