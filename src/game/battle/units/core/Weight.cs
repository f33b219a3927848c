namespace Fangfield.Game;

/// <summary>How hard a fighter is to push aside or knock back. The values are its agent's avoidance priority.</summary>
public enum Weight
{
    Building = 0,
    Immovable = 10,

    /// <summary>Takes a quarter of a push.</summary>
    Massive = 30,

    /// <summary>Takes 0.4 of a push.</summary>
    Heavy = 40,

    /// <summary>Takes 0.6 of a push.</summary>
    Sturdy = 45,
    Light = 50,
}
