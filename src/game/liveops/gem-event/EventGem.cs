using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>A row of the table "BtEventGem": one gem event.</summary>
public sealed class EventGem : IProcessedData
{
    public int Id { get; init; }
    public int Status { get; init; }

    /// <summary>The kind of event times 1000, plus a number.</summary>
    public int ProductSerial { get; init; }

    [JsonConverter(typeof(MinDateTimeConverter))]
    public DateTime StartDate { get; init; }

    [JsonConverter(typeof(MinDateTimeConverter))]
    public DateTime EndDate { get; init; }

    public object GetKey() => Id;
}
