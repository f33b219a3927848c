using System.Globalization;

namespace Fangfield.Server;

/// <summary>
/// The players who people the arena and the clans: ordinary accounts that no token opens. They are made when first asked
/// for, so a server that nobody plays against never pays for them.
/// </summary>
internal sealed class ComputerPlayers(
    Database database,
    Tables tables,
    Random random,
    ServerOptions options,
    Accounts accounts
) : Feature
{
    private const int LegionsPerTier = 10;
    private const int StagesPerHellStage = 4;
    private const int StagesPerWave = 2;

    /// <summary>How far past its tier's stage the owner of the tier's strongest legion has come, as a share.</summary>
    private const double StageSpread = 0.4;

    /// <summary>For each tier, the campaign stage that its legions are made for.</summary>
    private static readonly int[] Stages = [40, 100, 145, 190, 230, 265, 300];

    private readonly Dictionary<int, int[]> _legions = [];

    public override string[] Schema => [$"CREATE TABLE ComputerPlayer ({PlayerRecord.Owner} PRIMARY KEY);"];

    /// <summary>At least a league's worth for each tier, in the order of their making.</summary>
    public List<Player> All => Select(tier: null);

    public List<Player> OfTier(int tier) => Select(tier);

    public bool Includes(Player player) =>
        database.Find<bool>("SELECT 1 FROM ComputerPlayer WHERE PlayerId = @Id", player);

    /// <summary>Makes more of them, with a name, a campaign stage and a defence legion that fit the tier.</summary>
    public List<Player> Hire(int tier, int count)
    {
        HashSet<string> taken = [.. database.Query<string>("SELECT Nickname FROM Account")];
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(number => Create(tier, number % LegionsPerTier, ComputerNames.Draw(random, taken))),
        ];
    }

    private List<Player> Select(int? tier)
    {
        if (!database.Find<bool>("SELECT 1 FROM ComputerPlayer"))
        {
            foreach (int each in LeagueRules.Tiers)
                Hire(each, LeagueRules.LeagueMemberCount);
        }
        const string sql =
            "SELECT PlayerId FROM ComputerPlayer JOIN ArenaStanding USING (PlayerId) WHERE Tier = IFNULL(@tier, Tier) ORDER BY PlayerId";
        return database.Query<int>(sql, new { tier }).ConvertAll(id => new Player(id));
    }

    /// <param name="strength">Which of the tier's legions it fields, 0 for the weakest.</param>
    private Player Create(int tier, int strength, string nickname)
    {
        Player player = accounts.Create();
        int stage = Math.Min(
            tables.Config.Mode01_LastStage,
            (int)(Stages[tier - 1] * (1 + StageSpread * (strength + random.NextDouble()) / LegionsPerTier))
        );
        database.Execute(
            """
            INSERT INTO ComputerPlayer VALUES (@Id);
            UPDATE Account SET Nickname = @nickname WHERE PlayerId = @Id;
            INSERT INTO Card SELECT NULL, @Id, value, 0, key FROM json_each(@cells) WHERE value != 0
            """,
            new
            {
                player.Id,
                nickname,
                cells = Json.Write(Legion(tier * 100 + strength)),
            }
        );
        database.Save(Career(player, stage));
        database.Save(
            new ArenaStanding
            {
                PlayerId = player.Id,
                Tier = tier,
                TierHighest = tier,
            }
        );
        return player;
    }

    /// <summary>What the profile shows: records in every mode that the stage has opened, growing with the stages since.</summary>
    private ModeProgress Career(Player player, int stage)
    {
        var career = new ModeProgress
        {
            PlayerId = player.Id,
            Mode1Stage = stage,
            Mode1ClearedStage = stage - 1,
        };
        career.Mode1HellClearedStage = Since(tables.Config.Mode01Hell_UnlockStage) / StagesPerHellStage;
        career.Mode1HellStage = career.Mode1HellClearedStage + 1;

        List<WaveRow> waves = [.. tables.Rows<WaveRow>().OrderBy(row => row.Index)];
        career.Mode2ClearedHighest =
            waves.Take(Since(tables.Config.Mode02_UnlockStage) / StagesPerWave).LastOrDefault()?.Index ?? 0;
        (career.Mode3TrialOverall, career.Mode3VictoryOverall) = Duels(tables.Config.Mode03_UnlockStage);
        (career.Mode4TrialOverall, career.Mode4VictoryOverall) = Duels(tables.Config.Mode04_UnlockStage);
        return career;

        int Since(int unlockStage) => Math.Max(0, stage - unlockStage);

        (int Fought, int Won) Duels(int unlockStage)
        {
            int won = random.Next(Since(unlockStage) / 2, Since(unlockStage));
            return (won + random.Next(won), won);
        }
    }

    /// <summary>The unit index in each cell, 0 for none. Content that ships no legions gives everyone the starting card.</summary>
    private int[] Legion(int number)
    {
        if (_legions.TryGetValue(number, out int[]? known))
            return known;
        string sheet = Path.Combine(options.AssetGroupsFolder, "Legion", $"Pvp_{number}.csv");
        return _legions[number] = File.Exists(sheet)
            ?
            [
                .. File.ReadLines(sheet)
                    .SelectMany(line => line.Split(','))
                    .Select(cell => int.Parse(cell, CultureInfo.InvariantCulture)),
            ]
            : [FirstRun.StartingCard];
    }
}
