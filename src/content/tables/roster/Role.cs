namespace Fangfield.Content;

/// <summary>What a family does in a legion, which decides where it stands.</summary>
public enum Role
{
    Guard,
    Fighter,
    Shooter,
    Support,
    Hero,
    Boss,
}
