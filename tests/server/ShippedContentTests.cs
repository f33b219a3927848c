/*
 * Runs the server on the content folder three levels above the test binaries and checks that the
 * shipped data and the rules fit together. One test compares the columns of the row types with the
 * values present; the others play stages, claim rewards and fetch assets through the server. Stage
 * ranges and targets are read from the tables and follow the content, but some expected numbers,
 * such as 1170, are fixed here and may need changing with it.
 */
using System.Net;
using System.Reflection;

namespace Fangfield.Server.Tests;

/// <summary>The rules over the tables and asset groups that the content build really writes.</summary>
public sealed class ShippedContentTests()
    : ServerTest(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "content"))
{
    private Tables Tables => Server.Get<Tables>();

    /// <summary>A column that the rules misspell would silently read as zero.</summary>
    [Fact]
    public void Every_column_that_the_rules_read_is_filled_in_some_row()
    {
        MethodInfo rowsOf = typeof(Tables).GetMethod(nameof(Tables.Rows), [])!;
        IEnumerable<IReadOnlyList<object>> named =
            from type in typeof(TableRow).Assembly.GetTypes()
            where type.IsDefined(typeof(TableAttribute))
            select (IReadOnlyList<object>)rowsOf.MakeGenericMethod(type).Invoke(Tables, null)!;
        // Tables read by name and single objects such as Config are added by hand; a new one of
        // that sort needs a line here to be checked.
        IReadOnlyList<object>[] all =
        [
            .. named,
            Tables.Rows<StageRow>("Mode1HellStage"),
            Tables.Rows<VictoryRow>("Mode3Victory"),
            [Tables.Config],
            [Tables.Vip],
            [Tables.Clan],
        ];

        // One filled row clears a column. Each set needs at least one row, since rows[0] supplies
        // the type.
        IEnumerable<string> neverFilled =
            from rows in all
            from column in rows[0].GetType().GetProperties()
            where column.DeclaringType != typeof(ProductRow) || column.Name is "Price" or "Reward" or "Status"
            where rows.All(row => IsBlank(column.GetValue(row)))
            select $"{rows[0].GetType().Name}.{column.Name}";

        Assert.Empty(neverFilled.Except(["ShopRow.StartDate", "ShopRow.EndDate", "ShopRow.EndStage"]));

        // The patterns go by exact type: 0 matches an int and not a long, and null, false or an
        // empty string do not count as blank.
        static bool IsBlank(object? value) =>
            value is 0 or 0f or 0d or Reward { IsEmpty: true } or DateTime { Ticks: 0 }
            || (value is Reward[] rewards && rewards.All(reward => reward.IsEmpty));
    }

    [Fact]
    public void The_campaign_and_hell_can_be_won_to_their_ends_and_every_video_adds_something()
    {
        TestPlayer player = SignIn(Tables.Config.TutorialEndStage);
        var win = new { isVictory = true, killCount = 20 };

        for (int stage = Tables.Config.TutorialEndStage; stage <= Tables.Config.Mode01_LastStage; stage++)
        {
            Assert.Empty(player.Call("PlayResultMode1", win)["DeckList"]!.AsArray());
            Assert.NotEqual("", player.Call("WatchAdMode1", new { mode1Stage = stage }).Items());
        }
        // Hell is won in the order of the rows, so they must stand in the order of play for the
        // video to match the stage just won.
        foreach (StageRow stage in Tables.Rows<StageRow>("Mode1HellStage"))
        {
            Assert.Empty(player.Call("PlayResultMode1Hell", win)["DeckList"]!.AsArray());
            Assert.NotEqual("", player.Call("WatchAdMode1Hell", new { mode1HellStage = stage.Stage }).Items());
        }
    }

    [Fact]
    public void An_achievement_counts_no_more_than_the_player_has_done()
    {
        TestPlayer player = SignIn(Tables.Config.TutorialEndStage);
        List<AchievementRow> rows = [.. Tables.Rows<AchievementRow>()];
        foreach (AchievementRow row in rows)
            player.Call("UpdateAchievement", new { achievementId = row.Id, achieve = row.MaxValue });
        // The prologue is fought once, however often its end is reported.
        for (int report = 0; report < 20; report++)
            player.Call("PlayResultPrologue");
        Assert.Equal(0, ClaimAll());

        // One lost battle can have felled a full board, heroes and all, and no more.
        player.Call("PlayResultMode1", new { isVictory = false, killCount = 7 });
        Assert.Equal(2 + 4, ClaimAll());
        // The count is 1170 and not the 7 kills of the battle, because the earlier report of
        // MaxValue is accepted up to what one battle allows.
        Assert.Equal(1170, player.Call("GetAchievement")["AchievementList"]![0]!.Int("Achieve"));

        int ClaimAll() =>
            rows.Sum(row =>
            {
                int claims = 0;
                // Send hands back a refusal as a ResultCode, so the loop ends at the first target
                // that the accepted count does not reach.
                while (player.Send("GetAchievementReward", new { achievementId = row.Id }).Int("ResultCode") == 0)
                    claims++;
                return claims;
            });
    }

    [Fact]
    public void The_altar_has_four_families_on_its_first_stage_and_no_row_out_of_reach()
    {
        // Four families with three stars each make 12, so a row asking for 13 could not be
        // reached.
        const int MostStars = 4 * 3;

        JsonNode altar = SignIn().Call("GetGrowthAltar");

        Assert.NotEqual(0, altar.Int("offerDeckIndex4"));
        Assert.All(Tables.Rows<AltarRow>(), row => Assert.InRange(row.NeedStar, 1, MostStars));
    }

    /// <summary>
    /// The slash is written as %2F so that the client does not fold the dots away before sending,
    /// and the server gets to see the path.
    /// </summary>
    [Theory]
    [InlineData("manifest.json", HttpStatusCode.OK)]
    [InlineData("Legion/Pvp_100.csv", HttpStatusCode.OK)]
    [InlineData("..%2Ftables.json", HttpStatusCode.NotFound)]
    public async Task The_asset_groups_and_nothing_else_are_served(string path, HttpStatusCode status)
    {
        using var http = new HttpClient();
        string cdn = SignIn().Call("GetServerConfig")[0]!.Text("cdnTargetUrl");

        Assert.Equal(status, (await http.GetAsync($"{cdn}/{path}")).StatusCode);
    }
}
