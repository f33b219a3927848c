/*
 * Loads the game's real tables through a signed-in client and checks that they fit together:
 * columns against record types, rows against the units, skills and terms they name, and odds
 * against their totals. A test starts with Load from the base class, which can alter the parsed
 * JSON before the scripted server hands it out, and then reads the result through Tables. That
 * manager is reached through a static property, so a test must read it only after its own Load.
 * Tests that break a table look for the logged message or the failed state instead of a clean log.
 */
using System.Text.Json.Nodes;

namespace Fangfield.Game.Tests;

/// <summary>The built tables, as the game reads them.</summary>
public sealed class TableTests : PlayerDataTest
{
    /// <summary>
    /// Finds the tables by reflection, so a new dictionary property on DataManager is covered
    /// without a change here. The query is lazy and reads Tables when it is enumerated, so Load has
    /// to come first. OfType drops properties that hold no dictionary and rows that are not
    /// IProcessedData.
    /// </summary>
    private static IEnumerable<object> AllRows() =>
        typeof(DataManager)
            .GetProperties()
            .Where(property => property.PropertyType.IsGenericType)
            .Select(property => property.GetValue(Tables))
            .OfType<IDictionary>()
            .SelectMany(table => table.Values.OfType<IProcessedData>());

    [Fact]
    public void EveryTableLoadsWithEverySettingAndNoColumnIsLost()
    {
        var client = Load();
        Assert.True(Tables._IsPulled);
        NoErrors(client);

        var served = JsonNode.Parse(TablesJson)!.AsObject();
        // Pins the number of served tables, so adding or removing one means changing this number
        // too.
        Assert.Equal(40, served.Count);
        foreach (
            var (table, record) in new[]
            {
                ("Config", typeof(GlobalConfig)),
                ("BtClanConfig", typeof(ClanConfig)),
                ("VipConfig", typeof(VipConfig)),
            }
        )
        {
            // These three tables hold one setting per row, with its name in the "key" cell.
            // Comparing the sorted names both ways catches a setting without a property as well as
            // a property without a row.
            var keys = served[table]!.AsArray().Select(row => (string)row!["key"]!);
            Assert.Equal(record.GetProperties().Select(property => property.Name).Order(), keys.Order());
            // Their columns are not the properties of a record, so they must be gone before the
            // column check below.
            served.Remove(table);
        }

        // A misspelt column would be dropped without a word and read as 0.
        var records = AllRows().Select(row => row.GetType()).Distinct().ToList();
        foreach (var (table, rows) in served)
        {
            var columns = rows!
                .AsArray()
                .SelectMany(row => row!.AsObject().Select(cell => cell.Key))
                .Distinct()
                .ToList();
            // All is true for an empty list, so without this a table with no rows would pass the
            // next check.
            Assert.NotEmpty(columns);
            // A table passes when a single record type has a property for each of its columns. The
            // match goes by columns and not by the table's name, which serves only as the failure
            // message.
            Assert.True(records.Exists(record => columns.All(column => record.GetProperty(column) is not null)), table);
        }
    }

    [Fact]
    public void EveryUnitSkillAndTermThatARowNamesExists()
    {
        var client = Load();
        var terms = new List<string>();
        foreach (var unit in Tables._UnitDatas.Values)
        {
            Assert.True(unit.Attack > unit.Defense && unit.UnitCount is 1 or 3 or 5 or 7 or 9, $"Unit {unit.Index}");
            // Level and grade are stored twice, once as columns and once inside the unit's index,
            // and the two must agree.
            Assert.Equal(
                (UnitIndex.Level(unit.Index), UnitIndex.Grade(unit.Index)),
                (unit.Level, (Unit.eGrade)unit.Grade)
            );
            terms.AddRange($"Unit/{unit.LocalKey}", $"Unit/{unit.LocalKey}Comment", $"Unit/{unit.LocalKey}Flavor");
            // Index() pairs each skill column with its slot, 0 to 2. The skill looked up for that
            // slot must be the one in the column, and where the look-up finds none the column must
            // hold 0.
            foreach (var (slot, index) in new[] { unit.Skill00Index, unit.Skill01Index, unit.Skill02Index }.Index())
                Assert.Equal(Tables.GetUnitSkill(UnitIndex.Skill(unit.Index, slot))?.Index ?? 0, index);
        }
        terms.AddRange(
            Tables._UnitSkills.Values.SelectMany(skill =>
                new[] { $"Skill/{skill.LocalKey}", $"Skill/{skill.LocalKey}_Tooltip" }
            )
        );
        terms.AddRange(Tables._Mode3StageDatas.Values.Select(row => $"Mode/{row.Name}"));
        // A shop row may leave its title or description blank, and blanks are not terms to look
        // up.
        terms.AddRange(
            Tables
                ._ShopDatas.Values.SelectMany(row => new[] { row.LocalTitle, row.LocalDescription })
                .Where(term => term != "")
        );
        // Has answers from the imported table, so the import must come before the check of the
        // collected terms.
        Translation.Import(
            System.Text.Encoding.UTF8.GetString(Assets.Read(AssetLabels.Localization, Translation.TableAsset)!)
        );
        Assert.DoesNotContain(terms, term => !Translation.Has(term));

        var rewards = AllRows()
            .SelectMany(row =>
                row.GetType()
                    .GetProperties()
                    .Where(property => property.PropertyType == typeof(RewardData))
                    .Select(property => property.GetValue(row))
            )
            .OfType<RewardData>();
        // A reward of kind None is an unused slot and is skipped. Any other needs a positive
        // amount, and a card reward must also name a unit that exists and whose Status is not 0.
        Assert.All(
            rewards.Where(reward => reward.Key != eReward.None),
            reward =>
                Assert.True(
                    reward.Amount > 0
                        && (reward.Key != eReward.UnitCard || Tables.GetUnit(reward.Index) is { Status: not 0 })
                )
        );
        NoErrors(client);
    }

    // Each case breaks one link of the real tables; the load logs it with what to mend.
    [Theory]
    [InlineData("BtEventGemBonus", 130000, "Type_0", 99, "The EventGemBonus row 100104 holds the reward kind 99")]
    [InlineData("BtEventGemBonus", 130000, "Index_0", 130099, "pays the card 130099, which \"Unit\" has no")]
    [InlineData("Unit", 100300, "Skill00Index", 10999900, "The skill 10999900 of the row 100300 of \"Unit\"")]
    [InlineData("Unit", 100300, "Index", 190000, "The row 190000 of \"Unit\" (Javeliner) has no species")]
    [InlineData("Unit", 100300, "Index", 100399, "The species Javeliner stands for the family 100300, which has no")]
    [InlineData(
        "Unit",
        100300,
        "LocalKey",
        "Javelin",
        "The row 100300 of \"Unit\" (Javeliner) names the model \"Javelin\""
    )]
    [InlineData(
        "Shop",
        600002,
        "ProductId",
        600000,
        "The ShopData row 600000 (GemBundle) shows the picture \"bundle_gem_0\""
    )]
    [InlineData("ChanceCard", 0, "Key", "Raffle", "The row \"Raffle\" of \"ChanceCard\" is named after no eGetFrom")]
    [InlineData("BtModeSchedule", 0, "Key", "Mode 3", "The row \"Mode 3\" of \"BtModeSchedule\" is named after no")]
    public void ABrokenLinkOfARowIsOneErrorAtLoad(string table, int row, string column, object value, string error)
    {
        var client = Load(tables =>
        {
            // Row 0 takes the first row of the table; any other number takes the first row with a
            // cell equal to it. In the Shop case the row found by 600002 has its ProductId
            // overwritten with 600000, which is why the expected message names 600000.
            var broken = tables[table]!
                .AsArray()
                .First(each => row == 0 || each!.AsObject().Any(cell => IsNumber(cell.Value, row)))!;
            broken[column] = JsonValue.Create(value);
        });
        // Exactly one logged error may contain the text. Other errors that follow from the same
        // broken cell do not fail the test.
        Assert.Single(client.Errors, logged => logged.Contains(error, StringComparison.Ordinal));

        // TryGetValue gives false for text and for numbers that are no int, so such cells are
        // passed over instead of throwing.
        static bool IsNumber(JsonNode? cell, int number) =>
            cell is JsonValue value && value.TryGetValue(out int found) && found == number;
    }

    // Each error whole, as it says what to mend.
    private static void NoErrors(BareClient client)
    {
        if (client.Errors.ToList() is { Count: > 0 } errors)
            Assert.Fail(string.Join(Environment.NewLine, errors));
    }

    [Fact]
    public void AFighterModelWithoutAStandardClipIsAnError()
    {
        Load();
        var models = FighterTemplate.ByFamily.Values.Select(each => Models.Get(each.ModelName)).Distinct().ToList();
        var axeman = models.Single(model => model.Name == nameof(Axeman));
        // Builds a copy that lacks only the "Victory" clip and puts it in the list, so the model
        // that Models.Get returned stays as it was.
        models[models.IndexOf(axeman)] = new Model
        {
            Name = axeman.Name,
            Detailed = axeman.Detailed,
            Middle = axeman.Middle,
            Distant = axeman.Distant,
            Bones = axeman.Bones,
            Poses = axeman.Poses,
            Clips = [.. axeman.Clips.Where(clip => clip.Name != "Victory")],
        };
        // The list must hold this one fault and no more, which also proves that the other models
        // have their clips. Each message is cut at its first colon, so the wording after it is not
        // tested.
        Assert.Equal(
            ["The model \"Axeman\" of the species Axeman has no clip \"Victory\""],
            TableLinks.MissingClips(models).Select(fault => fault[..fault.IndexOf(':')])
        );
    }

    [Fact]
    public void TheRowsThatTheGameAsksForByNumberAreThere()
    {
        Load();
        Assert.All([200001, 700001, 900001, 900003], id => Assert.Contains(id, Tables._ShopDatas));
        Assert.True(
            Tables._ShopDailyDatas[800003] is { Place: 2, PriceType: eReward.None, Type_0: eReward.BattleBooster }
        );
        Assert.NotNull(Tables.GetUnitSkill(990000));
        Assert.Equal(Tables._GlobalConfig.Mode01_LastStage, Tables._Mode1StageDatas.Count);
        // Integer division groups the serials by thousands: 2000 to 2999 give 2, and nine prizes
        // must fall in that range.
        Assert.Equal(9, Tables._EventGemRewardData.Values.Count(prize => prize.ProductSerial / 1000 == 2));
        // The prizes that share a serial form one draw, so their percentages must add up to 100,
        // compared to three decimals.
        Assert.All(
            Tables._EventGemRewardData.Values.GroupBy(prize => prize.ProductSerial),
            prizes => Assert.Equal(100, prizes.Sum(prize => prize.Percentage), 3)
        );
        // These odds are fractions, not percentages: unit grades and hero grades together make 1.
        Assert.All(
            Tables._GradeChance.Values,
            odds => Assert.Equal(1, odds.GetUnitGradeChance().Sum() + odds.GetHeroGradeChance().Sum(), 3)
        );
    }

    [Fact]
    public void LookUpsLeaveOutWhatIsNotReleased()
    {
        Load();
        const int babySpider = 100700;
        Assert.NotNull(Tables.GetUnit(100010));
        Assert.Equal(100009, Tables.GetUnitMaxLevelIndex(100003));
        // For 100003 the highest index is 100009, but for this species the answer is 100699, one
        // below the index asked for. A caller must not take the result for an existing row.
        Assert.Equal(babySpider - 1, Tables.GetUnitMaxLevelIndex(babySpider));
        Assert.DoesNotContain(babySpider, Tables.GetUnitList((int)Unit.eType.Unit));
        Assert.Empty(Tables.GetUnitList((int)Unit.eType.Boss));
        Assert.Equal([100100], Tables.GetUnlockUnitIndex(4));
        // No match gives null and not an empty list.
        Assert.Null(Tables.GetUnlockUnitIndex(0));
    }

    [Fact]
    public void ATableThatCannotBeReadEndsInTheServerErrorInsteadOfEndlessLoading()
    {
        // Load still returns here, because Settle waits only for calls in flight; the failure
        // shows in the two flags below.
        var client = Load(tables => tables.Remove("RaffleSummon"));
        Assert.False(Tables._IsPulled);
        Assert.True(client.Api.HasFailed);
    }
}
