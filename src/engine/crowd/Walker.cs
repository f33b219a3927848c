namespace Fangfield.Engine;

/// <summary>One agent as <see cref="Avoidance"/> sees it during a step: what it is, and what its neighbours do to it.</summary>
internal struct Walker
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>The unit direction to the goal; zero while standing.</summary>
    public Vector2 Heading;

    /// <summary>Where it is going, or where it went before it stopped.</summary>
    public Vector2 Goal;

    /// <summary>Where one who holds keeps to.</summary>
    public Vector2 Place;

    /// <summary>Metres to where it walks: nobody beyond is in the way.</summary>
    public float Remaining;

    /// <summary>Negative for an agent that takes no part in avoidance.</summary>
    public float Radius;
    public float Weight;

    /// <summary>
    /// It stands on its goal, or as near as those holding it let it come, or walks back there: others go through or round
    /// it rather than wait.
    /// </summary>
    public bool IsHolding;

    /// <summary>Somebody holds its goal, and near it, it walks into others who hold places there: it stops.</summary>
    public bool IsCrowdedOut;

    /// <summary>Near its goal, it walks into somebody who holds a place near that goal too.</summary>
    public bool IsPressingOnHolder;

    /// <summary>The move that would undo this agent's share of every overlap.</summary>
    public Vector2 Push;

    /// <summary>The part of <see cref="Push"/> by which those who hold move each other's places.</summary>
    public Vector2 Yield;

    /// <summary>0 with a free way ahead, 1 with somebody standing squarely in it.</summary>
    public float Blocked;

    /// <summary>Whoever blocks it most stands, or goes its way: it waits behind him rather than going round.</summary>
    public bool IsQueueing;

    /// <summary>Positive when there is more room to the left of the heading.</summary>
    public float RoomOnLeft;

    /// <summary>0 with room to step aside that way, 1 with somebody squarely beside who goes the same way.</summary>
    public float BlockedLeft;
    public float BlockedRight;
}
