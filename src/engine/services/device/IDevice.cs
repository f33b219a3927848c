using System.Globalization;

namespace Fangfield.Engine;

/// <summary>The machine that the game runs on, and the prompts of its operating system.</summary>
public interface IDevice
{
    CultureInfo SystemLanguage { get; }

    /// <summary>Whether any network is reachable.</summary>
    bool IsOnline { get; }

    void Vibrate(HapticKind kind);

    void RequestRating();

    void RequestTrackingConsent();

    /// <summary>Hides the app and leaves it running.</summary>
    void MoveToBackground();
}
