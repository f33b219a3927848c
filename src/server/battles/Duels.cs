namespace Fangfield.Server;

/// <summary>Modes 3 and 4: three opponents to choose from, and a reward for each of the day's first five wins.</summary>
internal sealed class Duels(
    Database database,
    Tables tables,
    Daily daily,
    Rewards rewards,
    Modes modes,
    Trials trials,
    Lessons lessons,
    Feats feats
) : Feature
{
    /// <summary>The slot that the client reports for an opponent who is not on offer.</summary>
    private const int NoSlot = -1;
    private const int LastSlot = Modes.OpponentCount - 1;

    [Post("v1/mode/PlayStartMode3")]
    public string StartMode3(Player player, int enemyIndex) => Start(player, Mode.Mode3, enemyIndex);

    [Post("v1/mode/PlayStartMode4")]
    public string StartMode4(Player player, int enemyIndex) => Start(player, Mode.Mode4, enemyIndex);

    [Post("v1/mode/PlayResultMode3")]
    public object FinishMode3(Player player, bool isVictory, [Range(NoSlot, LastSlot)] int enemyNum)
    {
        object reply = Finish(player, Mode.Mode3, isVictory, enemyNum);

        // The client does not report this lesson.
        lessons.Finish(player, Lesson.Mode3);
        return reply;
    }

    [Post("v1/mode/PlayResultMode4")]
    public object FinishMode4(Player player, bool isVictory, [Range(NoSlot, LastSlot)] int enemyNum) =>
        Finish(player, Mode.Mode4, isVictory, enemyNum);

    /// <summary>A win's bonus is paid with its result, so none is ever left to claim.</summary>
    [Post("v1/mode/GetBonusRewardMode3")]
    public void GetBonus(Player player, int index) =>
        throw new Refusal(
            index < daily.Count(player, Modes.WinsOf(Mode.Mode3)) ? ResultCode.AlreadyReceived : ResultCode.NotCleared
        );

    private string Start(Player player, Mode mode, int opponent)
    {
        trials.RequireEntry(player, mode);
        tables.Row<OpponentRow>($"{mode}Stage", row => row.Index == opponent);
        return "";
    }

    private object Finish(Player player, Mode mode, bool isVictory, int slot)
    {
        trials.Close(player, mode);
        // Door-spawn sends units until the time runs out, so its kills have no bound.
        feats.NoteBattle(player, mode == Mode.Mode4 ? null : 1);
        if (isVictory)
            feats.Note(player, mode == Mode.Mode3 ? Feat.Mode3Victories : Feat.Mode4Victories);
        Bundle paid = rewards.Grant(player, isVictory ? RecordWin(player, mode, slot) : []);
        return paid.With(new { mode = modes.Describe(player) });
    }

    private Reward[] RecordWin(Player player, Mode mode, int slot)
    {
        int winsBefore = daily.Count(player, Modes.WinsOf(mode));
        if (winsBefore >= Trials.MaxDailyWins)
            return [];

        daily.Add(player, Modes.WinsOf(mode));
        database.Update<ModeProgress>(
            player,
            progress =>
            {
                progress.Mode3VictoryOverall += mode == Mode.Mode3 ? 1 : 0;
                progress.Mode4VictoryOverall += mode == Mode.Mode4 ? 1 : 0;
            }
        );
        if (slot != NoSlot)
            modes.ReplaceOpponent(player, mode, slot);
        return tables.Row<VictoryRow>($"{mode}Victory", row => row.Wins == winsBefore).Rewards;
    }
}
