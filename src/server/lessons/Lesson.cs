namespace Fangfield.Server;

/// <summary>The lessons from the end of the first run on. The first five have the numbers that the client reports.</summary>
public enum Lesson
{
    Hell,
    Arena,
    Mode2,
    Mode3,
    Mode4,
    Shaman,
    FirstRunEnd,
}
