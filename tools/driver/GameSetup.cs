using Fangfield.Server;

namespace Fangfield.Driver;

/// <summary>How a <see cref="GameDriver"/> begins.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>A server shared with other games; without one the game gets its own.</summary>
    public Realm? Realm { get; init; }

    /// <summary>The address of a server that runs elsewhere, to play against instead of one of the game's own.</summary>
    public Uri? Gateway { get; init; }

    /// <summary>
    /// The game's own server keeps the bounds of a server run alone, on the game's clock, so that a play which that
    /// server would refuse fails. Off for a player who taps faster than any hand.
    /// </summary>
    public bool HasSharedBounds { get; init; } = true;

    /// <summary>The lessons that an advanced account still has before it.</summary>
    public Lesson[] PendingLessons { get; init; } = [];

    /// <summary>Changes the account, named by its token, before the game first starts.</summary>
    public Action<Operator, string>? Account { get; init; }

    /// <summary>Runs on each new world before its first frame.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>For <see cref="Prepare"/>: changes a table as it arrives, before any screen reads it.</summary>
    public static Action<World> ChangingTables(Action change) =>
        world =>
        {
            void Check(object? _)
            {
                if (Loaded.Tables)
                    change();
                else
                    world.MainThread.Post(Check, null);
            }
            world.MainThread.Post(Check, null);
        };
}
