using System.Text.Json.Serialization;

namespace Fangfield.Server;

/// <summary>A player's lasting progress in the battle modes.</summary>
internal sealed class ModeProgress : PlayerRecord
{
    /// <summary>The campaign stage to play next; 0 is the prologue.</summary>
    [JsonPropertyName("mode1Stage")]
    public int Mode1Stage { get; set; }
    public int Mode1ClearedStage { get; set; }
    public int Mode1HellStage { get; set; } = 1;
    public int Mode1HellClearedStage { get; set; }
    public int Mode2ClearedDifficulty { get; set; }

    /// <summary>The key of the best wave cleared: difficulty × 1000 + wave.</summary>
    public int Mode2ClearedHighest { get; set; }
    public int Mode3TrialOverall { get; set; }
    public int Mode3VictoryOverall { get; set; }
    public int Mode4TrialOverall { get; set; }
    public int Mode4VictoryOverall { get; set; }
}
