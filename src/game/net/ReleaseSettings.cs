namespace Fangfield.Game;

/// <summary>Which server this build talks to. The host provides it to the world, beside an <see cref="HttpClient"/>.</summary>
public sealed class ReleaseSettings
{
    public enum eTargetServer
    {
        QA,
        LIVE,
    }

    public static ReleaseSettings Instance => World.Current.Get<ReleaseSettings>();
    public static eTargetServer TargetServer => Instance._targetServer;

    public eTargetServer _targetServer { get; init; }

    public string? DevelopmentGateway { get; init; }
    public string? ReviewGateway { get; init; }
    public string? LiveGateway { get; init; }

    /// <summary>The base URL that answers the configuration request.</summary>
    public string? Gateway => _targetServer == eTargetServer.LIVE ? LiveGateway : ReviewGateway;

    /// <summary>Three numbers separated by dots.</summary>
    public string AppVersion { get; init; } = typeof(ReleaseSettings).Assembly.GetName().Version!.ToString(3);

    public static ReleaseSettings For(eTargetServer target, string gateway) =>
        target == eTargetServer.LIVE
            ? new() { _targetServer = target, LiveGateway = gateway }
            : new() { _targetServer = target, ReviewGateway = gateway };
}
