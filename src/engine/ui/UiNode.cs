namespace Fangfield.Engine;

/// <summary>
/// A rectangle of the interface. Layout gives it a size and a resting place; <see cref="Node.LocalPosition"/> is an
/// offset from that place, free for tweens, and <see cref="Node.Position"/> is its pivot on the screen. Layout is
/// brought up to date whenever either is read, so nothing needs rebuilding by hand.
/// </summary>
public sealed partial class UiNode : Node, IUiPart
{
    public UiNode(string name = "")
        : base(name) => Layer = Layer.UI;

    public UiNode View => this;

    /// <summary>The opacity of the whole subtree.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>False makes every button, toggle and slider below deaf; they still block the pointer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>The pointer stops here. A node with a <see cref="PointerHandler"/> always blocks.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Children are drawn and hit only inside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The subtree is drawn and hit above everything else on its canvas.</summary>
    public bool IsLifted { get; set; }

    /// <summary>Draws the subtree without colour.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>
    /// A colour that lies over the subtree as a sheet of it would: every colour drawn below goes towards it by its
    /// alpha. It darkens a part as a dim layer over it would, without one, which may lie only under it.
    /// </summary>
    public Color Veil { get; set; }

    /// <summary>A promise that this node paints its whole rectangle, which spares drawing what it covers.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>A scale for drawing only, with which a pressed control shrinks.</summary>
    internal float Squash { get; set; } = 1f;

    /// <summary>The rectangle about the pivot, in the node's own units.</summary>
    public Rect Rect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, _size.X, _size.Y);

    public Rect ScreenRect => Rect.FromCorners(ToWorld(Rect.Min.ToVector3()).XY, ToWorld(Rect.Max.ToVector3()).XY);

    internal bool AcceptsInput => IsInteractable && Parent is not UiNode { AcceptsInput: false };

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint.ToVector3()).XY);

    /// <summary>Appends children; nulls are skipped, for parts that a layout leaves out.</summary>
    public UiNode With(params IEnumerable<IUiPart?> children)
    {
        foreach (var child in children)
            child?.View.SetParent(this);
        return this;
    }
}
