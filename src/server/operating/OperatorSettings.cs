using System.Text.Json;
using System.Text.Json.Serialization;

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

    /// <summary>The players who may play during maintenance, by the number that the game shows, such as "#100001".</summary>
    [JsonConverter(typeof(ShownNumbers))]
    public int[] Whitelist { get; init; } = [];

    /// <summary>The players who may not play at all, by the number that the game shows.</summary>
    [JsonConverter(typeof(ShownNumbers))]
    public int[] Banned { get; init; } = [];

    internal static bool Names(int[] players, Player player) => players.Contains(Account.MemberIdOf(player.Id));

    /// <summary>Reads each entry as a number or a text, and keeps the number that the game shows.</summary>
    private sealed class ShownNumbers : JsonConverter<int[]>
    {
        public override int[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var numbers = new List<int>();
            foreach (JsonElement entry in JsonElement.ParseValue(ref reader).EnumerateArray())
                numbers.Add(
                    Account.MemberIdOf(
                        entry.ValueKind == JsonValueKind.String ? entry.GetString()! : entry.GetRawText()
                    ) ?? throw new JsonException($"{entry} names no player.")
                );
            return [.. numbers];
        }

        public override void Write(Utf8JsonWriter writer, int[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}
