namespace Fangfield.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(X, Y, Width, Height);
    }

    /// <summary>Binds the surface and clears its whole framebuffer, depth included.</summary>
    public void Clear(Color color)
    {
        Bind();
        var bytes = Rgba.Premultiplied(color);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, bytes.A);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Clears only this rectangle of the framebuffer, depth included, and leaves it bound.</summary>
    public void ClearInside(Color color)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X, Y, Width, Height);
        Clear(color);
        Rlgl.DisableScissorTest();
    }
}
