namespace Fangfield.Server;

/// <summary>
/// Entry to the arena and to modes 2 to 4. Each result uses up one entry: a trial, or a battle of the mode's lesson.
/// </summary>
internal sealed class Trials(Database database, Tables tables, Daily daily, Wallet wallet, Modes modes, Lessons lessons)
    : Feature
{
    public const int MaxDailyWins = 5;

    /// <summary>
    /// The battles that a mode's lesson may enter without a trial. The lesson fights one, and reports itself during it;
    /// the rest let it start again where a report was lost.
    /// </summary>
    public const int LessonBattles = 3;

    public override string[] Schema =>
        [
            $"""
                CREATE TABLE Entry (
                    {PlayerRecord.Owner}, Mode INTEGER NOT NULL, IsOpen INTEGER NOT NULL, PRIMARY KEY (PlayerId, Mode));
                """,
            "ALTER TABLE Entry ADD LessonBattles INTEGER NOT NULL DEFAULT 0;",
        ];

    [Post("v1/mode/AddModeTrial")]
    public object Add(Player player, [Range((int)Mode.Arena, (int)Mode.Mode4)] int modeNum)
    {
        var mode = (Mode)modeNum;
        lessons.RequireUnlocked(player, (Lesson)mode);
        Refusal.Unless(mode == Mode.Arena || modes.IsOpenToday($"{mode}"), ResultCode.OutOfPeriod);
        Refusal.Unless(daily.Count(player, Modes.WinsOf(mode)) < MaxDailyWins, ResultCode.OverDailyLimit);

        (int free, int extra) = Allowance(mode);
        int trial = daily.Add(player, Modes.TrialsOf(mode));
        Refusal.Unless(trial <= free + extra, ResultCode.OverTrialCount);

        // The extra trials of the other modes are paid for by watching a video.
        bool costs = mode == Mode.Arena && trial > free;
        bool usesTicket = costs && wallet.TrySpend(player, new Reward(RewardKind.ChallengeTicket, 1));
        int gems = costs && !usesTicket ? wallet.Spend(player, Reward.Gem(tables.Config.PVP_TrialPrice)) : 0;
        long gemsLeft = wallet.Of(player, RewardKind.Gem);

        SetOpen(EntryOf(player, mode), true);
        database.Update<ModeProgress>(
            player,
            progress =>
            {
                progress.Mode3TrialOverall += mode == Mode.Mode3 ? 1 : 0;
                progress.Mode4TrialOverall += mode == Mode.Mode4 ? 1 : 0;
            }
        );
        return new
        {
            IsUsedChallengeTicket = usesTicket,
            AfterChallengeTicket = wallet.Of(player, RewardKind.ChallengeTicket),
            BeforeGem = gemsLeft + gems,
            AfterGem = gemsLeft,
            UseGem = gems,
            AfterTrial = trial,
        };
    }

    /// <summary>
    /// For the start of a battle: refused unless the player has entered the mode. A lesson enters it by itself, since
    /// the game starts a lesson's battle without a trial; a lesson cut short starts the same battle again.
    /// </summary>
    public void RequireEntry(Player player, Mode mode)
    {
        lessons.RequireUnlocked(player, (Lesson)mode);
        Entry entry = EntryOf(player, mode);
        if (entry.IsOpen)
            return;

        // The arena's lesson fights no battle.
        bool isInLesson = mode != Mode.Arena && !lessons.Of(player).Has((Lesson)mode);
        Refusal.Unless(isInLesson && entry.LessonBattles < LessonBattles, ResultCode.OverTrialCount);
        entry.LessonBattles++;
        SetOpen(entry, true);
    }

    /// <summary>For the result of a battle: uses up the entry that its start found.</summary>
    public void Close(Player player, Mode mode)
    {
        Entry entry = EntryOf(player, mode);
        Refusal.Unless(entry.IsOpen, ResultCode.OverTrialCount);
        SetOpen(entry, false);
    }

    private Entry EntryOf(Player player, Mode mode) =>
        database.AllOf<Entry>(player).Find(each => each.Mode == mode)
        ?? new Entry { PlayerId = player.Id, Mode = mode };

    private void SetOpen(Entry entry, bool isOpen)
    {
        entry.IsOpen = isOpen;
        database.Save(entry);
    }

    private (int Free, int Extra) Allowance(Mode mode) =>
        mode switch
        {
            Mode.Arena => (tables.Config.Arena_FreeMaxTrial, tables.Config.Arena_PaidMaxTrial),
            Mode.Mode2 => (tables.Config.Mode02_FreeMaxTrial, tables.Config.Mode02_PaidMaxTrial),
            Mode.Mode3 => (tables.Config.Mode03_FreeMaxTrial, tables.Config.Mode03_PaidMaxTrial),
            _ => (tables.Config.Mode04_FreeMaxTrial, tables.Config.Mode04_PaidMaxTrial),
        };

    private sealed class Entry : PlayerRecord
    {
        public Mode Mode { get; set; }
        public bool IsOpen { get; set; }

        /// <summary>The battles that the mode's lesson has entered.</summary>
        public int LessonBattles { get; set; }
    }
}
