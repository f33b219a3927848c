/*
 * Builds one row for each campaign stage, hell stage and campaign block. Campaign decides a
 * stage's kind, the kind selects the reward, and Progress scales the amounts. CampaignRow and
 * HellRow both go through StageRow, so their tables share the same basic columns.
 */
using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>What the campaign, the hell stages and the idle chest pay.</summary>
public sealed class StageTables : ITableSource
{
    private const int VideoMultiplier = 2;
    private const int StoneStageInBlock = 8;

    public IEnumerable<Table> Tables() =>
        [
            new("Mode1Stage", Enumerable.Range(1, Progress.LastStage).Select(CampaignRow)),
            new("Mode1HellStage", Enumerable.Range(1, Progress.LastHellStage).Select(HellRow)),
            new("IdleReward", Enumerable.Range(1, Progress.LastStage / Campaign.BlockLength).Select(IdleRow)),
        ];

    /// <summary>
    /// The tutorial stages come first and bypass the kinds. Boxes grow by integer division: a boss
    /// at stage 100 pays 2 + 100 / 40 = 4 hero boxes. A boss or bonus stage keeps its own reward
    /// even at the stone position.
    /// </summary>
    public static Reward Pay(int stage) =>
        stage < Progress.TutorialEndStage
            ? FirstRun.Pay(stage)
            : Campaign.Kind(stage) switch
            {
                StageKind.Boss => HeroBoxes(2 + stage / 40),
                StageKind.Bonus => Treasure(stage),
                _ when stage % Campaign.BlockLength == StoneStageInBlock => GrowthStones(Progress.GrowthStones(stage)),
                _ => Gold(Progress.Gold(stage)),
            };

    /// <summary>
    /// Counts the whole blocks completed and cycles through four: gems, unit boxes, gems, then
    /// triple gold when the count divides by 4.
    /// </summary>
    private static Reward Treasure(int stage) =>
        (stage / Campaign.BlockLength % 4) switch
        {
            1 or 3 => Gems(Progress.Round(300 + 3 * stage)),
            2 => UnitBoxes(2 + stage / 100),
            _ => Gold(Progress.Gold(stage, 3)),
        };

    private static Row CampaignRow(int stage) =>
        StageRow(stage, Campaign.Kind(stage), Campaign.LegionNumber(stage), Pay(stage));

    private static Row HellRow(int stage)
    {
        var kind = Campaign.KindInBlock(stage);
        var clearReward = kind switch
        {
            StageKind.Boss => HeroBoxes(1),
            StageKind.Bonus => GrowthStones(Progress.GrowthStones(Hell.Pace(stage))),
            _ => Gems(20),
        };
        // Boss and bonus stages pay triple: at stage 20 that is 150 stones instead of 50, before
        // rounding.
        var stones = Progress.Round((30 + stage) * (kind == StageKind.Normal ? 1 : 3));
        // Hell pays twice, so the second reward needs its own prefix to keep from overwriting the
        // first.
        return StageRow(stage, kind, stage, MysticStones(stones)).Pays(clearReward, "ClearReward");
    }

    private static Row StageRow(int stage, StageKind kind, int legion, Reward reward) =>
        new Row(
            new
            {
                Stage = stage,
                Type = kind,
                EnemyLegion = legion,
                AdRewardKey = reward.Kind,
                AdMultiplier = VideoMultiplier,
            }
        ).Pays(reward);

    /// <summary>
    /// One row for each whole block, keyed by the block's last stage. The hourly factor leaves its
    /// floor of 0.4 at stage 54 and reaches 1.6 at stage 162.
    /// </summary>
    private static Row IdleRow(int block)
    {
        var stage = block * Campaign.BlockLength;
        // Later on the chest must lift a player over a hard stage within a day.
        var stagesPerHour = Math.Clamp(stage / 90.0 - 0.2, 0.4, 1.6);
        return new(
            new
            {
                Stage = stage,
                GoldPerHour = Progress.Gold(stage, stagesPerHour),
                GemPerHour = 5 + block / 2,
                NormalHour = 8,
                VipHour = 12,
            }
        );
    }
}
