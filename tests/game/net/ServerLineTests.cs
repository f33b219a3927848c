using System.Net;
using System.Net.Sockets;
using System.Text;
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class ServerLineTests
{
    /// <summary>How long a shared server keeps a connection that waits for its next call.</summary>
    private static readonly TimeSpan ServerKeeps = ConnectionBound.OfThisProcess().Idle;

    /// <summary>
    /// A game that has been idle for longer than a shared server keeps its connections sends its next call on a new
    /// one, once: not on the one the server closed, which would lose the call or send it twice.
    /// </summary>
    [Fact]
    public async Task After_a_pause_longer_than_the_server_keeps_a_connection_the_next_call_goes_on_a_new_one()
    {
        using SocketsHttpHandler handler = ServerLine.Handler(useProxy: false);
        Assert.True(handler.PooledConnectionIdleTimeout < ServerKeeps);

        using var server = new KeepingServer(ServerKeeps);
        using var game = new HttpClient(handler, disposeHandler: false);
        Assert.Equal("ok", await game.GetStringAsync(server.Url));
        await Task.Delay(ServerKeeps + TimeSpan.FromSeconds(0.5));
        Assert.Equal("ok", await game.GetStringAsync(server.Url));

        Assert.Equal((0, 2, 2), (server.CallsOnClosed, server.Calls, server.Connections));
    }

    /// <summary>
    /// Answers every call on a connection it keeps, until the connection has waited longer than it keeps one. Its
    /// close then crosses the next call on the line: the call comes on a connection already closed, and is answered
    /// by nothing but the close.
    /// </summary>
    private sealed class KeepingServer : IDisposable
    {
        private static readonly byte[] Answer = Encoding.ASCII.GetBytes(
            "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nContent-Type: text/plain\r\n\r\nok"
        );

        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly TimeSpan _keeps;
        private readonly CancellationTokenSource _stop = new();
        private int _calls,
            _callsOnClosed,
            _connections;

        public KeepingServer(TimeSpan keeps)
        {
            _keeps = keeps;
            _listener.Start();
            Url = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";
            _ = Task.Run(AcceptAsync);
        }

        public string Url { get; }

        public int Calls => Volatile.Read(ref _calls);

        public int CallsOnClosed => Volatile.Read(ref _callsOnClosed);

        public int Connections => Volatile.Read(ref _connections);

        public void Dispose()
        {
            _stop.Cancel();
            _listener.Dispose();
            _stop.Dispose();
        }

        private async Task AcceptAsync()
        {
            try
            {
                while (!_stop.IsCancellationRequested)
                {
                    Socket connection = await _listener.AcceptSocketAsync(_stop.Token);
                    Interlocked.Increment(ref _connections);
                    _ = Task.Run(() => ServeAsync(connection));
                }
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException) { }
        }

        private async Task ServeAsync(Socket connection)
        {
            using (connection)
            {
                try
                {
                    var idle = System.Diagnostics.Stopwatch.StartNew();
                    while (await ReadHeadAsync(connection))
                    {
                        Interlocked.Increment(ref _calls);
                        if (idle.Elapsed > _keeps)
                        {
                            Interlocked.Increment(ref _callsOnClosed);
                            return;
                        }
                        await connection.SendAsync(Answer, _stop.Token);
                        idle.Restart();
                    }
                }
                catch (Exception failure) when (failure is SocketException or OperationCanceledException) { }
            }
        }

        /// <returns>Whether a call's head, which ends in an empty line, came before the connection ended.</returns>
        private async Task<bool> ReadHeadAsync(Socket connection)
        {
            const uint EmptyLine = 0x0D0A0D0A;
            var one = new byte[1];
            for (uint last = 0; last != EmptyLine; last = (last << 8) | one[0])
                if (await connection.ReceiveAsync(one, _stop.Token) == 0)
                    return false;
            return true;
        }
    }
}
