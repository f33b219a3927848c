namespace Fangfield.Server;

/// <summary>Which cards exist and which of them a player has unlocked.</summary>
internal sealed class Roster(Database database, Tables tables) : Feature
{
    private Dictionary<int, UnitRow> Released =>
        field ??= tables.Rows<UnitRow>().Where(row => row.IsReleased).ToDictionary(row => row.Index);

    public bool IsReleased(int index) => Released.ContainsKey(index);

    /// <summary>The first-level indexes of the units and heroes unlocked at a stage.</summary>
    public List<int> FamiliesAt(int stage) =>
        [
            .. from row in Released.Values
            where UnitIndex.LevelOf(row.Index) == 1 && row.UnlockStage <= stage
            where UnitIndex.IsUnit(row.Index) || UnitIndex.IsHero(row.Index)
            select row.Index,
        ];

    public List<int> UnlockedFamilies(Player player) => FamiliesAt(database.StageOf(player));

    /// <summary>The rows that offer no card of a family that the player has yet to unlock.</summary>
    public IEnumerable<T> Offerable<T>(Player player, IEnumerable<T> rows, Func<T, Reward> rewardOf)
    {
        List<int> unlocked = UnlockedFamilies(player);
        return rows.Where(row =>
            rewardOf(row) is not { Key: RewardKind.UnitCard } card || unlocked.Contains(UnitIndex.FamilyOf(card.Index))
        );
    }

    /// <summary>The family's card of that level, or of the nearest level it has.</summary>
    public int AtLevel(int family, int level)
    {
        int index = family;
        while (UnitIndex.LevelOf(index) < level && IsReleased(index + 1))
            index++;
        return index;
    }
}
