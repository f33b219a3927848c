namespace Fangfield.Desktop;

/// <summary>Where a picture lies in a texture: the coordinates of its bottom left corner, and the way to its top right.</summary>
internal readonly record struct TextureRegion(GpuTexture? Texture, Vector2 Origin, Vector2 Extent)
{
    /// <summary>No picture: the vertices' colour alone.</summary>
    public static TextureRegion Plain => new(null, -Vector2.One, Vector2.Zero);

    public static TextureRegion Of(RenderTarget target) => new(target.Texture, Vector2.Zero, Vector2.One);

    /// <summary>The texture coordinates of a point of the picture, given from 0 to 1 with y up.</summary>
    public Vector2 At(float x, float y) => Origin + Extent * new Vector2(x, y);
}
