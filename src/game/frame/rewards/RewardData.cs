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

    /// <summary>The reward slots of a table row that hold something.</summary>
    public static RewardData[] Filled(params RewardData[] slots) => [.. slots.Where(slot => slot.Key != eReward.None)];

    public void AddAmount(int amount) => Amount += amount;

    public RewardData Clone() => new(Key, Amount, Index);
}
