using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Fangfield.Server.Tests;

/// <summary>The server run alone, as an operator runs it, under the fewest files that systems give a process.</summary>
public sealed partial class FileLimitTests : IDisposable
{
    private const int Files = 1024;
    private const int AssetBytes = 4 << 20;

    private readonly string _folder = Directory.CreateTempSubdirectory("fangfield-files").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// As many connections as it says it holds, kept open by strangers who open each again as soon as it is closed, and
    /// as many asset files read as it reads at once: it still takes a newcomer in, makes his account in its database,
    /// sends him his asset file and its configuration, and its files never run out.
    /// </summary>
    [Fact]
    public async Task At_the_connections_it_holds_and_the_asset_files_it_reads_its_files_still_suffice()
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

            // From as few addresses as the share of each allows, so that the server is full of them.
            int addresses = (connections + perAddress - 1) / perAddress;
            strangers = Task.WhenAll(
                Enumerable
                    .Range(0, connections)
                    .Select(each => Reopen(url, new IPAddress([127, 0, 3, (byte)(1 + each % addresses)]), stop.Token))
            );
            await Task.Delay(TimeSpan.FromSeconds(1));

            using var newcomer = new HttpClient { BaseAddress = url, Timeout = TimeSpan.FromSeconds(20) };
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

    /// <summary>The server's program, under a shell that lowers the files it may open, hard limit and all.</summary>
    private static Process Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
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
