/*
 * Checks how server replies are read into records: reward kinds by name, dates that are unset or
 * malformed, and bundles of rewards. The bundle test also follows a reply's totals into the loaded
 * player.
 */
using System.Text.Json;

namespace Fangfield.Game.Tests;

public sealed class ReplyRecordTests : PlayerDataTest
{
    [Theory]
    [InlineData("\"\"", eReward.None)]
    [InlineData("\"PaidGem\"", eReward.Gem)]
    [InlineData("\"Gold\"", eReward.Gold)]
    public void RewardKindsReadFromTheirNames(string json, eReward kind) =>
        Assert.Equal(kind, GameJson.Parse<eReward>(json));

    [Theory]
    [InlineData("\"\"")]
    [InlineData("null")]
    public void AnUnsetDateReadsAsTheEarliestAndIsWrittenBackAsNull(string shopEnd)
    {
        var season = GameJson.Parse<EventSeason>(
            $$"""{"SeasonSerial":1,"StartDate":"2024-01-01T00:00:00Z","ShopEndDate":{{shopEnd}}}"""
        );

        // DateTime equality compares the ticks and not the kind, so this checks the clock time
        // alone.
        Assert.Equal((DateTime.MinValue, new DateTime(2024, 1, 1)), (season.ShopEndDate, season.StartDate));
        Assert.Equal(
            JsonValueKind.Null,
            JsonSerializer.SerializeToElement(season, GameJson.Options).GetProperty("ShopEndDate").ValueKind
        );
    }

    [Fact]
    public void ADateThatIsNoDateFailsItsRecord() =>
        Assert.ThrowsAny<Exception>(() => GameJson.Parse<EventSeason>("""{"SeasonSerial":1,"ShopEndDate":"soon"}"""));

    [Fact]
    public void ABundleSetsTheTotalsItNamesAndMergesInOrder()
    {
        Load();
        var first = GameJson.Parse<ServerItem>(
            """{"itemlist":[{"Key":"Gold","Amount":1},{"Key":"Gem","Amount":2}],"asset":{"Gold":1500,"NoSuchTotal":7}}"""
        );
        var second = new ServerItem([new(eReward.Gem, 3), new(eReward.Gold, 4), new(eReward.Gem, 5)]);

        // Gold ends at the named total of 1500, not at a sum with the item's amount of 1, and the
        // unknown total is passed over. Merging appends: the amounts stay 1 to 5 in order, and the
        // repeated kinds are not added together.
        first.ConvertTORewards();
        first.MergeItem(second);

        Assert.Equal(1500, Player.Gold);
        Assert.Equal([1, 2, 3, 4, 5], first.Itemlist.Select(reward => reward.Amount));
        Assert.Equal(1500, first.Asset!.Value.GetProperty("Gold").GetInt32());
        Assert.Empty(first.DeckList);
    }
}
