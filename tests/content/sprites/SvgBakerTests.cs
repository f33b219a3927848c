using SkiaSharp;

namespace Fangfield.Content.Tests;

public sealed class SvgBakerTests
{
    [Fact]
    public void A_sprite_keeps_its_size_and_border_at_twice_the_pixels_and_may_use_the_palette()
    {
        const string Palette = """
            <svg xmlns="http://www.w3.org/2000/svg"><defs><style>.sea { fill: #0000FF }</style></defs></svg>
            """;
        const string Drawing = """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="40" viewBox="0 0 6 4" data-border="12">
              <rect class="sea" x="3" width="3" height="4"/>
            </svg>
            """;

        var file = SvgBaker.Bake(Drawing, Palette);
        using var image = SKBitmap.Decode(SpriteFile.ImageOf(file));

        Assert.Equal(new Sprite("sea", new Vector2(60, 40), 12), SpriteFile.Decode("sea", file));
        Assert.Equal((120, 80), (image.Width, image.Height));
        Assert.Equal(0, image.GetPixel(59, 40).Alpha);
        Assert.Equal(SKColors.Blue, image.GetPixel(60, 79));
    }
}
