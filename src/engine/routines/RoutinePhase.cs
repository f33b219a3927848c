namespace Fangfield.Engine;

/// <summary>The moment of a frame at which a routine resumes.</summary>
internal enum RoutinePhase
{
    Frame,
    EndOfFrame,
}
