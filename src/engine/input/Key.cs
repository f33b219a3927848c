namespace Fangfield.Engine;

/// <summary>The keys that mean something; letters arrive as typed text.</summary>
public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>Opens the debug console.</summary>
    Console,
}
