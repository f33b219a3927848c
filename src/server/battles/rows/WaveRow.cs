/*
 * Gives a wave's reward, and one number for a difficulty and a wave.
 */
namespace Fangfield.Server;

/// <summary>One wave of wave survival.</summary>
[Table("Mode2Stage")]
internal sealed class WaveRow : TableRow
{
    public int Index { get; init; }

    public Reward Reward => RewardIn("Reward");

    /// <summary>
    /// Difficulty 2, wave 15 gives 2015; keys stay distinct while waves are below 1000.
    /// </summary>
    public static int KeyOf(int difficulty, int wave) => difficulty * 1000 + wave;
}
