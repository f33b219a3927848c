using System.Runtime.InteropServices;

namespace Fangfield.Game;

/// <summary>
/// Components in the order of their arrival, searchable by position. Positions are read again only when a search finds
/// them out of date, so a hundred deaths in one frame cost one reading; the balanced tree is split from them only once
/// enough searches have come to pay for it, and until then a search looks at every entry. Of two items equally near,
/// the one that arrived first is found, whichever way it was searched.
/// </summary>
public sealed class KdTree<T> : IReadOnlyList<T>
    where T : Component
{
    /// <summary>About the number of full scans that cost as much as splitting a few hundred entries.</summary>
    private const int SearchesBeforeSplit = 32;

    private readonly List<T> _items = [];

    /// <summary>
    /// The middle entry of any range splits it: by z at even depths and by x at odd ones. An entry names its item by
    /// its place in the arrival order: holding no reference, it is moved about without the collector's bookkeeping.
    /// A split starts from the last arrangement, which bodies that moved a little leave all but split already.
    /// </summary>
    private readonly List<(Vector3 Position, int Item)> _nodes = [];

    /// <summary>The places, each in the arrival order of its moment, of entered items that left since positions were read.</summary>
    private readonly List<int> _departures = [];

    /// <summary>The items before this place have an entry, once the departures are taken out; the later ones have none yet.</summary>
    private int _entered;
    private bool _isStale;

    /// <summary>Searches since the positions were read; the first few look at every entry, which costs less than a split.</summary>
    private int _searches;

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
            if (i < _entered)
            {
                _departures.Add(i);
                _entered--;
            }
            _isStale = true;
        }
    }

    public void Clear()
    {
        _items.Clear();
        _nodes.Clear();
        _departures.Clear();
        _entered = 0;
        _isStale = true;
    }

    /// <summary>Tells the tree that its items have moved.</summary>
    public void UpdatePositions() => _isStale = true;

    public T? FindClosest(Vector3 position)
    {
        if (_isStale)
            ReadPositions();
        var nodes = CollectionsMarshal.AsSpan(_nodes);
        if (++_searches == SearchesBeforeSplit)
            Split(nodes, byX: false);
        (int Item, float DistanceSquared) best = (-1, float.MaxValue);
        if (_searches < SearchesBeforeSplit)
            Scan(nodes, position, ref best);
        else
            Search(nodes, position, byX: false, ref best);
        return best.Item < 0 ? null : _items[best.Item];
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static float Along(Vector3 position, bool byX) => byX ? position.X : position.Z;

    private static void Scan(
        Span<(Vector3 Position, int Item)> nodes,
        Vector3 position,
        ref (int Item, float DistanceSquared) best
    )
    {
        foreach (var (at, item) in nodes)
        {
            float distanceSquared = Vector3.DistanceSquared(at, position);
            if (distanceSquared < best.DistanceSquared || (distanceSquared == best.DistanceSquared && item < best.Item))
                best = (item, distanceSquared);
        }
    }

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
        if (
            distanceSquared < best.DistanceSquared
            || (distanceSquared == best.DistanceSquared && nodes[middle].Item < best.Item)
        )
            best = (nodes[middle].Item, distanceSquared);
        float side = Along(position, byX) - Along(nodes[middle].Position, byX);
        Search(side < 0 ? nodes[..middle] : nodes[(middle + 1)..], position, !byX, ref best);
        if (side * side <= best.DistanceSquared)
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

    private void ReadPositions()
    {
        (_isStale, _searches) = (false, 0);
        foreach (int departed in _departures)
            TakeOut(departed);
        _departures.Clear();
        for (; _entered < _items.Count; _entered++)
            _nodes.Add((default, _entered));
        var nodes = CollectionsMarshal.AsSpan(_nodes);
        foreach (ref var node in nodes)
            node.Position = _items[node.Item].Node.Position;
    }

    /// <summary>Drops the entry of the item that stood at that place, and moves the later ones up, keeping the arrangement.</summary>
    private void TakeOut(int place)
    {
        var nodes = CollectionsMarshal.AsSpan(_nodes);
        int kept = 0;
        foreach (var node in nodes)
        {
            if (node.Item != place)
                nodes[kept++] = node.Item > place ? (node.Position, node.Item - 1) : node;
        }
        _nodes.RemoveRange(kept, _nodes.Count - kept);
    }
}
