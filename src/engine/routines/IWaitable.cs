namespace Fangfield.Engine;

/// <summary>Something a routine can yield; it is asked once a frame whether the wait is over.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
