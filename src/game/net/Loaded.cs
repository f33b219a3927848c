namespace Fangfield.Game;

/// <summary>Whether start-up has brought in what the game's rules read.</summary>
public static class Loaded
{
    public static bool Tables => DataManager.Cached is { _IsPulled: true };

    public static bool PlayerState => ServerManager.Cached is { _IsFetched: true };

    /// <summary>For a routine to yield: ends once both the tables and the player's state are in.</summary>
    public static IWaitable Everything => Wait.Until(() => Tables && PlayerState);
}
