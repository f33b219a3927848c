namespace Fangfield.Dev;

/// <summary>One battle between two random mixed armies of about equal strength, with all skills cast automatically.</summary>
/// <param name="Margin">The share of its health that the winner kept; negative when the second army won.</param>
internal sealed record Duel(UnitData[] First, UnitData[] Second, double Margin)
{
    private const int Middle = LegionData.Size / 2;
    private const int MostCardsOfAFamily = 3;
    private const float ShareWithHero = 0.75f;
    private const float LongestSeconds = 90f;

    /// <summary>In common cards. The armies must differ in size, or nothing would say what one more card is worth.</summary>
    private static readonly (float Least, float Most) ArmyWorth = (24f, 29f);

    public static Duel Fight(int seed, int level)
    {
        using var arena = new Arena(seed);
        Arena.Set(BattleManager.getInstance, nameof(BattleManager._AutoMode), true);
        List<UnitData> roster =
        [
            .. DataManager.getInstance._UnitDatas.Values.Where(row => row.Status != 0 && row.Level == level),
        ];
        var (first, second) = (Muster(roster), Muster(roster));
        var (firstBodies, secondBodies) = (
            Deploy(arena, first, isPlayer: true),
            Deploy(arena, second, isPlayer: false)
        );

        arena.Start();
        var field = arena.Field;
        for (
            float passed = 0f;
            passed < LongestSeconds && field.PlayerUnits.ChildCount > 0 && field.EnemyUnits.ChildCount > 0;
            passed++
        )
            arena.Run(1f);
        return new Duel(first, second, HealthKept(firstBodies) - HealthKept(secondBodies));
    }

    /// <summary>Only to match the armies; the measured worths do not depend on it.</summary>
    private static float GuessWorth(UnitData card) =>
        MathF.Pow(1.3f, (int)UnitIndex.Grade(card.Index)) * (UnitIndex.IsHero(card.Index) ? 3.5f : 1f);

    private static UnitData[] Muster(List<UnitData> roster)
    {
        List<UnitData> army =
            Rng.Value < ShareWithHero ? [Rng.Pick(roster.FindAll(row => UnitIndex.IsHero(row.Index)))] : [];
        var units = roster.FindAll(row => UnitIndex.IsUnit(row.Index));
        float budget = float.Lerp(ArmyWorth.Least, ArmyWorth.Most, Rng.Value);
        while (army.Sum(GuessWorth) < budget)
        {
            var family = Rng.Pick(units);
            for (int cards = 0; cards < MostCardsOfAFamily && army.Sum(GuessWorth) < budget; cards++)
                army.Add(family);
        }
        return [.. army];
    }

    /// <summary>As "Deploy all" would: the hero in the middle, and each unit near its preferred line.</summary>
    private static List<(UnitRef Body, float Health)> Deploy(Arena arena, UnitData[] army, bool isPlayer)
    {
        var lines = Enumerable.Range(1, LegionData.Size - 2);
        List<(int Column, int Row)> free = [.. from row in lines from column in lines select (column, row)];
        List<Unit> bodies = [];
        foreach (var card in army)
        {
            bool isHero = UnitIndex.IsHero(card.Index);
            var cell = isHero
                ? (Column: Middle, Row: Middle)
                : free.MinBy(each => (Math.Abs(each.Row - card.PreferredLine), Math.Abs(each.Column - Middle)));
            int reach = isHero ? 1 : 0;
            free.RemoveAll(each =>
                Math.Abs(each.Column - cell.Column) <= reach && Math.Abs(each.Row - cell.Row) <= reach
            );
            bodies.AddRange(arena.Squad(card.Index, isPlayer, cell.Column, cell.Row));
        }
        return bodies.ConvertAll(body => (new UnitRef(body), body._Health));
    }

    private static double HealthKept(List<(UnitRef Body, float Health)> army) =>
        army.Sum(each => each.Body.Living is { } body ? body._Health / body.OverallMaxHealth() * each.Health : 0f)
        / army.Sum(each => each.Health);
}
