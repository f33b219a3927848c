namespace Fangfield.Game;

/// <summary>Places a component in a scene, on a node of its own that bears the class's name.</summary>
/// <param name="scene">One of the scene indexes of <see cref="GameApp"/>.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InSceneAttribute(int scene) : Attribute
{
    public int Scene { get; } = scene;

    /// <summary>Lower orders are created first; equal ones go by name.</summary>
    public int Order { get; init; }

    /// <summary>Above 0, the node is the root of a full-screen interface; higher canvases lie on top.</summary>
    public int Canvas { get; init; }
}
