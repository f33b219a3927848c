namespace Fangfield.Engine;

/// <summary>One step of drawing the interface, cut to <paramref name="Clip"/>.</summary>
/// <param name="Start">The first of its indices or glyphs in the <see cref="UiDrawList"/>.</param>
public readonly record struct UiCommand(UiCommand.Kinds Kind, Rect Clip, int Start, int Count)
{
    public enum Kinds
    {
        /// <summary>Triangles of either winding, textured by <see cref="Sprite"/> or plain.</summary>
        Triangles,

        /// <summary>Glyphs in <see cref="Face"/>: all their outlines first, then all their fills.</summary>
        Text,

        /// <summary>What the camera on <see cref="StageCamera"/> sees, drawn into <see cref="Area"/>.</summary>
        Stage,
    }

    public Sprite? Sprite { get; init; }
    public FontFace Face { get; init; }

    /// <summary>Picks among the Chinese and Japanese forms of a character; null for the current language.</summary>
    public string? Language { get; init; }

    public Node? StageCamera { get; init; }
    public Rect Area { get; init; }
    public float Alpha { get; init; }
}
