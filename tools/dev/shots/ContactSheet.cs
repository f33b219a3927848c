using SkiaSharp;

namespace Fangfield.Dev;

/// <summary>A large picture that smaller ones are pasted onto, with captions.</summary>
public sealed class ContactSheet : IDisposable
{
    private const int CaptionSize = 15;

    private readonly SKCanvas _canvas;
    private readonly SKFont _font = new(
        SKTypeface.FromData(SKData.CreateCopy(Assets.Read(AssetLabels.Font, FontNames.SemiBold))),
        CaptionSize
    );
    private readonly SKPaint _ink = new() { Color = new SKColor(0xFF2B1B17), IsAntialias = true };

    public ContactSheet(int width, int height)
    {
        Picture = new SKBitmap(width, height);
        _canvas = new SKCanvas(Picture);
        _canvas.Clear(new SKColor(0xFFFFF4DC));
    }

    public SKBitmap Picture { get; }

    /// <summary>Pastes the picture with its top left corner at (x, y), and disposes it.</summary>
    public void Paste(SKBitmap picture, int x, int y, string caption = "")
    {
        using (picture)
        using (var image = SKImage.FromBitmap(picture))
            _canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        _canvas.DrawText(caption, x + 4, y + CaptionSize, SKTextAlign.Left, _font, _ink);
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _font.Dispose();
        _ink.Dispose();
        Picture.Dispose();
    }
}
