using System.Diagnostics.CodeAnalysis;

namespace Fangfield.Server;

/// <summary>The modes that are played in daily trials, by the client's mode numbers, which are also their lessons'.</summary>
[SuppressMessage("Naming", "CA1712", Justification = "The trial modes are named by their numbers, as in the game.")]
internal enum Mode
{
    Arena = Lesson.Arena,
    Mode2 = Lesson.Mode2,
    Mode3 = Lesson.Mode3,
    Mode4 = Lesson.Mode4,
}
