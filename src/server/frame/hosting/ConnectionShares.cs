using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Fangfield.Server;

/// <summary>
/// Shares the connections among the addresses they come from. An address that holds its share is turned away at once;
/// so is every newcomer while the server is full, unless its address holds fewer than the one that holds the most,
/// whose oldest connection then makes room for it. So however many addresses a stranger holds idle connections from,
/// a player from another address still gets one.
/// </summary>
internal sealed class ConnectionShares(ConnectionBound bound)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<IPAddress, LinkedList<ConnectionContext>> _held = [];

    /// <summary>The addresses by how many connections each holds.</summary>
    private readonly Dictionary<int, HashSet<IPAddress>> _byCount = [];

    private int _most;

    /// <summary>Connections held now.</summary>
    public int Total { get; private set; }

    /// <summary>Connections held now from one address.</summary>
    public int HeldBy(IPAddress address)
    {
        lock (_lock)
            return _held.GetValueOrDefault(Lines.Of(address))?.Count ?? 0;
    }

    public async Task Serve(ConnectionContext connection, ConnectionDelegate next)
    {
        IPAddress address = Lines.Of((connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None);
        LinkedListNode<ConnectionContext>? place;
        ConnectionContext? displaced = null;
        lock (_lock)
        {
            int holds = _held.GetValueOrDefault(address)?.Count ?? 0;
            if (holds >= bound.PerAddress)
                return;
            if (Total >= bound.Connections)
            {
                if (holds + 1 >= _most)
                    return;
                displaced = ReleaseOldest(_byCount[_most].First());
            }
            place = Hold(address, connection);
        }
        displaced?.Abort(new ConnectionAbortedException("Room was made for another address."));
        try
        {
            await next(connection);
        }
        finally
        {
            lock (_lock)
            {
                // One that made room for another is no longer counted.
                if (place.List is not null)
                    Release(address, place);
            }
        }
    }

    private LinkedListNode<ConnectionContext> Hold(IPAddress address, ConnectionContext connection)
    {
        if (!_held.TryGetValue(address, out LinkedList<ConnectionContext>? held))
            _held[address] = held = [];
        Move(address, held.Count, held.Count + 1);
        Total++;
        return held.AddLast(connection);
    }

    private ConnectionContext ReleaseOldest(IPAddress address)
    {
        LinkedListNode<ConnectionContext> oldest = _held[address].First!;
        Release(address, oldest);
        return oldest.Value;
    }

    private void Release(IPAddress address, LinkedListNode<ConnectionContext> node)
    {
        LinkedList<ConnectionContext> held = _held[address];
        Move(address, held.Count, held.Count - 1);
        held.Remove(node);
        Total--;
        if (held.Count == 0)
            _held.Remove(address);
    }

    private void Move(IPAddress address, int from, int to)
    {
        if (from > 0 && _byCount.TryGetValue(from, out HashSet<IPAddress>? was))
        {
            was.Remove(address);
            if (was.Count == 0)
                _byCount.Remove(from);
        }
        if (to > 0)
        {
            if (!_byCount.TryGetValue(to, out HashSet<IPAddress>? now))
                _byCount[to] = now = [];
            now.Add(address);
        }
        if (to > _most)
            _most = to;
        while (_most > 0 && !_byCount.ContainsKey(_most))
            _most--;
    }
}
