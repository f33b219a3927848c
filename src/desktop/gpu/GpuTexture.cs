/*
 * Wraps one GL texture that is allocated at a fixed size without contents and then filled by
 * rectangles through Write. The two factories pair a format with a filter: colours blend between
 * texels, while numbers are read just as stored. That format also decides how many bytes Write and
 * Read move.
 */
using PixelFormat = Raylib_cs.PixelFormat;

namespace Fangfield.Desktop;

/// <summary>A texture of four bytes or four floats a texel, without mipmaps.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly PixelFormat _format;

    private GpuTexture(int width, int height, PixelFormat format, int filter)
    {
        (Width, Height, _format) = (width, height, format);
        Id = Rlgl.LoadTexture(null, width, height, format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    public static GpuTexture ForColors(int width, int height) =>
        new(width, height, PixelFormat.UncompressedR8G8B8A8, Rlgl.TEXTURE_FILTER_LINEAR);

    public static GpuTexture ForNumbers(int width, int height) =>
        new(width, height, PixelFormat.UncompressedR32G32B32A32, Rlgl.TEXTURE_FILTER_NEAREST);

    public void Bind() => Rlgl.EnableTexture(Id);

    /// <summary>
    /// The span must cover width * height texels in the texture's format, whatever T is: 4 bytes
    /// each for colours, 16 for numbers.
    /// </summary>
    public void Write<T>(int x, int y, int width, int height, ReadOnlySpan<T> texels)
        where T : unmanaged
    {
        fixed (T* data = texels)
            Rlgl.UpdateTexture(Id, x, y, width, height, _format, data);
    }

    /// <summary>Copies every texel out, row 0 first.</summary>
    public void Read(Span<byte> destination)
    {
        var texels = Rlgl.ReadTexturePixels(Id, Width, Height, _format);
        // The destination sets the length, so it must not exceed the texture: 10 by 10 colours are
        // 400 bytes.
        new ReadOnlySpan<byte>(texels, destination.Length).CopyTo(destination);
        Raylib.MemFree(texels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
