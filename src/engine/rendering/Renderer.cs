namespace Fangfield.Engine;

/// <summary>Something that cameras see while it is enabled. Without a window it is never asked to draw.</summary>
public abstract class Renderer : Component
{
    public abstract void Draw(RenderFrame frame);
}
