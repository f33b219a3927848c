namespace Fangfield.Desktop;

/// <summary>Prints a world's log to the terminal.</summary>
public static class ConsoleLog
{
    public static void Follow(World world, LogLevel least) =>
        world.Logger.Written += entry =>
        {
            if (entry.Level >= least)
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        };
}
