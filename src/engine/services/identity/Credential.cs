namespace Fangfield.Engine;

/// <summary>A sign-in provider's word that the player holds one of its accounts.</summary>
public sealed record Credential(string Provider, string Account)
{
    /// <summary>The random text whose digest the provider was asked to vouch for, where the provider takes one.</summary>
    public string? RawNonce { get; init; }
}
