namespace Fangfield.Engine;

/// <summary>The words that layouts are written in. Each returns its part, so that they chain.</summary>
public static class Placement
{
    extension<T>(T part)
        where T : IUiPart
    {
        public T Named(string name) => part.Set(view => view.Name = name);

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Sized(float side) => part.Sized(side, side);

        public T Wide(float width) => part.Set(view => view.Width = width);

        public T Tall(float height) => part.Set(view => view.Height = height);

        /// <summary>Keeps its own size at an anchor of its room, moved x to the right and y up.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) =>
            part.Set(view => (view.Anchor, view.Offset) = (anchor, new Vector2(x, y)));

        /// <summary>At an anchor of the whole parent, taking no room: badges, ribbons, close buttons.</summary>
        public T Floating(Vector2 anchor, float x = 0f, float y = 0f) => part.Floating().At(anchor, x, y);

        /// <summary>Over the whole parent, taking no room: backgrounds and overlays.</summary>
        public T Floating() => part.Set(view => view.IsFloating = true);

        public T FullWidth() => part.Set(view => (view.Width, view.FillsWidth) = (null, true));

        public T FullHeight() => part.Set(view => (view.Height, view.FillsHeight) = (null, true));

        /// <summary>Takes a share of the room left in its row or column. Give it no fixed length that way.</summary>
        public T Growing(float share = 1f) => part.Set(view => view.Grow = share);

        /// <summary>A part drawn for one size, scaled to whatever room it gets.</summary>
        public T ScaledToFit() => part.Set(view => view.ScalesToFit = true);

        public T Padded(float all) => part.Padded(all, all);

        public T Padded(float across, float down) => part.Padded(across, down, across, down);

        public T Padded(float left, float top, float right, float bottom) =>
            part.Set(view => view.Padding = new Edges(left, top, right, bottom));

        public T Inset(float all) => part.Inset(all, all);

        public T Inset(float across, float down) => part.Inset(across, down, across, down);

        /// <summary>Leaves a margin round the part.</summary>
        public T Inset(float left, float top, float right, float bottom) =>
            part.Set(view => view.Margin = new Edges(left, top, right, bottom));

        /// <summary>Where a row's or column's children sit in spare room: 0 at the start, 1 at the end.</summary>
        public T Justified(float share) => part.Set(view => view.Justify = share);

        /// <summary>Anticlockwise, in degrees.</summary>
        public T Turned(float angle) => part.Set(view => view.LocalRotation = Quaternion.Euler(0f, 0f, angle));

        public T Faded(float alpha) => part.Set(view => view.Alpha = alpha);

        public T Hidden() => part.Set(view => view.SetActive(false));

        public T Clipped() => part.Set(view => view.ClipsChildren = true);

        public T Blocking() => part.Set(view => view.BlocksPointer = true);

        /// <summary>Appends children.</summary>
        public T Holding(params IEnumerable<IUiPart?> children) => part.Set(view => view.With(children));

        public T Set(Action<UiNode> change)
        {
            change(part.View);
            return part;
        }
    }

    /// <summary>Shows or hides a component's node.</summary>
    public static void SetActive(this Component component, bool isActive) => component.Node.SetActive(isActive);
}
