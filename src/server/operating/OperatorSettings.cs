namespace Fangfield.Server;

/// <summary>The file operator.json in the data folder. It is optional, as is each key, and takes effect at once.</summary>
public sealed record OperatorSettings
{
    /// <summary>False shows the server-off notice.</summary>
    public bool IsOpen { get; init; } = true;

    public DateTime MaintenanceStart { get; init; } = Clock.Never;
    public DateTime MaintenanceEnd { get; init; } = Clock.Never;

    /// <summary>A game outside this range of versions is told to update.</summary>
    public string MinVersion { get; init; } = "0.0.0";
    public string MaxVersion { get; init; } = "999.999.999";

    /// <summary>Ids of the players who may play during maintenance.</summary>
    public int[] Whitelist { get; init; } = [];

    /// <summary>Ids of the players who may not play at all.</summary>
    public int[] Banned { get; init; } = [];
}
