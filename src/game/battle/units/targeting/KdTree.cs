using System.Runtime.InteropServices;

namespace Fangfield.Game;

/// <summary>
/// Components in the order of their arrival, searchable by position. It keeps the name of the battle's target tree,
/// but holds no tree: the units of a side are too few, and searched too seldom between two moves, for a split to pay.
/// Positions are read again only when a search finds them out of date, so a hundred deaths in one frame cost one
/// reading. A search looks at every entry, several at a time. Of two items equally near, the one that arrived first
/// is found.
/// </summary>
public sealed class KdTree<T> : IReadOnlyList<T>
    where T : Component
{
    private readonly List<T> _items = [];

    /// <summary>Where each item stood when the positions were read, in the arrival order, axis by axis.</summary>
    private float[] _xs = [],
        _ys = [],
        _zs = [];

    private bool _isStale = true;

    public int Count => _items.Count;

    public T this[int key] => _items[key];

    public void Add(T item)
    {
        _items.Add(item);
        _isStale = true;
    }

    /// <summary>Removes every entry of the item.</summary>
    public void Remove(T item)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_items[i], item))
            {
                _items.RemoveAt(i);
                _isStale = true;
            }
        }
    }

    public void Clear()
    {
        _items.Clear();
        _isStale = true;
    }

    /// <summary>Tells the index that its items have moved.</summary>
    public void UpdatePositions() => _isStale = true;

    public T? FindClosest(Vector3 position)
    {
        if (_isStale)
            ReadPositions();
        int count = _items.Count,
            item = 0;
        (int Item, float DistanceSquared) best = (-1, float.MaxValue);
        if (Vector.IsHardwareAccelerated && count >= Vector<float>.Count)
            item = ScanInLanes(position, count, ref best);
        for (; item < count; item++)
            Consider(item, DistanceSquared(_xs[item], _ys[item], _zs[item], position), ref best);
        return best.Item < 0 ? null : _items[best.Item];
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The same sum as <see cref="Vector3.DistanceSquared"/>, in the same order, so that ties stay ties.</summary>
    private static float DistanceSquared(float x, float y, float z, Vector3 to)
    {
        float dx = x - to.X,
            dy = y - to.Y,
            dz = z - to.Z;
        return dx * dx + dy * dy + dz * dz;
    }

    private static void Consider(int item, float distanceSquared, ref (int Item, float DistanceSquared) best)
    {
        if (distanceSquared < best.DistanceSquared || (distanceSquared == best.DistanceSquared && item < best.Item))
            best = (item, distanceSquared);
    }

    /// <summary>
    /// Each lane keeps the nearest of every so many items, the earlier of equals; the lanes are then compared like
    /// single items. Returns the first item left for a plain look.
    /// </summary>
    private int ScanInLanes(Vector3 position, int count, ref (int Item, float DistanceSquared) best)
    {
        int width = Vector<float>.Count,
            item = 0;
        Vector<float> x = new(position.X),
            y = new(position.Y),
            z = new(position.Z),
            nearest = new(float.MaxValue);
        Vector<int> items = Vector<int>.Indices,
            nearestItems = Vector<int>.Zero,
            step = new(width);
        for (; item <= count - width; item += width, items += step)
        {
            var dx = new Vector<float>(_xs.AsSpan(item)) - x;
            var dy = new Vector<float>(_ys.AsSpan(item)) - y;
            var dz = new Vector<float>(_zs.AsSpan(item)) - z;
            var distances = dx * dx + dy * dy + dz * dz;
            var isCloser = Vector.LessThan(distances, nearest);
            nearest = Vector.ConditionalSelect(isCloser, distances, nearest);
            nearestItems = Vector.ConditionalSelect(isCloser, items, nearestItems);
        }
        for (int lane = 0; lane < width; lane++)
            Consider(nearestItems[lane], nearest[lane], ref best);
        return item;
    }

    private void ReadPositions()
    {
        _isStale = false;
        var items = CollectionsMarshal.AsSpan(_items);
        if (_xs.Length < items.Length)
            (_xs, _ys, _zs) = (new float[items.Length * 2], new float[items.Length * 2], new float[items.Length * 2]);
        for (int i = 0; i < items.Length; i++)
        {
            var position = items[i].Node.Position;
            (_xs[i], _ys[i], _zs[i]) = (position.X, position.Y, position.Z);
        }
    }
}
