using System.Text.Json.Nodes;

namespace Fangfield.Content.Tests;

public sealed class PacingTests
{
    private static readonly JsonObject Tables = TableStep.BuildTables();

    private static int Config(string key) =>
        (int)Tables["Config"]!.AsArray().Single(row => (string?)row!["key"] == key)!["value"]!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FirstRunGoldBuysEachScriptedDrawAndNoOther(int shareOfKillsPaid)
    {
        var (gold, draws) = (0, 0);
        for (var stage = 1; stage <= 9; stage++)
        {
            if (stage % 2 == 0)
                gold -= Progress.DrawPrice(draws++);
            Assert.InRange(gold, 0, Progress.DrawPrice(draws) - 1);

            var kills = Campaign.Enemy(stage).Values.Sum(card => card.Family.Squad);
            gold += shareOfKillsPaid * kills * Config("Mode01_UnitGoldDrop");
            gold += FirstRun.Pay(stage) is { Kind: RewardKind.Gold } pay ? pay.Amount : 0;
        }
    }

    [Fact]
    public void AfterTheFirstRunEachStageOpensOneUnitAndOneContentAtMost()
    {
        var units = Roster.Units.Select(family => family.UnlockStage).ToList();
        Assert.Equal(units.Count, units.Distinct().Count());
        Assert.DoesNotContain(units, stage => stage is >= 9 and <= 11);

        var contents = typeof(Unlocks).GetFields().Select(field => (int)field.GetRawConstantValue()!).ToList();
        Assert.Equal(contents.Count, contents.Distinct().Count());
        Assert.All(contents, stage => Assert.InRange(stage, Progress.TutorialEndStage + 1, 45));
    }

    // The other modes and the heroes add about a quarter on the first evening; later the daily rewards more than double the army.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCampaignsOwnIncomeKeepsItsEnemiesWithinReachWithoutLeavingThemBehind(int seed)
    {
        const int firstEvening = 100;
        var player = new CampaignPlayer(Tables, seed);
        player.Collect(Reward.Gold(FirstRun.Pay(10).Amount + Config("TutorialRewardGold")), Progress.TutorialEndStage);
        player.Collect(Reward.Gems(Config("TutorialRewardGem")), Progress.TutorialEndStage);
        for (var stage = Progress.TutorialEndStage; stage <= Progress.LastStage; stage++)
        {
            if (stage == Unlocks.ShamanSummon)
                player.Collect(Reward.ShamanTickets(10), stage);
            var share = Campaign.Enemy(stage).Worth / player.Worth;
            Assert.True(
                share > 0.3 && share < (stage <= firstEvening ? 1.35 : 3),
                $"The enemy of stage {stage} is worth {share:P0} of the player"
            );
            if (stage == Unlocks.CardDrawing)
                Assert.True(player.UnitFamilies >= 9, "The card-drawing mode needs nine families");
            player.Collect(StageTables.Pay(stage), stage + 1);
        }
    }
}
