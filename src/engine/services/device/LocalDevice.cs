using System.Globalization;

namespace Fangfield.Engine;

/// <summary>A desktop: it has no motor, store or tracking prompt, and the local server is always within reach.</summary>
public class LocalDevice : IDevice
{
    public CultureInfo SystemLanguage { get; set; } = CultureInfo.InvariantCulture;

    public bool IsOnline { get; set; } = true;

    public virtual void Vibrate(HapticKind kind) { }

    public virtual void RequestRating() => Log.Info("A store rating was requested.");

    public virtual void RequestTrackingConsent() { }

    public virtual void MoveToBackground() { }
}
