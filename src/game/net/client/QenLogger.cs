namespace Fangfield.Game;

/// <summary>The server client's log: passes what its level allows on to the engine's.</summary>
public sealed class QenLogger
{
    private QenLogLevel? _level;

    public static QenLogger Instance => World.Current.Get<QenLogger>();

    public QenLogLevel Level => _level ?? QenLogLevel.INFO;

    /// <summary>Sets the level. The first call decides; later ones leave it as it is.</summary>
    public static QenLogger Create(QenLogLevel level)
    {
        Instance._level ??= level;
        return Instance;
    }

    public static bool IsLevelEnabled(QenLogLevel level) => Instance.Level <= level;

    public static void Trace(string message) => Write(QenLogLevel.TRACE, message);

    public static void Debug(string message) => Write(QenLogLevel.DEBUG, message);

    public static void Info(string message) => Write(QenLogLevel.INFO, message);

    public static void Warn(string message) => Write(QenLogLevel.WARN, message);

    public static void Error(string message) => Write(QenLogLevel.ERROR, message);

    public static void Fatal(string message) => Write(QenLogLevel.FATAL, message);

    private static void Write(QenLogLevel level, string message)
    {
        if (!IsLevelEnabled(level))
            return;

        if (level >= QenLogLevel.ERROR)
            Log.Error(message);
        else if (level == QenLogLevel.WARN)
            Log.Warning(message);
        else
            Log.Info(message);
    }
}
