/*
 * Splits each page, a square texture, into horizontal shelves that fill from left to right. Add
 * paints a picture into a bitmap in memory, has Reserve find it a place on the first page with
 * room, uploads it there and returns its texture coordinates. Single pictures are not removed:
 * only Clear frees space, and it disposes the textures, so regions handed out earlier must be
 * dropped with it.
 */
using SkiaSharp;

namespace Fangfield.Desktop;

/// <summary>Packs sprites, glyphs and portraits into a few large textures as they are first drawn.</summary>
internal sealed class Atlas
{
    /// <summary>
    /// With a gutter on both sides, a picture of this side fills a page exactly: 2046 + 2 = 2048.
    /// Callers must stay within it.
    /// </summary>
    public const int LargestSide = PageSize - 2 * Gutter;

    private const int PageSize = 2048;
    private const int PagesWorthKeeping = 4;
    /// <summary>
    /// Linear filtering at a picture's edge reads the next texel, which this border keeps from
    /// being a neighbour's.
    /// </summary>
    private const int Gutter = 1;
    private const int ShelfStep = 8;

    private readonly List<Page> _pages = [];

    /// <summary>It is time to start afresh with just what is on the screen now.</summary>
    public bool IsCluttered => _pages.Count > PagesWorthKeeping;

    /// <summary>Adds a picture that <paramref name="paint"/> draws from (0, 0) to (width, height), y down.</summary>
    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(
            width + 2 * Gutter,
            height + 2 * Gutter,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            paint(canvas);
        }

        var (page, x, y) = Reserve(bitmap.Width, bitmap.Height);
        page.Texture.Write<byte>(x, y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        // Texture rows run downwards here, so the bottom left has the larger y and the extent goes
        // up by a negative height. A picture of 100 by 50 reserved at (0, 0) starts at (1, 51) and
        // extends by (100, -50), all over 2048.
        var bottomLeft = new Vector2(x + Gutter, y + Gutter + height);
        return new TextureRegion(page.Texture, bottomLeft / PageSize, new Vector2(width, -height) / PageSize);
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
    }

    private (Page Page, int X, int Y) Reserve(int width, int height)
    {
        // Rounding up to steps of 8 lets pictures of similar height share a shelf: 33 becomes 40.
        // The cap means that a new page can take the shelf, which ends the loop below.
        height = Math.Min(PageSize, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new Page());
            if (_pages[i].ShelfFor(width, height) is { } shelf)
            {
                shelf.Used += width;
                return (_pages[i], shelf.Used - width, shelf.Top);
            }
        }
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Used { get; set; }
    }

    private sealed class Page
    {
        private readonly List<Shelf> _shelves = [];
        private int _used;

        public GpuTexture Texture { get; } = GpuTexture.ForColors(PageSize, PageSize);

        public Shelf? ShelfFor(int width, int height)
        {
            // A shelf may be at most half as high again as the picture, so that low pictures do
            // not waste tall shelves: a height of 40 accepts shelves from 40 to 60. Otherwise a
            // new shelf opens below the last, if the page has the height left.
            var snug = _shelves.Find(shelf =>
                shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize
            );
            if (snug != null || _used + height > PageSize)
                return snug;

            _shelves.Add(new Shelf(_used, height));
            _used += height;
            return _shelves[^1];
        }
    }
}
