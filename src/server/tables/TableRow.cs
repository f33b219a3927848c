using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fangfield.Server;

/// <summary>A row of a content table. It declares only the columns that the rules read.</summary>
internal abstract class TableRow
{
    [JsonExtensionData]
    public Dictionary<string, JsonElement> OtherColumns { get; init; } = [];

    /// <summary>The reward in the three columns named prefix + Type, Amount or Index + suffix.</summary>
    protected Reward RewardIn(string prefix, string suffix = "") =>
        new(
            Column<RewardKind>($"{prefix}Type{suffix}"),
            Column<int>($"{prefix}Amount{suffix}"),
            Column<int>($"{prefix}Index{suffix}")
        );

    /// <summary>The rewards of the numbered slots _0, _1 and so on.</summary>
    protected Reward[] RewardsIn(string prefix, int slots) =>
        [.. Enumerable.Range(0, slots).Select(slot => RewardIn(prefix, $"_{slot}"))];

    /// <summary>A column that the row leaves out is zero.</summary>
    protected T Column<T>(string name)
        where T : struct =>
        OtherColumns.TryGetValue(name, out JsonElement cell) ? cell.Deserialize<T>(Json.Options) : default;
}
