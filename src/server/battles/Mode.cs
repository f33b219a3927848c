namespace Fangfield.Server;

/// <summary>The modes that are played in daily trials, by the client's mode numbers, which are also their lessons'.</summary>
internal enum Mode
{
    Arena = Lesson.Arena,
    Mode2 = Lesson.Mode2,
    Mode3 = Lesson.Mode3,
    Mode4 = Lesson.Mode4,
}
