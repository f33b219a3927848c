namespace Fangfield.Game;

/// <summary>A row of the table "Mode2Stage": one wave of wave survival.</summary>
public sealed class Mode2StageData : IProcessedData
{
    public int Index { get; init; }
    public int Type { get; init; }
    public int EnemyLegion { get; init; }
    public eReward RewardType { get; init; }
    public int RewardAmount { get; init; }
    public int RewardIndex { get; init; }

    public RewardData Reward => field ??= new(RewardType, RewardAmount, RewardIndex);

    public object GetKey() => Index;

    public static int GetKey(int difficulty, int wave) => difficulty * 1000 + wave;

    /// <summary>What a difficulty's waves pay together, up to a wave or to the first that has no row.</summary>
    public static int RewardOfWaves(int difficulty, int lastWave = int.MaxValue) =>
        Enumerable
            .Range(1, lastWave)
            .Select(wave => DataManager.getInstance._Mode2StageDatas.GetValueOrDefault(GetKey(difficulty, wave)))
            .TakeWhile(row => row is not null)
            .Sum(row => row!.Reward.Amount);
}
