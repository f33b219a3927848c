namespace Fangfield.Game;

/// <summary>Small operations on the platform.</summary>
public static class Utilities
{
    private const int WebViewMargin = 50;

    /// <summary>Opens a page in the system's browser, or inside the app; says so when that cannot be done.</summary>
    public static void OpenURL(bool popup, string url)
    {
        var browser = Services.Current.Browser;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            Tell(Translation.Get("System/Link_NotConfigured"));
        else if (!(popup ? browser.OpenWebView(address, WebViewMargin) : browser.Open(address)))
            Tell(Translation.Format("System/Link_Failed", url));
    }

    public static void MoveTaskToBack() => Services.Current.Device.MoveToBackground();

    private static void Tell(string message)
    {
        if (GameApp.IsTitleSceneActive)
            LoadManager.getInstance.OpenMessage(Translation.Get("System/Link_Title"), message);
        else
            UIFactory.getInstance.CreateConfirm(Translation.Get("System/Link_Title"), message, null);
    }
}
