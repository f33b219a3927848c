/*
 * Measures and places a node's children as a stack, row, column or grid. Measuring takes the width
 * inside the padding and returns the size the children ask for; placing starts from the node's
 * settled size and gives each child a rectangle. Both passes gather the children afresh and share
 * the helpers for lengths, cells and row heights, so a rule changed in one must hold in the other,
 * or the room asked for no longer fits what is placed. Y points up, so columns and grids run down
 * from the top edge.
 */
namespace Fangfield.Engine;

public sealed partial class UiNode
{
    private Vector2 MeasureChildren(float width)
    {
        using var flow = CollectFlow();
        var items = flow.Items;
        // The sums below count one gap fewer than there are items, so an empty node would
        // otherwise ask for minus one gap.
        if (items.Count == 0)
            return Vector2.Zero;
        return Arrangement switch
        {
            Arrangement.Row => MeasureRow(items, width),
            Arrangement.Column => MeasureColumn(items, width),
            Arrangement.Grid => MeasureGrid(items, width),
            _ => MeasureStack(items, width),
        };
    }

    /// <summary>
    /// PlaceIn calls this once _size is set, since ArrangedRect is built from it and is relative to
    /// the node's pivot.
    /// </summary>
    private void ArrangeChildren()
    {
        var room = Padding.Shrink(ArrangedRect);
        using var flow = CollectFlow();
        switch (Arrangement)
        {
            case Arrangement.Row:
                ArrangeRow(flow.Items, room);
                break;
            case Arrangement.Column:
                ArrangeColumn(flow.Items, room);
                break;
            case Arrangement.Grid:
                ArrangeGrid(flow.Items, room);
                break;
            default:
                foreach (var child in flow.Items)
                    child.Stack(room);
                break;
        }
        for (int i = 0; i < ChildCount; i++)
        {
            if (this[i] is UiNode { IsActiveSelf: true, IsFloating: true } floating)
                floating.Stack(ArrangedRect);
        }
    }

    /// <summary>
    /// The caller owns the rented list and must dispose it, as both callers do with using. Children
    /// left out here add neither length nor a gap.
    /// </summary>
    private ScratchList<UiNode> CollectFlow()
    {
        var flow = ScratchList<UiNode>.Rent();
        for (int i = 0; i < ChildCount; i++)
        {
            if (this[i] is UiNode { TakesRoom: true } child)
                flow.Items.Add(child);
        }
        return flow;
    }

    private static Vector2 MeasureStack(List<UiNode> items, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in items)
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    private Vector2 MeasureRow(List<UiNode> items, float width)
    {
        Span<float> widths = stackalloc float[items.Count];
        ShareLength(items, widths, width, isRow: true, float.PositiveInfinity);
        var size = new Vector2(Gap * (items.Count - 1), 0f);
        // Each height is measured at the width the child ends up with, since narrowed content may
        // grow taller.
        for (int i = 0; i < items.Count; i++)
            size = new Vector2(size.X + widths[i], MathF.Max(size.Y, items[i].Measure(widths[i]).Y));
        return size;
    }

    private Vector2 MeasureColumn(List<UiNode> items, float width)
    {
        // Starting one gap short leaves gaps only between items: heights 20 and 30 with a gap of 5
        // give -5 + 25 + 35 = 55.
        float height = -Gap;
        foreach (var item in items)
            height += item.Measure(width).Y + Gap;
        return new Vector2(MeasureStack(items, width).X, height);
    }

    // A cell is as wide as the room allows, and an item too wide for it is shrunk to it.
    private Vector2 MeasureGrid(List<UiNode> items, float width)
    {
        var reach = ReachOf(items);
        float cell = CellWidth(width - reach.Size.X, Columns);
        float height = -Gap;
        for (int first = 0; first < items.Count; first += Columns)
            height += RowHeight(items, first, Columns, cell) + Gap;
        // Each column counts as wide as the widest item, even with fewer items than columns. The
        // cap is for items that ArrangeGrid will scale down to the cell.
        float widest = MathF.Min(MeasureStack(items, cell).X, cell);
        return new Vector2((widest + Gap) * Columns - Gap, height) + reach.Size;
    }

    private void ArrangeRow(List<UiNode> items, Rect room)
    {
        Span<float> widths = stackalloc float[items.Count];
        float x = room.X + ShareLength(items, widths, room.Width, isRow: true, float.PositiveInfinity) * Justify;
        for (int i = 0; i < items.Count; i++)
        {
            items[i].PlaceIn(room with { X = x, Width = widths[i] }, fillsWidth: true, fillsHeight: false);
            x += widths[i] + Gap;
        }
    }

    private void ArrangeColumn(List<UiNode> items, Rect room)
    {
        Span<float> heights = stackalloc float[items.Count];
        float top = room.Top - ShareLength(items, heights, room.Height, isRow: false, room.Width) * Justify;
        for (int i = 0; i < items.Count; i++)
        {
            items[i]
                .PlaceIn(
                    room with
                    {
                        Y = top - heights[i],
                        Height = heights[i],
                    },
                    items[i].Anchor is null,
                    fillsHeight: true
                );
            top -= heights[i] + Gap;
        }
    }

    private void ArrangeGrid(List<UiNode> items, Rect room)
    {
        room = ReachOf(items).Shrink(room);
        float cell = CellWidth(room.Width, Columns);
        float top = room.Top;
        for (int first = 0; first < items.Count; first += Columns)
        {
            int count = Math.Min(Columns, items.Count - first);
            float height = RowHeight(items, first, Columns, cell);
            // A last row that is not full moves by its share of the cells it lacks: 2 items in 4
            // columns, with cells of 50, a gap of 10 and Justify 0.5, start 2 * 60 * 0.5 = 60
            // further right.
            float left = room.X + (Columns - count) * (cell + Gap) * Justify;
            for (int i = 0; i < count; i++)
                items[first + i]
                    .Stack(new Rect(left + i * (cell + Gap), top - height, cell, height), shrinksToFit: true);
            top -= height + Gap;
        }
    }

    private float CellWidth(float width, int columns) => (width - Gap * (columns - 1)) / columns;

    private static float RowHeight(List<UiNode> items, int first, int columns, float cell)
    {
        float height = 0f;
        for (int i = first; i < Math.Min(first + columns, items.Count); i++)
        {
            var item = items[i];
            // Only the item is scaled, not its margin, which matches PlaceIn: 200 by 60 without a
            // margin, in a cell of 100, is halved and takes a height of 30.
            var margin = item.Margin.Size;
            var size = item.Measure(cell) - margin;
            height = MathF.Max(height, size.Y * ShrinkToFit(size.X, cell - margin.X) + margin.Y);
        }
        return height;
    }

    /// <summary>The most that any item reaches past each side of its cell.</summary>
    private static Edges ReachOf(List<UiNode> items)
    {
        var most = default(Edges);
        foreach (var item in items)
        {
            var reach = item.Reach;
            most = new Edges(
                MathF.Max(most.Left, reach.Left),
                MathF.Max(most.Top, reach.Top),
                MathF.Max(most.Right, reach.Right),
                MathF.Max(most.Bottom, reach.Bottom)
            );
        }
        return most;
    }

    /// <summary>Shares the length of a row or column among its children and returns what is left over.</summary>
    private float ShareLength(List<UiNode> items, Span<float> lengths, float length, bool isRow, float measureWidth)
    {
        bool isBounded = float.IsFinite(length);
        float spare = length - Gap * (items.Count - 1);
        float growth = 0f;
        float shrinkable = 0f;
        for (int i = 0; i < items.Count; i++)
        {
            var child = items[i];
            // In a bounded length a growing child starts from nothing and gets only spare room; in
            // an unbounded one there is nothing to share, so it counts at its natural length.
            lengths[i] = child.Grow > 0f && isBounded ? 0f : child.Measure(measureWidth)[isRow ? 0 : 1];
            spare -= lengths[i];
            growth += child.Grow;
            shrinkable += child.CanShrink(isRow) ? lengths[i] : 0f;
        }
        // This also keeps zero out of the divisions below. The result is negative when the
        // children overflow and none can shrink, and infinite for an unbounded length, where
        // MeasureRow ignores it.
        if (!isBounded || (spare >= 0f ? growth : shrinkable) == 0f)
            return spare;

        // With a length of 100 and no gaps, a fixed 80 and a shrinkable 40 leave -20, so the
        // second is scaled by 1 - 20 / 40 to 20. The floor of 0 keeps lengths from turning
        // negative when the overflow exceeds all that can shrink.
        for (int i = 0; i < items.Count; i++)
        {
            if (spare >= 0f)
                lengths[i] += spare * items[i].Grow / growth;
            else if (items[i].CanShrink(isRow))
                lengths[i] *= MathF.Max(0f, 1f + spare / shrinkable);
        }
        return 0f;
    }

    // Text gives way across; down a column only what scrolls can.
    private bool CanShrink(bool isRow) => isRow ? Width is null : Height is null && ClipsChildren;
}
