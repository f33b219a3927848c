using System.Runtime.InteropServices;

namespace Fangfield.Game;

/// <summary>
/// Components in the order of their arrival, searchable by position. The tree is balanced, and built only when a
/// search finds it out of date, so a hundred deaths in one frame cost one rebuild.
/// </summary>
public sealed class KdTree<T> : IReadOnlyList<T>
    where T : Component
{
    private readonly List<T> _items = [];

    /// <summary>
    /// The middle entry of any range splits it: by z at even depths and by x at odd ones. An entry names its item by
    /// its place in the arrival order: holding no reference, it is moved about without the collector's bookkeeping.
    /// </summary>
    private readonly List<(Vector3 Position, int Item)> _nodes = [];
    private bool _isStale;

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
            if (!ReferenceEquals(_items[i], item))
                continue;
            _items.RemoveAt(i);
            _isStale = true;
        }
    }

    public void Clear()
    {
        _items.Clear();
        _isStale = true;
    }

    /// <summary>Tells the tree that its items have moved.</summary>
    public void UpdatePositions() => _isStale = true;

    public T? FindClosest(Vector3 position)
    {
        if (_isStale)
            Rebuild();
        (int Item, float DistanceSquared) best = (-1, float.MaxValue);
        Search(CollectionsMarshal.AsSpan(_nodes), position, byX: false, ref best);
        return best.Item < 0 ? null : _items[best.Item];
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static float Along(Vector3 position, bool byX) => byX ? position.X : position.Z;

    private static void Search(
        Span<(Vector3 Position, int Item)> nodes,
        Vector3 position,
        bool byX,
        ref (int Item, float DistanceSquared) best
    )
    {
        if (nodes.IsEmpty)
            return;
        int middle = nodes.Length / 2;
        float distanceSquared = Vector3.DistanceSquared(nodes[middle].Position, position);
        if (distanceSquared < best.DistanceSquared)
            best = (nodes[middle].Item, distanceSquared);
        float side = Along(position, byX) - Along(nodes[middle].Position, byX);
        Search(side < 0 ? nodes[..middle] : nodes[(middle + 1)..], position, !byX, ref best);
        if (side * side < best.DistanceSquared)
            Search(side < 0 ? nodes[(middle + 1)..] : nodes[..middle], position, !byX, ref best);
    }

    private static void Split(Span<(Vector3 Position, int Item)> nodes, bool byX)
    {
        if (nodes.Length < 2)
            return;
        int middle = nodes.Length / 2;
        SelectMedian(nodes, byX);
        Split(nodes[..middle], !byX);
        Split(nodes[(middle + 1)..], !byX);
    }

    /// <summary>Hoare's selection: afterwards nothing before the middle entry is larger, and nothing after it smaller.</summary>
    private static void SelectMedian(Span<(Vector3 Position, int Item)> nodes, bool byX)
    {
        int middle = nodes.Length / 2;
        for (int first = 0, last = nodes.Length - 1; first < last; )
        {
            float pivot = Along(nodes[middle].Position, byX);
            int low = first,
                high = last;
            while (low <= high)
            {
                while (Along(nodes[low].Position, byX) < pivot)
                    low++;
                while (Along(nodes[high].Position, byX) > pivot)
                    high--;
                if (low > high)
                    break;
                (nodes[low], nodes[high]) = (nodes[high], nodes[low]);
                (low, high) = (low + 1, high - 1);
            }
            first = high < middle ? low : first;
            last = low > middle ? high : last;
        }
    }

    private void Rebuild()
    {
        _isStale = false;
        _nodes.Clear();
        for (int i = 0; i < _items.Count; i++)
            _nodes.Add((_items[i].Node.Position, i));
        Split(CollectionsMarshal.AsSpan(_nodes), byX: false);
    }
}
