namespace Fangfield.Game;

/// <summary>A request could not be built, so nothing was sent.</summary>
public sealed class BadRequestException(string message) : Exception(message);
