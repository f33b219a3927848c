/*
 * Keeps the players' cards in the Card table and hands them out by player or by id. New cards come
 * in through Add, which calls Receive once per index to insert a row or add to a hero already
 * owned. Merging, HeroLevels and Defense change the cards they get from here and save them
 * themselves.
 */
namespace Fangfield.Server;

/// <summary>The cards that players own.</summary>
internal sealed class Deck(Database database) : Feature
{
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE Card (
                    Id INTEGER PRIMARY KEY AUTOINCREMENT, {PlayerRecord.Owner},
                    [Index] INTEGER NOT NULL, Exp INTEGER NOT NULL, Deployed_Defense INTEGER NOT NULL);
                CREATE INDEX CardByPlayer ON Card (PlayerId);
                """,
        ];

    public List<Card> Of(Player player) => database.AllOf<Card>(player);

    /// <summary>Refused when the card is not the player's.</summary>
    public Card Owned(Player player, long id) =>
        database.Find<Card>("SELECT * FROM Card WHERE Id = @id AND PlayerId = @owner", new { id, owner = player.Id })
        ?? throw new Refusal(ResultCode.NotFound, "No such card");

    /// <summary>Returns the cards as received, one per index. A second copy of a hero is experience for the first.</summary>
    public List<Card> Add(Player player, params IEnumerable<int> indexes) =>
        [
            .. indexes.Select(index => new Card
            {
                PlayerId = player.Id,
                Id = Receive(player, index),
                Index = index,
            }),
        ];

    public void Remove(Card card) => database.Execute("DELETE FROM Card WHERE Id = @Id", card);

    private long Receive(Player player, int index)
    {
        // Dividing by 100 drops the level digits, so a copy finds its hero at whatever level it
        // has reached: 200100 and 200103 both give 2001. Heroes repeated within one Add call also
        // meet here, as the first is stored by then.
        long? ownedHero = UnitIndex.IsHero(index)
            ? database.Find<long?>(
                "UPDATE Card SET Exp = Exp + 1 WHERE PlayerId = @Id AND [Index] / 100 = @index / 100 RETURNING Id",
                new { player.Id, index }
            )
            : null;
        // The values follow the column order in Schema, so the two must change together. NULL lets
        // SQLite assign the Id.
        return ownedHero
            ?? database.Find<long>(
                "INSERT INTO Card VALUES (NULL, @Id, @index, 0, @NotDeployed) RETURNING Id",
                new
                {
                    player.Id,
                    index,
                    Card.NotDeployed,
                }
            );
    }
}
