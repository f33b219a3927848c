using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Fangfield.Server.Tests;

/// <summary>The server run alone, as an operator runs it, under the fewest files that systems give a process.</summary>
[Collection(nameof(Floods))]
public sealed partial class FileLimitTests : IDisposable
{
    private const int Files = 1024;
    private const int Processors = 2;
    private const int AssetBytes = 4 << 20;

    private static readonly IPAddress Stranger = new([127, 0, 3, 1]);

    private readonly string _folder = Directory.CreateTempSubdirectory("fangfield-files").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// As many connections as it says it holds, kept open by strangers who open each again as soon as it is closed, as
    /// many more that it turns away and closes while they open them again, and as many asset files read as it reads at
    /// once: it still takes a newcomer in, makes his account in its database, sends him his asset file and its
    /// configuration, and its files never run out.
    /// </summary>
    [Fact]
    public async Task At_the_connections_it_holds_and_the_asset_files_it_reads_its_files_still_suffice()
    {
        await WhileStrangersFlood(
            // From as few addresses as the share of each allows, so that the server is full of them, and twice as many
            // at once, so that those it is closing take all the room it keeps for them.
            (held, url, stop) =>
            {
                int addresses = (held.Connections + held.PerAddress - 1) / held.PerAddress;
                return Task.WhenAll(
                    Enumerable
                        .Range(0, held.Connections * 2)
                        .Select(each => Reopen(url, new IPAddress([127, 0, 3, (byte)(1 + each % addresses)]), stop))
                );
            },
            async url =>
            {
                using HttpClient newcomer = Newcomer(url);
                int[] read = await Task.WhenAll(
                    Enumerable
                        .Range(0, ConnectionBound.AssetSends)
                        .Select(async _ => (await newcomer.GetByteArrayAsync("cdn/Audio/song.wav")).Length)
                );
                Assert.All(read, length => Assert.Equal(AssetBytes, length));
                using HttpResponseMessage login = await newcomer.PostAsync(
                    "api-server/auth/login",
                    new StringContent($$"""{"firebaseToken":"{{Secret.New()}}"}""", Encoding.UTF8, "application/json")
                );
                Assert.Equal(0, JsonNode.Parse(await login.Content.ReadAsStringAsync())!.Int("ResultCode"));
                Assert.Equal(
                    0,
                    JsonNode.Parse(await newcomer.GetStringAsync("api-server/GetServerConfig"))!.Int("ResultCode")
                );
            }
        );
    }

    /// <summary>
    /// A stranger on one address who opens twice as many connections at once as the server holds, each again as soon
    /// as it is closed, gets no more than his address's share of them: the server keeps room, and every burst of calls
    /// that a newcomer makes over a second, each on connections of its own, is answered.
    /// </summary>
    [Fact]
    public async Task A_newcomer_is_answered_while_one_address_floods_it_with_connections()
    {
        await WhileStrangersFlood(
            (held, url, stop) =>
                Task.WhenAll(Enumerable.Range(0, held.Connections * 2).Select(_ => Reopen(url, Stranger, stop))),
            async url =>
            {
                for (int burst = 0; burst < 30; burst++)
                {
                    await Task.Delay(TimeSpan.FromSeconds(0.3));
                    using HttpClient game = Newcomer(url);
                    await Task.WhenAll(
                        Enumerable
                            .Range(0, ConnectionBound.AssetSends)
                            .Select(async _ =>
                                Assert.Equal(AssetBytes, (await game.GetByteArrayAsync("cdn/Audio/song.wav")).Length)
                            )
                    );
                }
            }
        );
    }

    /// <summary>A game of the newcomer's, which opens connections of its own.</summary>
    private static HttpClient Newcomer(Uri url) => new() { BaseAddress = url, Timeout = TimeSpan.FromSeconds(20) };

    /// <summary>
    /// Runs the server alone with an asset file to send, has strangers open connections to it as <paramref name="flood"/>
    /// tells until they are stopped, and a second later a newcomer play; it must stay up and log no fault.
    /// </summary>
    private async Task WhileStrangersFlood(
        Func<(int Connections, int PerAddress), Uri, CancellationToken, Task> flood,
        Func<Uri, Task> newcomer
    )
    {
        string content = Directory.CreateDirectory(Path.Combine(_folder, "content")).FullName;
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "support", "tables.json"),
            Path.Combine(content, "tables.json")
        );
        string group = Directory.CreateDirectory(Path.Combine(content, "groups", "Audio")).FullName;
        await File.WriteAllBytesAsync(Path.Combine(group, "song.wav"), new byte[AssetBytes]);

        string help;
        using (Process helping = Run("--help"))
            help = await helping.StandardOutput.ReadToEndAsync();
        Match held = HoldsPattern().Match(help);
        Assert.True(held.Success, help);
        int connections = int.Parse(held.Groups["connections"].Value, CultureInfo.InvariantCulture),
            perAddress = int.Parse(held.Groups["perAddress"].Value, CultureInfo.InvariantCulture);

        using Process server = Run(
            "--data",
            Path.Combine(_folder, "data"),
            "--content",
            content,
            "--listen",
            "http://127.0.0.1:0"
        );
        var faults = new StringBuilder();
        server.ErrorDataReceived += (_, line) =>
        {
            lock (faults)
                faults.AppendLine(line.Data);
        };
        server.BeginErrorReadLine();
        using var stop = new CancellationTokenSource();
        Task strangers = Task.CompletedTask;
        try
        {
            string? listening = server.StandardOutput.ReadLine();
            Assert.StartsWith("Listening on ", listening);
            var url = new Uri(listening!["Listening on ".Length..]);

            strangers = flood((connections, perAddress), url, stop.Token);
            await Task.Delay(TimeSpan.FromSeconds(1));

            await newcomer(url);
            Assert.False(server.HasExited);
        }
        finally
        {
            await stop.CancelAsync();
            await strangers;
            if (!server.HasExited)
                server.Kill();
            await server.WaitForExitAsync();
        }
        lock (faults)
            Assert.Equal("", faults.ToString().Trim());
    }

    /// <summary>A connection from the address, opened again as soon as the server closes it or turns it away.</summary>
    private static async Task Reopen(Uri url, IPAddress from, CancellationToken stop)
    {
        var buffer = new byte[64];
        while (!stop.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(IPAddress.Loopback, url.Port, stop);
                while (await socket.ReceiveAsync(buffer, stop) > 0) { }
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException) { }
        }
    }

    /// <summary>
    /// The server's program, under a shell that lowers the files it may open, hard limit and all, on as few processors
    /// as a small server has, on which it turns a flood away more slowly than it comes.
    /// </summary>
    private static Process Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DOTNET_PROCESSOR_COUNT"] = $"{Processors}";
        foreach (
            string each in (string[])
                [
                    "-c",
                    $"ulimit -n {Files} && exec \"$0\" \"$@\"",
                    Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                    typeof(GameServer).Assembly.Location,
                    .. arguments,
                ]
        )
            start.ArgumentList.Add(each);
        return Process.Start(start)!;
    }

    [GeneratedRegex(@"holds (?<connections>\d+) connections\s+at\s+once, (?<perAddress>\d+) of them from one address")]
    private static partial Regex HoldsPattern();
}
