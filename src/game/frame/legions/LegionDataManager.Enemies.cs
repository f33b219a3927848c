/*
 * Turns the current stage, wave or opponent into the enemy legion for a battle. A loader typically
 * finds a table row, builds a legion name from it and reads that through GetLegion; where a stock
 * legion exists, a missing name is logged and the stock one is used. Hell and modes 3 and 4 then
 * raise the unit indexes with Map, which gives a copy and so leaves the cached legion untouched.
 * In modes 3 and 4 the raise grows with the player's own best cards and a bonus looked up by
 * victory count.
 */
namespace Fangfield.Game;

public sealed partial class LegionDataManager
{
    private const string StageFallback = "Mode1_100001";
    private const int Mode3Cards = 9;
    private const int Mode4Heroes = 3;
    /// <summary>
    /// Higher victory counts go on using this row.
    /// </summary>
    private const int LastVictoryRow = 9;

    public async Task<LegionData?> LoadStageLegion()
    {
        if (Modes.IsPrologue)
            return await GetLegion("Mode1_100000");
        // A stage without a table row ends in null; the fallback below is only for a row whose
        // legion is missing.
        if (CampaignLegionName(Modes.Mode1Stage) is not { } name)
            return null;
        return await GetOrReport(name, "Stage") ?? await GetLegion(StageFallback);
    }

    public async Task<LegionData?> LoadHellStageLegion()
    {
        // When the hell lookup gives no row, or one with EnemyLegion 0, hell borrows the campaign
        // legion of the same stage number.
        var name = Tables.GetMode1HellStageData(Modes.Mode1HellStage) is { EnemyLegion: not 0 } stage
            ? $"Mode1Hell_{stage.EnemyLegion}"
            : CampaignLegionName(Modes.Mode1HellStage);
        if (name is null)
            return null;
        // The fallback is returned as it is, without the raise below.
        if (await GetOrReport(name, "Stage") is not { } legion)
            return await GetLegion(StageFallback);

        var config = Tables._GlobalConfig;
        // Empty cells and bonus boxes are matched first, because the ranges after them would
        // otherwise raise them too.
        return legion.Map(cell =>
            cell switch
            {
                0 or UnitIndex.BonusBox => cell,
                < UnitIndex.FirstBoss => cell + config.Mode1Hell_AddUnitStar,
                _ => cell + config.Mode1Hell_AddBossStar,
            }
        );
    }

    public async Task<LegionData?> LoadWaveLegion(int difficulty, int wave)
    {
        var row = Tables._Mode2StageDatas[Mode2StageData.GetKey(difficulty, wave)];
        return await GetOrReport($"Mode2_{row.EnemyLegion}", "Wave") ?? await GetLegion("Mode2_1000");
    }

    /// <summary>The difficulty's whole part is every card's level step; its tenths raise the first few by one more.</summary>
    public async Task<LegionData?> LoadMode3Legion()
    {
        var opponent = Tables._Mode3StageDatas[Modes._CurrentEnemyIndex];
        if (await GetOrReport($"Mode3_{opponent.EnemyLegion}", "team") is not { } legion)
            return await GetLegion("Mode3_1001");

        // A factor of 2.34 splits into 2 steps and 3 tenths, so raises starts at 2: the first two
        // filled cells get 3 steps and the rest 2. Empty cells use up no raise, and 0 or 1 tenths
        // give none.
        var (steps, tenths) = Split(CalculateDifficultyFactorMode3());
        var raises = tenths - 1;
        return legion.Map(cell => cell == 0 ? 0 : UnitIndex.FamilyBase(cell) + steps + (raises-- > 0 ? 1 : 0));
    }

    /// <summary>The opponent's three heroes take the legion's hero seats; every three tenths raise one of them.</summary>
    public async Task<LegionData> LoadMode4Legion()
    {
        var opponent = Tables._Mode4StageDatas[Modes._CurrentEnemyIndex];
        var legion = await RequireMode4Legion(opponent);

        var (steps, tenths) = Split(CalculateDifficultyFactorMode4());
        int[] portraits = [opponent.Portrait_0, opponent.Portrait_1, opponent.Portrait_2];
        // The division drops the remainder: 7 tenths raise seats 0 and 1, 9 raise all three, and 2
        // raise none.
        var heroes = new Queue<int>(
            portraits.Select((hero, seat) => hero + steps + (seat < tenths / Mode4Heroes ? 1 : 0))
        );
        // Heroes are dealt out in cell order, and a hero cell left over once the queue is empty
        // becomes an empty cell.
        return legion.Map(cell =>
            cell < UnitIndex.FirstHero ? cell
            : heroes.TryDequeue(out var hero) ? hero
            : 0
        );
    }

    /// <summary>The units that stand on both sides of every door-spawn battle.</summary>
    public async Task<LegionData> LoadMode4BaseLegion()
    {
        var legion = await RequireMode4Legion(Tables._Mode4StageDatas[Mode4StageData.PhaseTimesRow]);
        var steps = CaculateDifficultyAddedIndexMode4();
        return legion.Map(cell => cell == 0 ? 0 : UnitIndex.FamilyBase(cell) + steps);
    }

    /// <summary>
    /// The factor is worked out and logged even before the tutorial is cleared, but until then the
    /// caller gets 0.
    /// </summary>
    public float CalculateDifficultyFactorMode3()
    {
        var bonus = Tables._Mode3Victory[Math.Min(Modes.Mode3Victory, LastVictoryRow)].DifficultyFactor;
        var factor = DifficultyFactor(DeckManager.getInstance.GetUnits(), Mode3Cards, bonus);
        return PlayerManager.getInstance.Mode3TutorialCleared ? factor : 0;
    }

    public float CalculateDifficultyFactorMode4()
    {
        var bonus = Tables._Mode4Victory[Math.Min(Modes.Mode4Victory, LastVictoryRow)].DifficultyFactor;
        var factor = DifficultyFactor(DeckManager.getInstance.GetHeroes(), Mode4Heroes, bonus);
        return PlayerManager.getInstance.Mode4TutorialCleared ? factor : 0;
    }

    /// <summary>
    /// One step below the whole part: a factor of 3.4 gives 2, and anything under 2 gives 0.
    /// </summary>
    public int CaculateDifficultyAddedIndexMode4() => Math.Max(0, (int)CalculateDifficultyFactorMode4() - 1);

    /// <summary>The mean level step of the player's best families, plus the day's bonus.</summary>
    private static float DifficultyFactor(IEnumerable<UnitCard> cards, int families, float bonus)
    {
        var bestSteps = cards
            .GroupBy(card => UnitIndex.FamilyBase(card.Index))
            .Select(family => family.Max(card => UnitIndex.Step(card.Index)));
        // The sum is divided by the number of families asked for, not the number owned, so missing
        // ones count as 0: best steps of 4 and 2 with three families asked for average 2, not 3.
        var average = bestSteps.OrderDescending().Take(families).Sum() / (float)families;
        // The cap is the highest step of the first unit, for heroes as well as units.
        var factor = Math.Clamp(average + bonus, 0, UnitIndex.Step(Tables.GetUnitMaxLevelIndex(UnitIndex.FirstUnit)));
        Log.Info(
            FormattableString.Invariant(
                $"군단 수준 책정 : {average + 1}, 승리 난이도 보정 : {bonus}, 최종 난이도 : {factor + 1}"
            )
        );
        return factor;
    }

    /// <summary>
    /// Cuts and never rounds: 2.75 gives 2 and 7.
    /// </summary>
    private static (int Whole, int Tenths) Split(float factor) => ((int)factor, (int)(factor * 10) % 10);

    private static string? CampaignLegionName(int stage)
    {
        if (Tables._Mode1StageDatas.TryGetValue(stage, out var row))
            return $"Mode1_{row.EnemyLegion}";
        Log.Error($"Can't Find StageIndex : {stage}");
        return null;
    }

    private async Task<LegionData?> GetOrReport(string name, string kind)
    {
        var legion = await GetLegion(name);
        if (legion is null)
            Log.Error(Missing(name, kind));
        return legion;
    }

    /// <summary>
    /// Mode 4 has no stock legion to fall back on, so a missing name throws here instead of being
    /// logged.
    /// </summary>
    private async Task<LegionData> RequireMode4Legion(Mode4StageData row)
    {
        var name = $"Mode4_{row.EnemyLegion}";
        return await GetLegion(name) ?? throw new KeyNotFoundException(Missing(name, "team"));
    }

    private static string Missing(string name, string kind) => $"Can't Find {kind} Legion Name : {name}";
}
