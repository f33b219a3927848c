using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Fangfield.Content;

/// <summary>
/// Draws an SVG as a <see cref="SpriteFile"/>. The root's width and height (else its viewBox) give the size in canvas
/// units, and its data-border the width of the nine-slice border.
/// </summary>
public static class SvgBaker
{
    /// <summary>The canvas is 1080 units wide, and a 4K portrait window 2160 pixels.</summary>
    private const float PixelsPerUnit = 2;

    /// <summary>Small icons are also shown large, so none is baked with fewer pixels along its longer side.</summary>
    private const float LeastPixels = 320;

    private const int CompressionLevel = 4;

    /// <param name="palette">An SVG whose definitions the drawing may refer to as if they were its own.</param>
    public static byte[] Bake(string svg, string palette)
    {
        var root = XElement.Parse(svg);
        AddDefinitions(root, XElement.Parse(palette));
        var size = SizeOf(root);
        var border = Numbers(root, "data-border").SingleOrDefault();
        var scale = border == 0 ? Math.Max(PixelsPerUnit, LeastPixels / Math.Max(size.X, size.Y)) : PixelsPerUnit;
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);
        return SpriteFile.Encode(size, border, Draw(root, size, scale));
    }

    private static void AddDefinitions(XElement root, XElement palette)
    {
        var ownIds = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var shared = palette.Elements().Elements().Where(it => !ownIds.Contains((string?)it.Attribute("id") ?? ""));
        root.AddFirst(new XElement(palette.Name.Namespace + "defs", shared));
    }

    private static byte[] Draw(XElement root, Vector2 size, float scale)
    {
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("The SVG cannot be drawn.");
        using var bitmap = new SKBitmap((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        canvas.DrawPicture(picture);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, CompressionLevel))!;
        return png.ToArray();
    }

    private static Vector2 SizeOf(XElement root) =>
        (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var width], [var height], _) => new(width, height),
            (_, _, [_, _, var width, var height]) => new(width, height),
            _ => throw new InvalidDataException("The SVG needs a width and height, or a viewBox."),
        };

    private static float[] Numbers(XElement root, string attribute) =>
        Array.ConvertAll(
            ((string?)root.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
}
