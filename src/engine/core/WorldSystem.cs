namespace Fangfield.Engine;

/// <summary>A part of the engine that runs every frame, from the moment <see cref="World.Get{T}"/> first makes it.</summary>
public abstract class WorldSystem
{
    public abstract SystemPhase Phase { get; }

    public virtual void Update() { }
}
