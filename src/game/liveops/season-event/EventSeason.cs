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

    /// <summary>Whether quests and attendance are open.</summary>
    public bool IsEvent() => IsOpenUntil(EndDate);

    public bool IsUseShop() => IsOpenUntil(ShopEndDate);

    private bool IsOpenUntil(DateTime end) => ServerManager.getInstance._DateTimeNow is var now && StartDate <= now && now <= end;
}
