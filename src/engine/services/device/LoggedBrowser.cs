namespace Fangfield.Engine;

/// <summary>The browser of a world without a window.</summary>
public sealed class LoggedBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        Log.Info($"Browser: {address}");
        return true;
    }
}
