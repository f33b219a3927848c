namespace Fangfield.Engine;

/// <summary>A sign-in provider's word that the player holds one of its accounts.</summary>
public sealed record Credential(string Provider, string Account);
