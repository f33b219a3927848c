using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Fangfield.Server;

/// <summary>
/// Takes a connection off the queue of those waiting only while fewer than so many are open, each until the web server
/// has closed it and given back its file. The web server's own limit turns connections away only once they are taken,
/// and on a server short of processors a flood is taken faster than it is turned away; what waits here holds no file.
/// </summary>
// The room's semaphore is never asked for its wait handle, so it holds nothing that needs disposing.
#pragma warning disable CA1001
internal sealed class AcceptRoom(IConnectionListenerFactory transport, int most)
    : IConnectionListenerFactory,
        IConnectionListenerFactorySelector
{
    private readonly SemaphoreSlim _room = new(most, most);

    /// <summary>Connections taken and not yet closed.</summary>
    public int Open => most - _room.CurrentCount;

    public bool CanBind(EndPoint endpoint) =>
        transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel = default) =>
        new Listener(await transport.BindAsync(endpoint, cancel), _room);

    private sealed class Listener(IConnectionListener listener, SemaphoreSlim room) : IConnectionListener
    {
        private readonly CancellationTokenSource _unbound = new();

        public EndPoint EndPoint => listener.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
        {
            using var waiting = CancellationTokenSource.CreateLinkedTokenSource(cancel, _unbound.Token);
            try
            {
                await room.WaitAsync(waiting.Token);
            }
            catch (OperationCanceledException) when (_unbound.IsCancellationRequested)
            {
                return null;
            }
            ConnectionContext? taken;
            try
            {
                taken = await listener.AcceptAsync(cancel);
            }
            catch
            {
                room.Release();
                throw;
            }
            if (taken is null)
            {
                room.Release();
                return null;
            }
            return new Held(taken, room);
        }

        public async ValueTask UnbindAsync(CancellationToken cancel = default)
        {
            await _unbound.CancelAsync();
            await listener.UnbindAsync(cancel);
        }

        public async ValueTask DisposeAsync()
        {
            await _unbound.CancelAsync();
            await listener.DisposeAsync();
            _unbound.Dispose();
        }
    }

    /// <summary>A connection as the transport gave it, whose room is given back once it is closed.</summary>
    private sealed class Held(ConnectionContext connection, SemaphoreSlim room) : ConnectionContext
    {
        private int _isReleased;

        public override string ConnectionId
        {
            get => connection.ConnectionId;
            set => connection.ConnectionId = value;
        }

        public override IFeatureCollection Features => connection.Features;

        public override IDictionary<object, object?> Items
        {
            get => connection.Items;
            set => connection.Items = value;
        }

        public override IDuplexPipe Transport
        {
            get => connection.Transport;
            set => connection.Transport = value;
        }

        public override CancellationToken ConnectionClosed
        {
            get => connection.ConnectionClosed;
            set => connection.ConnectionClosed = value;
        }

        public override EndPoint? LocalEndPoint
        {
            get => connection.LocalEndPoint;
            set => connection.LocalEndPoint = value;
        }

        public override EndPoint? RemoteEndPoint
        {
            get => connection.RemoteEndPoint;
            set => connection.RemoteEndPoint = value;
        }

        public override void Abort(ConnectionAbortedException abortReason) => connection.Abort(abortReason);

        public override void Abort() => connection.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await connection.DisposeAsync();
                await base.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref _isReleased, 1) == 0)
                    room.Release();
            }
        }
    }
}
#pragma warning restore CA1001
