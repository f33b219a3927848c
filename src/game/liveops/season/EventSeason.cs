/*
 * Carries one season's serial, which is also its key, and its dates; quests and coin shop have
 * separate end dates, so the shop can outlast the quests.
 */
using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>A row of the table "BtEventSeason": one season event.</summary>
public sealed class EventSeason : IProcessedData
{
    public int Status { get; init; }
    public int SeasonSerial { get; init; }

    [JsonConverter(typeof(MinDateTimeConverter))]
    public DateTime StartDate { get; init; }

    [JsonConverter(typeof(MinDateTimeConverter))]
    public DateTime EndDate { get; init; }

    [JsonConverter(typeof(MinDateTimeConverter))]
    public DateTime ShopEndDate { get; init; }

    public object GetKey() => SeasonSerial;
}
