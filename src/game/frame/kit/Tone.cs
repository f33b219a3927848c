namespace Fangfield.Game;

/// <summary>The colour of a button, bar or card, named for what it means.</summary>
public enum Tone
{
    /// <summary>Gold: the screen's main action, and legendary things.</summary>
    Main,

    /// <summary>Green: confirm, buy, claim.</summary>
    Go,

    /// <summary>Blue: other actions, the player, and rare things.</summary>
    Neutral,

    /// <summary>Red: close, danger, the enemy.</summary>
    Danger,
    Wood,

    /// <summary>Violet: hell, videos, and epic things.</summary>
    Magic,

    /// <summary>Grey: switched off, and common things.</summary>
    Stone,
}
