namespace Fangfield.Engine;

/// <summary>Shows a model at its node, posed by the <see cref="Animator"/> on that node or the nearest one above it.</summary>
public sealed class ModelRenderer : Renderer
{
    /// <summary>Left unset, the animator's model is shown.</summary>
    public Model? Model { get; set; }

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Draws a blob shadow of the model's size at its feet; for what leaves the ground, see <see cref="BlobShadow"/>.</summary>
    public bool CastsShadow { get; set; }

    public override void Draw(RenderFrame frame)
    {
        var animator = Node.GetInParents<Animator>();
        if ((Model ?? animator?.Model) is not { } model)
            return;

        var transform = Node.Matrix;
        frame.Model(model, transform, Material, animator?.Model == model ? animator.Pose : default);
        if (CastsShadow)
            frame.Shadow(model, transform);
    }
}
