namespace Fangfield.Game;

/// <summary>A call to the game server failed.</summary>
public class QenSdkException(string? message) : Exception(message);
