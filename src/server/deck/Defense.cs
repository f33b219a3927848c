/*
 * Stores the arena formation as a cell number on each card and sums it up for display. Deploy
 * replaces the whole formation: it checks the grid, clears the old cells, places the cards named
 * and answers with the same summary that Of gives.
 */
namespace Fangfield.Server;

/// <summary>The legion that defends a player in the arena.</summary>
internal sealed class Defense(Database database, Deck deck) : Feature
{
    public const int GridSize = 9;

    [Get("v1/legion/{guid}", OnlyReads = true)]
    public Summary Of(Player player)
    {
        int[] deployed = [.. deck.Of(player).Where(IsDeployed).Select(card => card.Index)];
        return new Summary(deployed.Sum(UnitIndex.LevelOf), deployed.FirstOrDefault(UnitIndex.IsHero));
    }

    [Post("v1/deck/SetUnitDefenseGridIndex")]
    public Summary Deploy(Player player, Formation formation)
    {
        long[][] grid = formation.DeckIds;
        Refusal.Unless(
            grid.Length == GridSize && grid.All(column => column?.Length == GridSize),
            ResultCode.BadRequest
        );

        // Clearing comes first so that a card may keep or change its cell; otherwise the check in
        // the loop would refuse it as already deployed.
        database.Execute(
            "UPDATE Card SET Deployed_Defense = @NotDeployed WHERE PlayerId = @Id AND Deployed_Defense != @NotDeployed",
            new { player.Id, Card.NotDeployed }
        );
        for (int cell = 0; cell < GridSize * GridSize; cell++)
        {
            // Cells run along a row first: cell 12 is column 3, row 1.
            long id = grid[cell % GridSize][cell / GridSize];
            if (id <= 0)
                continue;
            Card card = deck.Owned(player, id);
            // After the clearing, a card that is already deployed was placed earlier in this loop,
            // so its id stands twice in the grid.
            Refusal.Unless(!IsDeployed(card), ResultCode.BadRequest);
            card.Deployed_Defense = cell;
            database.Save(card);
        }
        return Of(player);
    }

    private static bool IsDeployed(Card card) => card.Deployed_Defense != Card.NotDeployed;

    /// <summary>Card ids by column, then row; -1 is an empty cell.</summary>
    public sealed record Formation(long[][] DeckIds);

    /// <summary>The sum of the legion's levels, and its first hero or 0.</summary>
    public sealed record Summary(int DefenseLevel, int DefenseHero);
}
