/*
 * Runs the start and result of a wave survival battle. Start needs an entry from Trials and an
 * open difficulty; Finish uses up that entry, checks the difficulty again because the request
 * names it anew, and pays for the waves cleared. Clearing all waves of a difficulty opens the next
 * one through RecordBest.
 */
namespace Fangfield.Server;

/// <summary>Mode 2: nine waves with a boss in every third. The day's first five bosses each leave a unit box.</summary>
internal sealed class WaveSurvival(
    Database database,
    Tables tables,
    Daily daily,
    Rewards rewards,
    Modes modes,
    Trials trials,
    Feats feats
) : Feature
{
    private const int Waves = 9;
    private const int WavesPerBoss = 3;
    private const int BossBoxesPerDay = 5;

    [Post("v1/mode/PlayStartMode2")]
    public string Start(Player player, int difficulty)
    {
        trials.RequireEntry(player, Mode.Mode2);
        OpenDifficulty(player, difficulty);
        return "";
    }

    /// <summary>The client reads the bundle as one entry per cleared wave, in order, and then the extras.</summary>
    [Post("v1/mode/PlayResultMode2")]
    public object Finish(Player player, int difficulty, [Range(1, Waves)] int wave, bool isVictory)
    {
        trials.Close(player, Mode.Mode2);
        DifficultyRow level = OpenDifficulty(player, difficulty);
        // On a defeat the reported wave is the one that was lost: losing in wave 5 clears 4, and
        // losing in wave 1 clears none.
        int cleared = isVictory ? wave : wave - 1;
        feats.NoteBattle(player, wave);
        feats.Note(player, Feat.Mode2WavesCleared, cleared);
        // Whole division counts the bosses beaten, and the day's remainder caps them: 7 waves
        // cleared hold 2 bosses, but after 4 earlier today only 1 leaves a box.
        int bosses = Math.Min(cleared / WavesPerBoss, BossBoxesPerDay - daily.Count(player, Modes.BossKills));
        daily.Add(player, Modes.BossKills, bosses);
        RecordBest(player, difficulty, cleared);

        IEnumerable<Reward> waves = Enumerable
            .Range(1, cleared)
            .Select(each => tables.Row<WaveRow>(row => row.Index == WaveRow.KeyOf(difficulty, each)).Reward);
        return rewards
            .Grant(player, [.. waves, cleared == Waves ? level.ClearReward : default, new(RewardKind.UnitBox, bosses)])
            .With(new { UseGoldBooster = 0 });
    }

    private DifficultyRow OpenDifficulty(Player player, int difficulty)
    {
        Refusal.Unless(difficulty <= modes.Of(player).Mode2ClearedDifficulty + 1, ResultCode.NotCleared);
        return tables.Row<DifficultyRow>(row => row.Difficulty == difficulty);
    }

    private void RecordBest(Player player, int difficulty, int cleared) =>
        database.Update<ModeProgress>(
            player,
            best =>
            {
                // Without this test, losing the first wave of difficulty 3 would record 3000,
                // which outranks the 2009 of a fully cleared difficulty 2.
                if (cleared > 0)
                    best.Mode2ClearedHighest = Math.Max(best.Mode2ClearedHighest, WaveRow.KeyOf(difficulty, cleared));
                if (cleared == Waves)
                    best.Mode2ClearedDifficulty = Math.Max(best.Mode2ClearedDifficulty, difficulty);
            }
        );
}
