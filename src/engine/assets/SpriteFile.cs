using System.Runtime.InteropServices;

namespace Fangfield.Engine;

/// <summary>A baked sprite: its size and nine-slice border in canvas units, followed by a PNG of higher resolution.</summary>
public static class SpriteFile
{
    public const string Extension = ".sprite";

    private const int HeaderLength = 3 * sizeof(float);

    public static byte[] Encode(Vector2 size, float border, ReadOnlySpan<byte> png) =>
        [.. MemoryMarshal.AsBytes<float>([size.X, size.Y, border]), .. png];

    public static Sprite Decode(string name, byte[] file)
    {
        var header = MemoryMarshal.Cast<byte, float>(file.AsSpan(0, HeaderLength));
        return new Sprite(name, new Vector2(header), header[2]);
    }

    public static byte[] ImageOf(byte[] file) => file[HeaderLength..];
}
