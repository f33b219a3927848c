using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fangfield.Content;

/// <summary>A table row. Its first columns are the properties of an anonymous object; a column left out reads as 0.</summary>
public sealed class Row(object columns)
{
    public JsonObject Json { get; } = JsonSerializer.SerializeToNode(columns)!.AsObject();

    public Row With(string column, JsonNode value)
    {
        Json[column] = value;
        return this;
    }

    /// <summary>Adds the columns {prefix}Type, {prefix}Amount and {prefix}Index.</summary>
    public Row Pays(Reward reward, string prefix = "Reward", string suffix = "") =>
        With($"{prefix}Type{suffix}", (int)reward.Kind)
            .With($"{prefix}Amount{suffix}", reward.Amount)
            .With($"{prefix}Index{suffix}", reward.Index);

    /// <summary>Adds numbered reward slots: {prefix}Type_0, {prefix}Amount_0 and so on.</summary>
    public Row Holds(IEnumerable<Reward> rewards, string prefix = "")
    {
        foreach (var (slot, reward) in rewards.Index())
            Pays(reward, prefix, $"_{slot}");
        return this;
    }

    public Row Costs(Reward price) => With("PriceType", (int)price.Kind).With("PriceAmount", price.Amount);
}
