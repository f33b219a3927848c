/*
 * Holds the dates of one season and answers from them whether the event runs and whether its coin
 * shop is open. The two periods share their start but have separate ends. EventSeasonManager finds
 * the row by its serial and passes both answers on.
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

    public EventPeriod Period => new(StartDate, EndDate);
    public EventPeriod ShopPeriod => new(StartDate, ShopEndDate);

    public object GetKey() => SeasonSerial;

    /// <summary>Whether quests and attendance are open.</summary>
    public bool IsEvent() => Period.IsNow;

    /// <summary>
    /// Looks at the shop's period alone, so it can still hold after IsEvent has turned false.
    /// </summary>
    public bool IsUseShop() => ShopPeriod.IsNow;
}
