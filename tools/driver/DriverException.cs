namespace Fangfield.Driver;

/// <summary>The game did not do what its player expected.</summary>
public sealed class DriverException(string message) : Exception(message);
