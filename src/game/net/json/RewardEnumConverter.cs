using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>Reads a reward kind from its name or number. Paid and free gems are one kind on the client.</summary>
public sealed class RewardEnumConverter : JsonConverter<eReward>
{
    public override eReward Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return (eReward)reader.GetInt32();
        return reader.GetString() switch
        {
            null or "" => eReward.None,
            "PaidGem" => eReward.Gem,
            var name when Enum.TryParse(name, ignoreCase: true, out eReward reward) => reward,
            var name => throw new JsonException($"\"{name}\" is not a kind of reward."),
        };
    }

    public override void Write(Utf8JsonWriter writer, eReward value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
