/*
 * Carries one player's standing in the arena and the other modes as plain values, zero or empty
 * until set, with the guid as its key.
 */
namespace Fangfield.Game;

/// <summary>Another player's public record.</summary>
public sealed class ProfileInfo : IProcessedData
{
    public int guid { get; set; }
    public string Nickname { get; set; } = "";
    public int MemberId { get; set; }
    public int Tier { get; set; }
    public int TierHighest { get; set; }
    public int RankHighest { get; set; }
    public int Trophy { get; set; }
    public int TrophyHighest { get; set; }
    public int Mode1Stage { get; set; }
    public int Mode1HellStage { get; set; }
    public int Mode2ClearedHighest { get; set; }
    public int Mode3TrialOverall { get; set; }
    public int Mode3VictoryOverall { get; set; }
    public int Mode4TrialOverall { get; set; }
    public int Mode4VictoryOverall { get; set; }

    /// <summary>
    /// The int is boxed, and boxed ints compare by value: a key of 5 equals another int 5, but not
    /// a long 5.
    /// </summary>
    public object GetKey() => guid;
}
