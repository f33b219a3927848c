namespace Fangfield.Engine;

public sealed partial class UiNode
{
    private Vector2 _size;
    private bool _needsArranging = true;
    private (float Width, Vector2 Size)? _measured;
    private Vector2? _measuredUnbounded;
    private bool _isShrunk;

    /// <summary>Null leaves the width to the content or the parent.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Caps a height that comes from the content.</summary>
    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Lays this point of the node on the same point of the room that its parent gives it.</summary>
    public Vector2? Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Moves the resting place; x to the right, y up.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point that the node turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Engine.Anchor.Center;

    public Edges Margin
    {
        get;
        set => Change(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far what the node draws stands out past its rectangle, as a badge on a corner does. A grid keeps
    /// its items' reach inside its own room, so that a list which clips at its edges cuts none of it.</summary>
    public Edges Reach
    {
        get;
        set => Change(ref field, value);
    }

    public bool FillsWidth
    {
        get;
        set => Change(ref field, value);
    }
    public bool FillsHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The node's share of the room left over in a row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes no room in its parent, and is placed as in a stack, over the padding too.</summary>
    public bool IsFloating
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps its own size and is scaled to fit its room.</summary>
    public bool ScalesToFit
    {
        get;
        set => Change(ref field, value);
    }

    public Arrangement Arrangement
    {
        get;
        set => Change(ref field, value);
    }
    public float Gap
    {
        get;
        set => Change(ref field, value);
    }
    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Where the children sit in spare room along a row or column: 0 at the start, 1 at the end.</summary>
    public float Justify
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size after layout. Setting it fixes both width and height.</summary>
    public Vector2 Size
    {
        get
        {
            SettleOrigin();
            return _size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    private bool TakesRoom => IsActiveSelf && !IsFloating;

    /// <summary>For components whose natural size has changed.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent as UiNode)
            (node._needsArranging, node._measured, node._measuredUnbounded) = (true, null, null);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnParentChanged() => InvalidateLayout();

    protected override void SettleOrigin()
    {
        if (Parent is not UiNode parent)
        {
            if (_needsArranging)
                PlaceIn(Screen.Bounds, fillsWidth: true, fillsHeight: true);
            return;
        }
        parent.SettleOrigin();
        // Hidden nodes are laid out only when somebody asks about them.
        if (!IsActiveSelf)
            Stack(parent.Padding.Shrink(parent.ArrangedRect));
    }

    private static float ShrinkToFit(float width, float room) => width > room ? room / width : 1f;

    private Rect ArrangedRect => Rect.FromCorners(-Pivot * _size, (Vector2.One - Pivot) * _size);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    /// <summary>The size that the node asks for, margin included.</summary>
    private Vector2 Measure(float room)
    {
        if (float.IsInfinity(room))
            return _measuredUnbounded ??= MeasureAfresh(room);
        if (_measured?.Width != room)
            _measured = (room, MeasureAfresh(room));
        return _measured.Value.Size;
    }

    private Vector2 MeasureAfresh(float room)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Size;
        float inner = (Width ?? room - Margin.Size.X) - Padding.Size.X;
        var content = Vector2.Max(MeasureChildren(inner), Get<IMeasurable>()?.Measure(inner) ?? default) + Padding.Size;
        return new Vector2(Width ?? content.X, Height ?? MathF.Min(content.Y, MaxHeight)) + Margin.Size;
    }

    private void Stack(Rect room, bool shrinksToFit = false) =>
        PlaceIn(room, fillsWidth: Anchor is null, fillsHeight: Anchor is null, shrinksToFit);

    /// <param name="shrinksToFit">Scales a node wider than its room down to the room's width, as a grid's cell asks.</param>
    private void PlaceIn(Rect room, bool fillsWidth, bool fillsHeight, bool shrinksToFit = false)
    {
        var inner = Margin.Shrink(room);
        float width =
            Width ?? (fillsWidth || FillsWidth ? inner.Width : Measure(float.PositiveInfinity).X - Margin.Size.X);
        float height =
            Height ?? (fillsHeight || FillsHeight ? inner.Height : Measure(width + Margin.Size.X).Y - Margin.Size.Y);
        var size = new Vector2(width, height);
        var anchor = Anchor ?? Engine.Anchor.Center;
        float scale = 1f;
        if (ScalesToFit)
        {
            scale = MathF.Min(inner.Width / width, inner.Height / height);
            LocalScale = new Vector3(scale);
        }
        else if (_isShrunk || shrinksToFit && width > inner.Width)
        {
            // Taken out of the cell, it is drawn at its own size again.
            scale = shrinksToFit ? ShrinkToFit(width, inner.Width) : 1f;
            LocalScale = new Vector3(scale);
            _isShrunk = scale < 1f;
        }
        Origin = (inner.At(anchor) + size * scale * (Pivot - anchor) + Offset).ToVector3();

        if (!_needsArranging && size == _size)
            return;
        _size = size;
        _needsArranging = false;
        ArrangeChildren();
    }
}
