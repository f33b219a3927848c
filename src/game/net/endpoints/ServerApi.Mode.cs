/*
 * Reports the start and the result of battles in the game's modes, and books what they cost and
 * earn. PlayStart calls pass on the code alone; PlayResult calls share one callback shape of code,
 * rewards and gold boosters, filled by PlainResult or BoostedResult. Progress goes into Modes,
 * partly from the reply and partly from the arguments that were sent. AddModeTrial pays for extra
 * attempts through BookTrial, and GemChange, which the gem event calls use too, works out signed
 * gem differences.
 */
using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <returns>The campaign stage to play next, or 0 when the server refuses.</returns>
    public async Task<int> GetMode1Stage()
    {
        // Stays 0 unless the reply handler below runs, which is how a refusal shows in the return
        // value.
        var stage = 0;
        // The await has to finish before the return, as the handler fills the captured variable
        // when the reply arrives.
        await CallForCode(Get($"v1/mode/{_guid}"), reply => stage = reply.Int("mode1Stage"));
        return stage;
    }

    /// <param name="modeNum">The <see cref="eMode"/> plus 1.</param>
    /// <param name="OnComplete">The code and the mode's trials used today.</param>
    public void AddModeTrial(int modeNum, Action<int, int>? OnComplete = null) =>
        Call(
            Post("v1/mode/AddModeTrial", Me, ("modeNum", modeNum)),
            OnComplete,
            reply => reply.Int("AfterTrial"),
            reply => BookTrial(reply, (eMode)(modeNum - 1))
        );

    public void PlayStartMode1(Action<int>? OnComplete = null) => Call(Post("v1/mode/PlayStartMode1", Me), OnComplete);

    /// <summary>
    /// Sends no stage or difficulty, just the player.
    /// </summary>
    public void PlayStartMode1Hell(Action<int>? OnComplete = null) =>
        Call(Post("v1/mode/PlayStartMode1Hell", Me), OnComplete);

    public void PlayStartMode2(int difficulty, Action<int>? OnComplete = null) =>
        Call(Post("v1/mode/PlayStartMode2", Me, ("difficulty", difficulty)), OnComplete);

    public void PlayStartMode3(int enemyIndex, Action<int>? OnComplete = null) =>
        Call(Post("v1/mode/PlayStartMode3", Me, ("enemyIndex", enemyIndex)), OnComplete);

    public void PlayStartMode4(int enemyIndex, Action<int>? OnComplete = null) =>
        Call(Post("v1/mode/PlayStartMode4", Me, ("enemyIndex", enemyIndex)), OnComplete);

    /// <summary>
    /// Ignores the reply's content and moves the local campaign to stage 1. Returns the task, so a
    /// caller can wait until the prologue is recorded.
    /// </summary>
    public Task PlayResultPrologue() => CallAsync(Post("v1/mode/PlayResultPrologue", Me), _ => Modes.SetStage(1));

    /// <param name="OnComplete">As for every battle result: the code, the rewards and the gold boosters used.</param>
    public void PlayResultMode1(
        bool isVictory,
        int killCount,
        bool useAdMultiply,
        Action<int, ServerItem?, int>? OnComplete = null
    ) =>
        Call(
            Post(
                "v1/mode/PlayResultMode1",
                Me,
                ("isVictory", isVictory),
                ("killCount", killCount),
                ("useAdMultiply", useAdMultiply)
            ),
            OnComplete,
            BoostedResult,
            reply =>
            {
                // The mode and status are checked when the reply arrives, not when it was sent. If
                // the player has left campaign PVE by then, the shop values in the reply are
                // skipped.
                if (isVictory && Modes is { _Mode: eMode.Mode1, _ModeStatus: eModeStatus.PVE })
                    SetAssetValues(Player, reply.Optional("Shop"));
                // Runs after a defeat too, so a hot deal opened by the server is not tied to
                // winning.
                Player.AddMyShopHotDealTimer(OpenedHotDeal(reply));
            }
        );

    /// <summary>
    /// Hell battles use no gold boosters, so the callback's last value is 0, and nothing from the
    /// reply is written to Modes here.
    /// </summary>
    public void PlayResultMode1Hell(bool isVictory, Action<int, ServerItem?, int>? OnComplete = null) =>
        Call(Post("v1/mode/PlayResultMode1Hell", Me, ("isVictory", isVictory)), OnComplete, PlainResult);

    /// <summary>
    /// The clear is recorded from the difficulty, wave and outcome that were sent, not from the
    /// reply, and a lost battle is passed to SetMode2Clear as well.
    /// </summary>
    public void PlayResultMode2(
        int difficulty,
        int wave,
        bool isVictory,
        Action<int, ServerItem?, int>? OnComplete = null
    ) =>
        Call(
            Post("v1/mode/PlayResultMode2", Me, ("difficulty", difficulty), ("wave", wave), ("isVictory", isVictory)),
            OnComplete,
            BoostedResult,
            _ => Modes.SetMode2Clear(difficulty, wave, isVictory)
        );

    /// <summary>
    /// Unlike mode 2, progress is taken from the server's own mode object in the reply, through
    /// ApplyModeProgress.
    /// </summary>
    public void PlayResultMode3(bool isVictory, int enemyNum, Action<int, ServerItem?, int>? OnComplete = null) =>
        Call(
            Post("v1/mode/PlayResultMode3", Me, ("isVictory", isVictory), ("enemyNum", enemyNum)),
            OnComplete,
            PlainResult,
            ApplyModeProgress
        );

    public void PlayResultMode4(bool isVictory, int enemyNum, Action<int, ServerItem?, int>? OnComplete = null) =>
        Call(
            Post("v1/mode/PlayResultMode4", Me, ("isVictory", isVictory), ("enemyNum", enemyNum)),
            OnComplete,
            PlainResult,
            ApplyModeProgress
        );

    /// <summary>
    /// The kill count and the stage come from the caller, so they can describe the finished battle
    /// even if the current stage has moved on.
    /// </summary>
    public void WatchAdMode1(
        int killCount,
        int Mode1Stage,
        bool useGoldBooster,
        Action<int, ServerItem?>? OnComplete = null
    ) =>
        Call(
            Post(
                "v1/mode/WatchAdMode1",
                Me,
                ("killCount", killCount),
                ("Mode1Stage", Mode1Stage),
                ("useGoldBooster", useGoldBooster)
            ),
            OnComplete,
            Rewards
        );

    public void WatchAdMode1Hell(int Mode1HellStage, Action<int, ServerItem?>? OnComplete = null) =>
        Call(Post("v1/mode/WatchAdMode1Hell", Me, ("Mode1HellStage", Mode1HellStage)), OnComplete, Rewards);

    /// <summary>
    /// The last value of the callback is Mode3GetReward from the reply, not a booster count as in
    /// the battle results.
    /// </summary>
    public void GetBonusRewardMode3(int index, Action<int, ServerItem?, int>? OnComplete = null) =>
        Call(
            Post("v1/mode/GetBonusRewardMode3", Me, ("index", index)),
            OnComplete,
            reply => (Rewards(reply), reply.Int("Mode3GetReward"))
        );

    /// <summary>
    /// Puts 0 in the booster place so that modes without boosters fit the same callback as those
    /// with them.
    /// </summary>
    private static (ServerItem, int) PlainResult(JsonElement reply) => (Rewards(reply), 0);

    private static (ServerItem, int) BoostedResult(JsonElement reply) => (Rewards(reply), reply.Int("UseGoldBooster"));

    /// <summary>
    /// Copies the reply's mode object onto Modes by way of SetAssetValues; the property is optional
    /// in the reply.
    /// </summary>
    private static void ApplyModeProgress(JsonElement reply) => SetAssetValues(Modes, reply.Optional("mode"));

    /// <summary>
    /// Books the price of an extra attempt. The mode comes from the one-based modeNum, so 3 arrives
    /// here as (eMode)2.
    /// </summary>
    private static void BookTrial(JsonElement reply, eMode mode)
    {
        if (reply.Bool("IsUsedChallengeTicket"))
        {
            // The ticket count is set to the server's remainder rather than lowered by one. The
            // return keeps a trial paid by ticket from being booked as gems too.
            Player.SetChallengeTicket(reply.Int("AfterChallengeTicket"));
            return;
        }

        // The mode decides the category under which the gems are reported. A mode outside these
        // four gives null, and then no gems are booked.
        eGA_ItemType? sink = mode switch
        {
            eMode.Mode1 => eGA_ItemType.Arena,
            eMode.Mode2 => eGA_ItemType.Mode2,
            eMode.Mode3 => eGA_ItemType.Mode3,
            eMode.Mode4 => eGA_ItemType.Mode4,
            _ => null,
        };
        // The balances show whether gems were spent, and UseGem gives the amount: 500 before, 450
        // after and UseGem 50 books -50. A free trial leaves both balances equal and books
        // nothing.
        if (sink is not null && GemChange(reply) != 0)
            Player.AddGem(-reply.Int("UseGem"), sink.Value, "AdditionalChallenge");
    }

    /// <summary>
    /// Subtracts as long, so balances beyond the int range still work; the difference itself has to
    /// fit an int. 1000 before and 950 after gives -50.
    /// </summary>
    private static int GemChange(JsonElement reply) =>
        (int)(reply.Read<long>("AfterGem") - reply.Read<long>("BeforeGem"));
}
