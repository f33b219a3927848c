namespace Fangfield.Engine;

/// <summary>A named animation of a widget: a pose for each moment, and events on the way.</summary>
public sealed class UiClip(string name, float seconds, Action<float> pose)
{
    public string Name { get; } = name;
    public float Seconds { get; } = seconds;

    internal Action<float> Pose { get; } = pose;
    internal List<(float Share, Action Action)> Events { get; } = [];
    internal string? Next { get; private set; }

    /// <summary>Runs an action when this share of the clip has played; 1 is its end.</summary>
    public UiClip Event(float share, Action action)
    {
        Events.Insert(Events.FindLastIndex(each => each.Share <= share) + 1, (share, action));
        return this;
    }

    public UiClip Then(string next)
    {
        Next = next;
        return this;
    }

    public UiClip Looping() => Then(Name);
}
