namespace Fangfield.Server;

/// <summary>A player's named counts and choices that last until the day turns at 00:00 UTC.</summary>
internal sealed class Daily(Database database, Clock clock) : Feature
{
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE DailyValue (
                    {PlayerRecord.Owner}, Name TEXT NOT NULL, Day TEXT NOT NULL, Value TEXT NOT NULL,
                    PRIMARY KEY (PlayerId, Name));
                """,
        ];

    public int Count(Player player, string name) => Stored(player, name) is { } text ? Json.Read<int>(text) : 0;

    /// <summary>Returns the new count.</summary>
    public int Add(Player player, string name, int amount = 1) => Set(player, name, Count(player, name) + amount);

    /// <summary>Counts uses of a daily allowance and refuses those beyond it. Returns the new count.</summary>
    public int Use(Player player, string name, int limit, int amount = 1)
    {
        int count = Add(player, name, amount);
        Refusal.Unless(count <= limit, ResultCode.OverDailyLimit);
        return count;
    }

    /// <summary>True on the first call of the day.</summary>
    public bool IsFirst(Player player, string name) => Count(player, name) == 0 && Add(player, name) == 1;

    /// <summary>Today's value, chosen at the first asking.</summary>
    public T Get<T>(Player player, string name, Func<T> choose) =>
        Stored(player, name) is { } text ? Json.Read<T>(text) : Set(player, name, choose());

    /// <summary>Today's value if one has been chosen; null else, and nothing is chosen.</summary>
    public T? Find<T>(Player player, string name)
        where T : class => Stored(player, name) is { } text ? Json.Read<T>(text) : null;

    /// <summary>Today's value or else yesterday's, for a choice that the player may still be acting on at midnight.</summary>
    public T? Recent<T>(Player player, string name)
        where T : class =>
        (Stored(player, name) ?? Stored(player, name, daysAgo: 1)) is { } text ? Json.Read<T>(text) : null;

    public T Set<T>(Player player, string name, T value)
    {
        database.Execute(
            "REPLACE INTO DailyValue VALUES (@Id, @name, @Today, @text)",
            new
            {
                player.Id,
                name,
                clock.Today,
                text = Json.Write(value),
            }
        );
        return value;
    }

    private string? Stored(Player player, string name, int daysAgo = 0) =>
        database.Find<string>(
            "SELECT Value FROM DailyValue WHERE PlayerId = @Id AND Name = @name AND Day = @day",
            new
            {
                player.Id,
                name,
                day = clock.Today.AddDays(-daysAgo),
            }
        );
}
