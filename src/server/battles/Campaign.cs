/*
 * Takes the results of campaign and hell battles, pays for them and moves the stored progress on.
 * Finish and FinishHell pass the pace check first, then read the stage from ModeProgress, save the
 * advance and grant the reward. A new hell clear, or a new campaign clear past the first-run
 * stages, also stores a VideoBonus, which a later TakeBonus call pays out and deletes.
 */
namespace Fangfield.Server;

/// <summary>The results of the campaign and of hell. The stage is always the stored one; a win advances it.</summary>
internal sealed class Campaign(
    Database database,
    Tables tables,
    Wallet wallet,
    Rewards rewards,
    Modes modes,
    Lessons lessons,
    Raffles raffles,
    Deals deals,
    BattlePace pace,
    Feats feats
) : Feature
{
    private const string Stages = "Mode1Stage";
    private const string HellStages = "Mode1HellStage";

    private const int GoldBoost = 2;

    /// <summary>
    /// The owner is the primary key, so a player has at most one bonus waiting, from the campaign
    /// or from hell.
    /// </summary>
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE VideoBonus (
                    {PlayerRecord.Owner} PRIMARY KEY, IsHell INTEGER NOT NULL, Stage INTEGER NOT NULL,
                    Kind INTEGER NOT NULL, Amount INTEGER NOT NULL);
                """,
        ];

    /// <summary>These battles need no entry, so there is nothing to register.</summary>
    [Post("v1/mode/PlayStartMode1", OnlyReads = true)]
    public string Start(Player player) => "";

    [Post("v1/mode/PlayStartMode1Hell", OnlyReads = true)]
    public string StartHell(Player player)
    {
        lessons.RequireUnlocked(player, Lesson.Hell);
        return "";
    }

    [Post("v1/mode/PlayResultPrologue")]
    public void FinishPrologue(Player player) =>
        database.Update<ModeProgress>(
            player,
            progress =>
            {
                // It is fought once; reported again, it is no battle.
                if (progress.Mode1Stage < 1)
                    feats.NoteBattle(player);
                // The maximum keeps a repeated prologue report from sending a player at a later
                // stage back to stage 1.
                progress.Mode1Stage = Math.Max(progress.Mode1Stage, 1);
            }
        );

    [Post("v1/mode/PlayResultMode1")]
    public object Finish(Player player, bool isVictory, int killCount)
    {
        // This comes before anything is noted or saved, so a result refused for coming too soon
        // leaves progress as it was and can be sent again.
        pace.Take(player);
        feats.NoteBattle(player);
        ModeProgress progress = modes.Of(player);
        StageRow stage = tables.Row<StageRow>(Stages, row => row.Stage == progress.Mode1Stage);
        // The client's count is clamped, so a negative one pays nothing and a huge one pays no
        // more than KillsPerBattle kills.
        int killGold = Math.Clamp(killCount, 0, Feats.KillsPerBattle) * tables.Config.Mode01_UnitGoldDrop;
        // On stages below TutorialEndStage a defeat pays no kill gold, and a win uses no booster
        // and offers no video bonus.
        bool isFirstRun = stage.Stage < tables.Config.TutorialEndStage;
        if (!isVictory)
            return rewards.Grant(player, Reward.Gold(isFirstRun ? 0 : killGold)).With(new { UseGoldBooster = 0 });

        feats.Note(player, Feat.StagesCleared);
        // The last stage can be won again and again; its reward is paid once.
        bool isNewClear = progress.Mode1ClearedStage < stage.Stage;
        progress.Mode1ClearedStage = stage.Stage;
        // On the last stage the minimum holds Mode1Stage in place. With a last stage of 100, a win
        // there leaves both the stage and the cleared stage at 100, so the next win is not a new
        // clear.
        progress.Mode1Stage = Math.Min(stage.Stage + 1, tables.Config.Mode01_LastStage);
        database.Save(progress);

        Reward prize = isNewClear ? stage.Reward : default;
        int gold = killGold;
        // A gold prize joins the kill gold, so that the bound and the booster apply to the sum,
        // and is then emptied so it is not paid twice: 30 from kills and a prize of 200 make 230,
        // or 460 when boosted.
        if (prize.Key == RewardKind.Gold)
            (gold, prize) = (gold + prize.Amount, default);
        gold = FirstRun.BoundGold(gold, wallet.Of(player, RewardKind.Gold), progress.Mode1Stage, raffles.Of(player));
        // TrySpend stands last because it takes the booster: it is reached only when there is gold
        // to double.
        bool isBoosted = !isFirstRun && gold > 0 && wallet.TrySpend(player, new Reward(RewardKind.GoldBooster, 1));

        Bundle paid = rewards.Grant(player, Reward.Gold(isBoosted ? gold * GoldBoost : gold), prize);
        if (isNewClear && !isFirstRun)
            OfferBonus(
                player,
                stage,
                isHell: false,
                paid.Itemlist.Find(each => each.Key == stage.AdRewardKey),
                stage.AdMultiplier
            );
        return paid.With(
            new
            {
                UseGoldBooster = isBoosted ? 1 : 0,
                Shop = new { },
                ShopHotDeal = progress.Mode1Stage > stage.Stage ? deals.Start(player, progress.Mode1Stage) : null,
            }
        );
    }

    [Post("v1/mode/PlayResultMode1Hell")]
    public Bundle FinishHell(Player player, bool isVictory)
    {
        lessons.RequireUnlocked(player, Lesson.Hell);
        pace.Take(player);
        feats.NoteBattle(player);
        ModeProgress progress = modes.Of(player);
        // The two stages are equal only after the last hell stage is won, since each earlier win
        // moves the next stage one past the cleared one. Winning it again therefore pays nothing.
        if (!isVictory || progress.Mode1HellClearedStage == progress.Mode1HellStage)
            return rewards.Grant(player);
        feats.Note(player, Feat.HellStagesCleared);

        StageRow stage = tables.Row<StageRow>(HellStages, row => row.Stage == progress.Mode1HellStage);
        progress.Mode1HellClearedStage = stage.Stage;
        // The row count serves as the last stage number, which holds only while the hell stages
        // are numbered from 1 without gaps.
        progress.Mode1HellStage = Math.Min(stage.Stage + 1, tables.Rows<StageRow>(HellStages).Count);
        database.Save(progress);
        OfferBonus(player, stage, isHell: true, stage.Reward, HellMultiplier(stage.Reward.Key));
        return rewards.Grant(player, stage.Reward, stage.ClearReward);
    }

    /// <summary>The kills and the booster that the request repeats are not read: the win has fixed the bonus.</summary>
    [Post("v1/mode/WatchAdMode1")]
    public Bundle TakeBonus(Player player, int mode1Stage) => TakeBonus(player, mode1Stage, isHell: false);

    [Post("v1/mode/WatchAdMode1Hell")]
    public Bundle TakeHellBonus(Player player, int mode1HellStage) => TakeBonus(player, mode1HellStage, isHell: true);

    private Bundle TakeBonus(Player player, int stage, bool isHell)
    {
        var bonus = database.Of<VideoBonus>(player);
        // A stage of 0 is what a blank record holds, so the first test stops a request for stage 0
        // from matching it.
        Refusal.Unless(bonus.Stage > 0 && bonus.Stage == stage && bonus.IsHell == isHell, ResultCode.NotCleared);
        // The bonus is deleted as it is claimed, so a second request for the same win is refused.
        database.DeleteAllOf<VideoBonus>(player);
        return rewards.Grant(player, new Reward(bonus.Kind, bonus.Amount));
    }

    /// <summary>
    /// The win has already paid the reward once, so only the rest is stored: 200 at a multiplier of
    /// 3 leaves 400. A multiplier of 1 leaves 0.
    /// </summary>
    private void OfferBonus(Player player, StageRow stage, bool isHell, Reward paid, int multiplier) =>
        database.Save(
            new VideoBonus
            {
                PlayerId = player.Id,
                IsHell = isHell,
                Stage = stage.Stage,
                Kind = paid.Key,
                Amount = paid.Amount * (multiplier - 1),
            }
        );

    private int HellMultiplier(RewardKind kind) =>
        kind switch
        {
            RewardKind.Gold => tables.Config.AdMultiply_Gold,
            RewardKind.Gem => tables.Config.AdMultiply_Gem,
            RewardKind.UnitBox => tables.Config.AdMultiply_UnitBox,
            RewardKind.HeroBox => tables.Config.AdMultiply_HeroBox,
            RewardKind.GrowthStone => tables.Config.AdMultiply_GrowthStone,
            RewardKind.MysticStone => tables.Config.AdMultiply_MysticStone,
            _ => 1,
        };

    /// <summary>The extra that a video would add to the player's latest win.</summary>
    private sealed class VideoBonus : PlayerRecord
    {
        public bool IsHell { get; set; }
        public int Stage { get; set; }
        public RewardKind Kind { get; set; }
        public int Amount { get; set; }
    }
}
