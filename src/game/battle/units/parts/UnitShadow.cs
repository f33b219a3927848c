namespace Fangfield.Game;

/// <summary>A fighter's blob shadow, which stays on the ground however high the body flies, leaps or is carried.</summary>
/// <param name="outline">For a large body, the model whose footprint the shadow takes.</param>
public sealed class UnitShadow(float bodyRadius, Model? outline) : Renderer
{
    private const float Spread = 1.05f;

    public override void Draw(RenderFrame frame)
    {
        if (outline is null)
            frame.Shadow(Node.Position.WithY(0), bodyRadius * Spread * Node.WorldScale.X);
        else
            frame.Shadow(outline, Node.Matrix with { M42 = 0 });
    }
}
