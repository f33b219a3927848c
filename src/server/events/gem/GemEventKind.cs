namespace Fangfield.Server;

/// <summary>The thousands of a gem event's serial.</summary>
internal enum GemEventKind
{
    Draw = 1,
    IceBreak = 2,
}
