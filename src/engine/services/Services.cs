namespace Fangfield.Engine;

/// <summary>What a world asks of the platform. Each service starts as a local stand-in, which a host may replace.</summary>
public sealed class Services
{
    public static Services Current => World.Current.Get<Services>();

    public IIdentityService Identity { get; set; } = new LocalIdentityService();

    public IAnalytics Analytics { get; set; } = new LoggedAnalytics();

    public IAttribution Attribution { get; set; } = new LoggedAttribution();

    public IDevice Device { get; set; } = new LocalDevice();

    public IBrowser Browser { get; set; } = new LoggedBrowser();

    public DebugConsole DebugConsole { get; } = new();

    /// <summary>Its stand-in is a screen, so the game supplies it when the host has not.</summary>
    public IRewardedVideo? RewardedVideo { get; set; }

    /// <summary>Its stand-in is a screen, so the game supplies it when the host has not.</summary>
    public ISignInService? SignIn { get; set; }
}
