using Fangfield.Desktop;
using SkiaSharp;

namespace Fangfield.Dev;

/// <summary>Draws and saves the pictures of one <see cref="IShots"/>.</summary>
/// <param name="wanted">Parts of the names asked for; none means all.</param>
public sealed class Studio(FramePainter painter, string folder, string[] wanted, string language, int height)
{
    public FramePainter Painter => painter;

    /// <summary>The language that the pictures are to be in.</summary>
    public string Language => language;

    public bool Wants(string name) =>
        wanted.Length == 0 || wanted.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>Gives a world of the caller's own the real fonts. Call before its first frame.</summary>
    public void Serve(World world) => painter.Serve(world);

    /// <summary>Saves the current world's frame, if it is wanted.</summary>
    public void Save(string name)
    {
        if (!Wants(name))
            return;
        using var picture = painter.Capture(height);
        Save(name, picture);
    }

    public void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = picture
            .PeekPixels()
            .Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
