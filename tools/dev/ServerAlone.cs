using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Fangfield.Dev;

/// <summary>The game server run alone on this machine's loopback, with its default bounds, as an operator runs it.</summary>
internal static class ServerAlone
{
    /// <param name="files">The most files it may open, as a shell's <c>ulimit -n</c> sets; none keeps this one's.</param>
    public static Process Start(string folder, string content, out Uri url, int? files = null)
    {
        // The server's own build lies beside this program's, in the same configuration.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string program = Path.Combine(
            here.Parent!.Parent!.FullName,
            "Fangfield.Server",
            here.Name,
            "Fangfield.Server.dll"
        );
        url = new Uri($"http://127.0.0.1:{FreePort()}/");
        string[] arguments = [program, "--data", folder, "--content", content, "--listen", url.AbsoluteUri];
        var start = new ProcessStartInfo(files is null ? "dotnet" : "bash") { RedirectStandardOutput = true };
        if (files is { } limit)
            foreach (
                string each in (string[])["-c", $"ulimit -n {limit} && exec dotnet \"$@\"", "server", .. arguments]
            )
                start.ArgumentList.Add(each);
        else
            foreach (string each in arguments)
                start.ArgumentList.Add(each);
        Process server = Process.Start(start) ?? throw new IOException("The server did not start.");
        string? line = server.StandardOutput.ReadLine();
        if (line?.StartsWith("Listening", StringComparison.Ordinal) != true)
            throw new IOException($"The server did not start: {line}");
        return server;
    }

    /// <summary>What the server's process holds in memory now, in megabytes; none once it has ended.</summary>
    public static long? ResidentMegabytes(Process server)
    {
        try
        {
            foreach (string line in File.ReadLines($"/proc/{server.Id}/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return long.Parse(
                            line.Split(" ", StringSplitOptions.RemoveEmptyEntries)[1],
                            CultureInfo.InvariantCulture
                        ) / 1024;
        }
        catch (IOException) { }
        return null;
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
