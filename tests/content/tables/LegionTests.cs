namespace Fangfield.Content.Tests;

public sealed class LegionTests
{
    private static readonly List<Legion> Legions = [.. LegionStep.AllLegions()];

    [Fact]
    public void EveryLegionFitsTheBoardAndStaysABattleOfSaneSize() =>
        Assert.All(
            Legions,
            legion =>
            {
                Assert.InRange(legion.Values.Sum(card => card.Family.Squad), 1, 150);
                Assert.All(legion.Values, card => Assert.InRange(card.Level, 1, Growth.TopLevel));
                Assert.InRange(legion.Values.Count(card => card.Family.Type == 0), 0, Muster.LegionCap);
                foreach (var ((column, row), _) in legion.Where(cell => cell.Value.Family.Type != 0))
                {
                    Assert.True(
                        column is >= 1 and <= 7 && row is >= 1 and <= 7,
                        $"{legion.Name}: a hero is at the edge"
                    );
                    Assert.Single(
                        legion.Keys,
                        cell => Math.Abs(cell.Column - column) <= 1 && Math.Abs(cell.Row - row) <= 1
                    );
                }
            }
        );

    [Fact]
    public void StagesHoldWhatTheyAnnounceAndShowEachUnitBeforeItUnlocks()
    {
        for (var stage = 1; stage <= Progress.LastStage; stage++)
        {
            var families = Campaign.Enemy(stage).Values.Select(card => card.Family).ToList();
            var kind = families.Find(family => family.Role == Role.Boss) switch
            {
                null => StageKind.Normal,
                { Name: nameof(Roster.BonusBox) } => StageKind.Bonus,
                _ => StageKind.Boss,
            };
            Assert.Equal(Campaign.Kind(stage), kind);
            foreach (var next in Roster.Units.Where(family => family.UnlockStage == stage + 1))
                Assert.True(families.Exists(family => family.Index == next.Index), $"Stage {stage} lacks {next.Name}");
        }
    }

    [Fact]
    public void ArenaDefencesAreOnesThatAPlayerCouldField() =>
        Assert.All(
            ArenaLegions.All(),
            legion =>
            {
                Assert.Single(legion.Values, card => card.Family.Role == Role.Hero);
                Assert.All(legion.Keys, cell => Assert.True(cell is { Column: >= 1 and <= 7, Row: >= 1 and <= 7 }));
            }
        );

    [Fact]
    public void EveryTribeHasNineDifferentCards() =>
        Assert.All(Rivals.Tribes, tribe => Assert.Equal(9, tribe.Cards.DistinctBy(family => family.Index).Count()));
}
