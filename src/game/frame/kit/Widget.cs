namespace Fangfield.Game;

/// <summary>A piece of interface that builds its own nodes. Place one with <see cref="Kit.Make{T}"/> or <see cref="Kit.Spawn{T}"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>Makes the nodes and fills the fields. It runs before the scene is active, so it asks no manager anything.</summary>
    protected abstract IUiPart Build();

    protected override void OnAttach() => View.With(Build());
}
