namespace Fangfield.Game;

/// <summary>One row of a ranking, or one opponent.</summary>
public sealed class RankData
{
    private const int DummyState = 2;
    private const int DummyLegionsPerTier = 10;

    /// <summary>Takes the new level and hero. The cell that shows the row puts its handler here.</summary>
    public Action<int, int>? OnDefenseInfoChanged;

    public RankData() { }

    public RankData(int trophy, int defenseLevel, int rank, string name, int guid, int id, int memberId)
    {
        Trophy = trophy;
        DefenseLevel = defenseLevel;
        RankNo = rank;
        Nickname = name;
        Guid = guid;
        Id = id;
        MemberId = memberId;
    }

    public int Id { get; private set; }
    public int MemberId { get; private set; }

    /// <summary>0 for a dummy.</summary>
    public int Guid { get; private set; }
    public string Nickname { get; private set; } = "";
    public int RankNo { get; private set; }
    public int Trophy { get; private set; }
    public int DefenseLevel { get; private set; }

    /// <summary>A unit index; 0 for none.</summary>
    public int DefenseHero { get; private set; }
    public int Tier { get; private set; }
    public int State { get; private set; }
    public bool isAlreadyFight { get; private set; }

    /// <summary>No player stands behind the row: its legion is one of the game's own.</summary>
    public bool IsDummy => State == DummyState;

    public bool IsPlayer => State == 0;

    public void AddTrophy(int amount) => Trophy = Math.Max(0, Trophy + amount);

    public void SetDefense(int level, int hero)
    {
        (DefenseLevel, DefenseHero) = (level, hero);
        OnDefenseInfoChanged?.Invoke(level, hero);
    }

    public Task<LegionData?> GetDummyLegion() =>
        LegionDataManager.getInstance.GetLegion($"Pvp_{Id % DummyLegionsPerTier + Tier * 100}");

    public void SetDummyDefenseLevel() => MeasureDummyLegion().Forget();

    private async Task MeasureDummyLegion()
    {
        if (await GetDummyLegion() is not { } legion)
            return;

        // An empty cell counts as level 1.
        var cells = legion._Legion.Cast<int>().ToList();
        SetDefense(cells.Sum(UnitIndex.Level), cells.LastOrDefault(index => index >= UnitIndex.FirstHero));
    }
}
