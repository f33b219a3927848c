namespace Fangfield.Engine;

/// <summary>Shows web pages. Both operations return whether the page could be opened.</summary>
public interface IBrowser
{
    bool Open(Uri address);

    /// <param name="margin">The gap to each edge of the screen, in canvas units.</param>
    bool OpenWebView(Uri address, int margin) => Open(address);
}
