/*
 * Joins a colour texture and a depth renderbuffer in one framebuffer. Drawing goes in through
 * Surface, and the result comes out as Texture for sampling, or through ReadPicture as a bitmap in
 * memory that the caller disposes.
 */
using SkiaSharp;
using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;

namespace Fangfield.Desktop;

/// <summary>A texture to draw into, with a depth buffer. Its row 0 is the bottom of the picture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public RenderTarget(int width, int height)
    {
        Texture = GpuTexture.ForColors(width, height);
        var depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(_framebuffer, Texture.Id, Attachment.ColorChannel0, AttachmentKind.Texture2D, 0);
        Rlgl.FramebufferAttach(_framebuffer, depth, Attachment.Depth, AttachmentKind.Renderbuffer, 0);
    }

    public GpuTexture Texture { get; }

    public Surface Surface => new(_framebuffer, 0, 0, Texture.Width, Texture.Height);

    public SKBitmap ReadPicture()
    {
        var picture = new SKBitmap(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = picture.GetPixelSpan();
        Texture.Read(pixels);

        var row = picture.RowBytes;
        Span<byte> spare = new byte[row];
        // GL hands over the bottom row first but a bitmap starts at the top, so rows swap in place
        // from both ends inwards. Of 5 rows, 0 swaps with 4 and 1 with 3, and row 2 stays.
        for (int top = 0, bottom = pixels.Length - row; top < bottom; top += row, bottom -= row)
        {
            pixels.Slice(top, row).CopyTo(spare);
            pixels.Slice(bottom, row).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
        return picture;
    }

    public void Dispose()
    {
        // This deletes the depth buffer too.
        Rlgl.UnloadFramebuffer(_framebuffer);
        // Deleting a framebuffer leaves its colour texture alive, so that goes separately.
        Texture.Dispose();
    }
}
