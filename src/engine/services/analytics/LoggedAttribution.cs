namespace Fangfield.Engine;

/// <summary>Attribution that goes no further than the log.</summary>
public sealed class LoggedAttribution : IAttribution
{
    public void Track(string token) => Log.Info($"Attribution: {token}");
}
