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
        // TODO(panels): if (UIFactory.IsInstanced()) UIFactory.getInstance.CreateConfirm("", errorMsg, null);
    }

    public void ServerErrorPopup(bool isNetworkError)
    {
        if (HasFailed)
            return;

        HasFailed = true;
        var title = Translation.Get("System/ServerError");
        var content = Translation.Get(isNetworkError ? "System/ServerError_Network" : "System/ServerError_Http");
        // TODO(panels): in the game scene: UIManager.DeviceBack(false), UIResources.SetAddButtons(false), UIFactory.CreateConfirm(title, content, GameManager.ToSplash)
        // TODO(startup): in the title scene: LoadManager.StopLoad(), LoadManager.OpenConfirm(title, content, LoadManager.ToSplash then GameManager.ToSplash)
    }

    private static void ShowConnecting(bool isShown)
    {
        // TODO(startup): in the title scene: LoadManager.OpenServerConnect() / CloseServerConnect()
        // TODO(panels): in the game scene: UIManager.OpenPanel / ClosePanel(eUIOverlay.ServerConnecting)
    }

    private static void ShowBan()
    {
        // TODO(startup): in the title scene LoadManager.BanUser()
        if (IsInGame)
            GameManager.getInstance.ToSplash();
    }
}
