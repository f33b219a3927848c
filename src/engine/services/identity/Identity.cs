namespace Fangfield.Engine;

/// <summary>Who is signed in to the identity service.</summary>
public sealed record Identity(string UserId, string DisplayName);
