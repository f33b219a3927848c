namespace Fangfield.Desktop;

/// <summary>The game cannot run on this machine as it is set up. The message is for the player.</summary>
public sealed class HostException(string message) : Exception(message);
