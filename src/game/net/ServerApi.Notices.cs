namespace Fangfield.Game;

// What the player sees of the connection. The title scene has its own popups; other scenes show nothing.
public sealed partial class ServerApi
{
    /// <summary>The server-error popup has been raised; the only way on is a new start.</summary>
    public bool HasFailed { get; private set; }

    private static bool IsInTitle => Scenes.ActiveIndex == GameApp.TitleScene;
    private static bool IsInGame => Scenes.ActiveIndex == GameApp.GameScene;

    public void HandleError(string errorMsg)
    {
        if (IsInGame)
            UIFactory.getInstance.CreateConfirm("", errorMsg, null);
    }

    public void ServerErrorPopup(bool isNetworkError)
    {
        HasFailed = true;
        var title = Translation.Get("System/ServerError");
        var content = Translation.Get(isNetworkError ? "System/ServerError_Network" : "System/ServerError_Http");
        if (IsInGame)
            UIFactory.getInstance.CreateRestartNotice(title, content);
        else if (IsInTitle)
            LoadManager.getInstance.OpenRestartNotice(title, content);
    }

    private static void ShowConnecting(bool isShown)
    {
        if (IsInTitle && isShown)
            LoadManager.getInstance.OpenServerConnect();
        else if (IsInTitle)
            LoadManager.getInstance.CloseServerConnect();
        else if (IsInGame)
            UIManager.getInstance.FadeFX(eUIOverlay.ServerConnecting, isShown);
    }

    private static void ShowBan()
    {
        if (IsInTitle)
            LoadManager.getInstance.BanUser();
        else if (IsInGame)
            GameManager.getInstance.ToSplash();
    }
}
