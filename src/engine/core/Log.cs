namespace Fangfield.Engine;

/// <summary>The current world's log. Under test, an error that was not expected fails the test.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Logger.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => World.Current.Logger.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => World.Current.Logger.Write(new(LogLevel.Error, message));

    public static void Exception(Exception failure) =>
        World.Current.Logger.Write(new(LogLevel.Error, failure.ToString(), failure));
}
