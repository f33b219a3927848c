namespace Fangfield.Engine;

/// <summary>An entry of a page of the debug console.</summary>
public abstract record DebugOption(string Name)
{
    public sealed record Command(string Name, Action Run) : DebugOption(Name);

    public sealed record Number(string Name, Func<float> Get, Action<float> Set) : DebugOption(Name);
}
