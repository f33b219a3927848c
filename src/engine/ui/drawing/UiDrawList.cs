namespace Fangfield.Engine;

/// <summary>The interface of one frame, back to front, as the host draws it. Shapes carry their own soft edges.</summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<UiGlyph> Glyphs { get; } = [];
    public List<UiCommand> Commands { get; } = [];

    /// <summary>Canvas units per pixel of the window, set by the host: the width of a soft edge.</summary>
    public float PixelSize { get; set; } = 2f;

    /// <summary>Something opaque fills the canvas, so the world behind it need not be drawn.</summary>
    public bool HidesWorld { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Glyphs.Clear();
        Commands.Clear();
        HidesWorld = false;
    }
}
