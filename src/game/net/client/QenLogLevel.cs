namespace Fangfield.Game;

/// <summary>The levels of the server client's <see cref="QenLogger"/>, from the most talkative.</summary>
public enum QenLogLevel
{
    TRACE,
    DEBUG,
    INFO,
    WARN,
    ERROR,
    FATAL,
}
