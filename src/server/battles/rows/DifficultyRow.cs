namespace Fangfield.Server;

/// <summary>A difficulty of wave survival.</summary>
[Table("Mode2Victory")]
internal sealed class DifficultyRow : TableRow
{
    public int Difficulty { get; init; }

    public Reward ClearReward => RewardIn("ClearReward");
}
