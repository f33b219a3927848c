namespace Fangfield.Game;

/// <summary>A row of the table "BoxInfo": the waiting rules of "UnitBox" or "HeroBox". Times are in minutes.</summary>
public sealed class BoxInfo : IProcessedData
{
    public string Name { get; init; } = "";
    public float InitialUnlockTime { get; init; }
    public float UnlockTimeMultiplier { get; init; }
    public float MaxUnlockTime { get; init; }
    public float UnlockValue { get; init; }

    /// <summary>The price of a started minute: gold for the unit box, gems for the hero box.</summary>
    public float ValuePerMin { get; init; }

    public float DailyAdCount { get; init; }
    public float InitialAdCutTime { get; init; }
    public float AdCutTimeMultiplier { get; init; }

    public object GetKey() => Name;
}
