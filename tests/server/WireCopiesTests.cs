/*
 * Holds the numbers, names and settings that the game, the server and the content each declare for
 * themselves against one another, by reflection over the game's and server's types and by reading
 * the content's tables.json. Each test builds a sequence of fault messages, each saying what to
 * mend, and hands it to NoFaults, which fails once with all of them. Kinds turns an enum into a
 * map from name to number, Disagreements compares such maps, and Column reads one number from each
 * row of a table. The tests share only the path of the tables and change nothing, so they can run
 * in any order.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Client = Fangfield.Game;
using Content = Fangfield.Content;

namespace Fangfield.Server.Tests;

/// <summary>
/// Beyond the rule of what players write, the game, the server and the content share no code, so each keeps its own
/// copy of what crosses between them. Every copy is read here and held against the others.
/// </summary>
public sealed class WireCopiesTests
{
    /// <summary>
    /// Resolved from the folder of the test binaries, three levels up, and not from the current
    /// directory. Moving the build output to another depth breaks the path, and the tests that read
    /// the tables then fail on opening the file.
    /// </summary>
    private static readonly string TablesFile = Path.Combine(
        AppContext.BaseDirectory,
        "..",
        "..",
        "..",
        "content",
        "tables.json"
    );

    [Fact]
    public void Every_kind_of_reward_has_one_name_and_number_everywhere()
    {
        var copies = new[]
        {
            ("the game's eReward (src/game/frame/rewards)", Kinds<Client.eReward>()),
            ("the server's RewardKind (src/server/rewards)", Kinds<RewardKind>()),
            ("the content's RewardKind (src/content/tables)", Kinds<Content.RewardKind>()),
        };
        NoFaults(Disagreements(copies));
    }

    [Fact]
    public void Every_achievement_has_one_name_and_number_in_the_game_and_the_server_and_a_row_in_the_content()
    {
        // IsLiteral keeps only constants, because GetRawConstantValue throws for any other field.
        // The cast unboxes, so a constant of another type than int, such as a long, would throw
        // here too.
        var game = typeof(Client.AchievementIds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .ToDictionary(field => field.Name, field => (int)field.GetRawConstantValue()!);
        var copies = new[]
        {
            ("the game's AchievementIds (src/game/liveops/missions)", game),
            ("the server's Feat (src/server/missions)", Kinds<Feat>()),
        };
        // A set, since only the presence of a number matters: a number in two rows counts once.
        var rows = Column("Achievement", "Id").ToHashSet();
        // The content is matched by number alone, as its rows are read for their Id only. Names
        // are compared between the game and the server.
        var unwritten = game.Where(id => !rows.Contains(id.Value))
            .Select(id =>
                $"The game counts the achievement {id.Key} = {id.Value}, which the content's table \"Achievement\" "
                + "has no row for: number it as the content does, or add the row."
            );
        // The opposite direction: a row whose number no game constant has. Looking at the game's
        // map is enough, because Disagreements already reports a server copy that differs from it.
        var unnamed = rows.Where(row => !game.ContainsValue(row))
            .Select(row =>
                $"The content's table \"Achievement\" has the row {row}, which the game's AchievementIds does not "
                + "name, so nothing counts towards it: name it there, and in the server's Feat, under that number."
            );
        NoFaults(Disagreements(copies).Concat(unwritten).Concat(unnamed));
    }

    [Fact]
    public void Every_daily_mission_has_one_name_and_number_in_the_game_and_the_content_and_each_one_set_is_named()
    {
        var copies = new[]
        {
            (
                "the game's MissionManager.eMissionType (src/game/liveops/missions)",
                Kinds<Client.MissionManager.eMissionType>()
            ),
            ("the content's DailyMission (src/content/tables/liveops)", Kinds<Content.DailyMission>()),
        };
        // Only the game's numbers are needed, as the comparison of the copies covers the content's
        // enum.
        var named = copies[0].Item2.Values.ToHashSet();
        // Distinct because several rows may set the same mission, which would otherwise repeat one
        // message for each row.
        var unnamed = Column("DailyMissionInfo", "Index")
            .Distinct()
            .Where(mission => !named.Contains(mission))
            .Select(mission =>
                $"The content's table \"DailyMissionInfo\" sets the daily mission {mission}, which the game's "
                + "MissionManager.eMissionType does not name, so nothing the player does reports it: set one that "
                + "DailyMission names in src/content/tables/liveops."
            );
        NoFaults(Disagreements(copies).Concat(unnamed));
    }

    [Fact]
    public void Every_result_code_has_one_name_and_number_in_the_game_and_the_server()
    {
        var game = typeof(Client.QenErrorCode)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (Name: field.Name, Number: (int)field.GetRawConstantValue()!))
            .ToList();
        // Static fields are an enum's members; its underlying value is an instance field and stays
        // out. Going through fields rather than values gives access to the KnownAs attribute and
        // keeps two members with one number apart, so that Twice can report them. Success is left
        // out, so it needs no KnownAs.
        var server = typeof(ResultCode)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field =>
                (
                    Name: field.Name,
                    Number: (int)field.GetRawConstantValue()!,
                    KnownAs: field.GetCustomAttribute<KnownAsAttribute>()?.Name
                )
            )
            .Where(code => code.Number != (int)ResultCode.Success)
            .ToList();
        var gameNumbers = game.ToDictionary(code => code.Name, code => code.Number);
        const string Ours = "the game's QenErrorCode (src/game/net/client)";
        const string Theirs = "the server's ResultCode (src/server/frame/routing)";

        // The chain gives at most one message per server code, from the first arm that matches,
        // and null for a code in order. A server code 7 known as a name that the game numbers 8
        // passes the first two arms and is reported by the third. Codes that only the game has are
        // no fault here, except the numbers in ClanRefusal, which some server code must carry.
        var faults = server
            .Select(code =>
                code.KnownAs is null
                    ? $"{Theirs} answers {code.Name} = {code.Number} without saying what the game knows it as: give it "
                        + "[KnownAs] with the name of its QenErrorCode, adding one there under that number if need be."
                : !gameNumbers.TryGetValue(code.KnownAs, out int number)
                    ? $"{Theirs} has {code.Name} = {code.Number}, known as {code.KnownAs}, which {Ours} lacks: add it "
                        + "there under that number, or mend the name in [KnownAs]."
                : number != code.Number
                    ? $"{code.KnownAs} is {number} in {Ours} but {code.Name} = {code.Number} in {Theirs}: number them "
                        + "alike, or the player reads no words for this refusal."
                : null
            )
            .Concat(Twice(game.Select(code => (code.Name, code.Number)), Ours))
            .Concat(Twice(server.Select(code => (code.Name, code.Number)), Theirs))
            .Concat(
                server
                    .Where(code => code.KnownAs is not null)
                    .GroupBy(code => code.KnownAs)
                    .Where(same => same.Count() > 1)
                    .Select(same =>
                        $"{string.Join(" and ", same.Select(code => code.Name))} in {Theirs} are all known as "
                        + $"{same.Key}: the game cannot tell them apart, so give each a code of its own."
                    )
            )
            .Concat(
                Enum.GetValues<Client.ClanRefusal>()
                    .Where(refusal => !server.Any(code => code.Number == (int)refusal))
                    .Select(refusal =>
                        $"The game words ClanRefusal.{refusal} ({(int)refusal}), which {Theirs} never answers: mend "
                        + "the number in ClanRefusal, or answer it under the name it has in QenErrorCode."
                    )
            );
        // OfType drops the nulls that stand for codes in order.
        NoFaults(faults.OfType<string>());

        // Finds numbers shared within one copy, which comparing names cannot show: A = 5 and B = 5
        // give one message, "A and B are all 5".
        static IEnumerable<string> Twice(IEnumerable<(string Name, int Number)> codes, string copy) =>
            codes
                .GroupBy(code => code.Number)
                .Where(same => same.Count() > 1)
                .Select(same =>
                    $"{string.Join(" and ", same.Select(code => code.Name))} are all {same.Key} in {copy}: a code "
                    + "means one thing, so number them apart."
                );
    }

    [Fact]
    public void The_clan_regions_and_flag_symbols_are_those_that_the_game_knows()
    {
        // Regions are compared by name only, so their numbers and order may differ.
        var regions = Enum.GetNames<Client.ClanData.ClanRegion>();
        var faults = Charter
            .Regions.Except(regions)
            .Select(region =>
                $"The server takes the region \"{region}\", which ClanData.ClanRegion lacks: add it there."
            )
            .Concat(
                regions
                    .Except(Charter.Regions)
                    .Select(region =>
                        $"The game offers the region {region}, which the server's Charter refuses: add it there."
                    )
            )
            .ToList();
        (int taken, int drawn) = (Charter.FlagChoices, Client.ClanManager.FlagSymbols);
        // Only the two counts are compared, not which symbol each choice stands for.
        if (taken != drawn)
            faults.Add(
                $"The server takes {taken} flag symbols but the game draws {drawn}: make Charter.FlagChoices and "
                    + "ClanManager.FlagSymbols alike."
            );
        NoFaults(faults);
    }

    [Theory]
    [InlineData("Config", typeof(Client.GlobalConfig), typeof(GameConfig))]
    [InlineData("BtClanConfig", typeof(Client.ClanConfig), typeof(ClanConfig))]
    [InlineData("VipConfig", typeof(Client.VipConfig), typeof(VipConfig))]
    public void Every_setting_that_the_game_or_the_server_reads_is_written_under_its_name(
        string table,
        Type game,
        Type server
    )
    {
        using var tables = JsonDocument.Parse(File.ReadAllText(TablesFile));
        var written = tables
            .RootElement.GetProperty(table)
            .EnumerateArray()
            .Select(row => row.GetProperty("key").GetString()!)
            .ToHashSet();

        // Both readers must find their settings written, but a key without a property is a fault
        // only for the game; the server may leave keys unread.
        var faults = Unwritten(game, "The game")
            .Concat(Unwritten(server, "The server"))
            .Concat(
                written
                    .Where(key => game.GetProperty(key) is null)
                    .Select(key =>
                        $"The content writes \"{key}\" in \"{table}\", which the game's {game.Name} has no property for: "
                        + "spell the key as the game does, or give it the property."
                    )
            );
        NoFaults(faults);

        // Properties without a setter are skipped, since they are computed and not filled from the
        // table.
        IEnumerable<string> Unwritten(Type record, string reader) =>
            record
                .GetProperties()
                .Where(property => property.CanWrite && !written.Contains(property.Name))
                .Select(property =>
                    $"{reader} reads \"{property.Name}\" from \"{table}\", which the content never writes, so it "
                    + $"would read 0: spell {record.Name}.{property.Name} as the content does, or write the key."
                );
    }

    private static List<int> Column(string table, string column)
    {
        // The list is filled before the document is disposed, because its elements cannot be read
        // afterwards. A missing table or column, or a value that is no whole int, throws.
        using var tables = JsonDocument.Parse(File.ReadAllText(TablesFile));
        return
        [
            .. tables.RootElement.GetProperty(table).EnumerateArray().Select(row => row.GetProperty(column).GetInt32()),
        ];
    }

    private static void NoFaults(IEnumerable<string> faults)
    {
        // ToList runs the lazy queries once, so everything is found before the test fails.
        if (faults.ToList() is { Count: > 0 } all)
            Assert.Fail(string.Join(Environment.NewLine, all));
    }

    /// <summary>
    /// Two members with one number make this throw, since both values print the same name and the
    /// dictionary refuses a second key. Convert accepts any underlying type and throws for a number
    /// beyond int.
    /// </summary>
    private static Dictionary<string, int> Kinds<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .ToDictionary(kind => kind.ToString(), kind => Convert.ToInt32(kind, CultureInfo.InvariantCulture));

    /// <summary>
    /// Compares each later copy with the first, which is enough: copies that all match the first
    /// match each other. With A = 1, B = 2 first and A = 1, B = 3, C = 4 second, it reports B's two
    /// numbers and the C that the first lacks. A renamed member gives two messages, one from each
    /// side.
    /// </summary>
    private static IEnumerable<string> Disagreements((string Copy, Dictionary<string, int> Kinds)[] copies)
    {
        var (first, kinds) = copies[0];
        foreach (var (copy, others) in copies[1..])
        {
            foreach (var (name, number) in kinds)
            {
                if (!others.TryGetValue(name, out int other))
                    yield return $"{first} has {name} = {number}, which {copy} lacks: add it there under that number.";
                else if (other != number)
                    yield return $"{name} is {number} in {first} but {other} in {copy}: number them alike.";
            }
            // Names in both copies were compared above, so only those that the first copy lacks
            // are left.
            foreach (var (name, number) in others.Where(kind => !kinds.ContainsKey(kind.Key)))
                yield return $"{copy} has {name} = {number}, which {first} lacks: add it there under that number.";
        }
    }
}
