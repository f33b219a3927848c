/*
 * Passes http and https addresses to the system shell; false means a refused scheme or a failed
 * launch.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Fangfield.Engine;

/// <summary>Hands web addresses, and nothing else, to the user's own browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp)
            return false;
        try
        {
            // Start returns null when the shell starts no new process, which still counts as
            // opened.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {address}: {error.Message}");
            return false;
        }
    }
}
