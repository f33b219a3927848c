using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>One reward or price.</summary>
public sealed class RewardData
{
    public RewardData() { }

    public RewardData(eReward reward, int amount, int index = 0)
    {
        Key = reward;
        Amount = amount;
        Index = index;
    }

    [JsonInclude]
    public eReward Key { get; private set; }

    [JsonInclude]
    public int Amount { get; private set; }

    /// <summary>The unit index of a named card, the level of a random one, else 0.</summary>
    [JsonInclude]
    public int Index { get; private set; }

    [JsonIgnore]
    public bool IsCard => Key is >= eReward.UnitCommonCard and <= eReward.UnitCard;

    /// <summary>A random unit card of one grade, from common to legendary.</summary>
    public static bool IsGradedUnitCard(eReward key) =>
        key is >= eReward.UnitCommonCard and <= eReward.UnitLegendaryCard;

    /// <summary>The reward slots of a table row that hold something.</summary>
    public static RewardData[] Filled(params RewardData[] slots) => [.. slots.Where(slot => slot.Key != eReward.None)];

    public void AddAmount(int amount) => Amount += amount;

    public RewardData Clone() => new(Key, Amount, Index);

    /// <summary>The translated name and the amount, such as "Gold ×100"; empty for an amount of 0.</summary>
    public string ToInfoString()
    {
        if (Amount == 0)
            return "";
        var term =
            Key == eReward.UnitCard ? $"Unit/{DataManager.getInstance.GetUnit(Index)?.LocalKey}" : $"System/{Key}";
        return Translation.Join($"{Translation.Get(term)} ×{Amount}");
    }

    /// <summary>Ends in the tag that an explanation bubble shows as a reward cell.</summary>
    public override string ToString() => FormattableString.Invariant($"{ToInfoString()}{{{Key},{Amount},{Index}}}");
}
