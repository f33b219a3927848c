namespace Fangfield.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index) : IWaitable
{
    /// <summary>The most that a load reports while its activation is held.</summary>
    public const float HeldProgress = 0.9f;

    public int Index { get; } = index;
    public bool AllowActivation { get; set; }

    /// <summary>The load begins a new run: what the old one still awaits through <see cref="Tasks"/> is cancelled.</summary>
    public bool IsRestart { get; init; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1f;
}
