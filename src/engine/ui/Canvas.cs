namespace Fangfield.Engine;

/// <summary>Makes its <see cref="UiNode"/> the root of an interface that fills the screen.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases of a higher order lie above.</summary>
    public int Order { get; init; }

    protected override void OnEnable() => UiSystem.Current.Show(this);

    protected override void OnDisable() => UiSystem.Current.Hide(this);
}
