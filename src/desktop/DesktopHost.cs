using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using Fangfield.Game;
using Fangfield.Server;

namespace Fangfield.Desktop;

/// <summary>Puts the game together on a desktop: data folder, local server, window, sound and world.</summary>
internal static class DesktopHost
{
#if DEBUG
    private const ReleaseSettings.eTargetServer Target = ReleaseSettings.eTargetServer.QA;
#else
    private const ReleaseSettings.eTargetServer Target = ReleaseSettings.eTargetServer.LIVE;
#endif

    /// <summary>Each server has a folder of its own, because formations are saved by that server's card ids.</summary>
    public static string DefaultDataFolder(Uri? gateway) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            gateway is null ? "Fangfield" : $"Fangfield-{gateway.IdnHost.Replace(':', '_')}-{gateway.Port}"
        );

    /// <returns>The process's exit code.</returns>
    public static int Run(string dataPath, Uri? gateway, bool quitsWhenLoaded)
    {
        try
        {
            Play(dataPath, gateway, quitsWhenLoaded);
            return 0;
        }
        catch (Exception error) when (error is HostException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Fangfield cannot run: {error.Message}");
            return 1;
        }
    }

    private static void Play(string dataPath, Uri? gateway, bool quitsWhenLoaded)
    {
        var content = ContentFolder.Locate();
        using var data =
            DataFolder.TryOpen(dataPath) ?? throw new HostException($"another copy is already using {dataPath}.");
        using var window = GameWindow.OpenHidden();
        using var server =
            gateway == null
                ? GameServer.Start(
                    new ServerOptions
                    {
                        DataFolder = data.ServerFolder,
                        ContentFolder = content,
                        SetsDamagedDatabaseAside = true,
                    }
                )
                : null;

        using var world = new World(TimeProvider.System, Random.Shared.Next());
        ProvideServices(world, data, server?.Url ?? gateway!.AbsoluteUri.TrimEnd('/'));
        window.Painter.Serve(world);
        using var sound = new SoundOutput(world.Get<AudioMixer>());

        // Ctrl+C and a polite kill end the game as closing its window does.
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);

        GameApp.Start(world);
        if (quitsWhenLoaded)
            QuitWhenLoaded(world).Forget();
        window.SetIcon("title_emblem");
        window.Show();
        GameLoop.Run(window, world, stop.Token);
    }

    private static void ProvideServices(World world, DataFolder data, string gateway)
    {
        ConsoleLog.Follow(world, LogLevel.Warning);
        world.Provide(ReleaseSettings.For(Target, gateway));
        // Over a network the table download comes packed; from a server on this machine it comes faster as it is.
        bool isLoopback = new Uri(gateway).IsLoopback;
        world.Provide(
            new HttpClient(
                ServerLine.Handler(
                    useProxy: !isLoopback,
                    isLoopback ? DecompressionMethods.None : DecompressionMethods.GZip
                )
            )
        );
        Storage.Use(data);
        RemoteAssets.Enable(data.AssetCache);
        Services.Current.Browser = new SystemBrowser();
        Services.Current.Device = new Device { SystemLanguage = CultureInfo.CurrentUICulture };
    }

    private static async Task QuitWhenLoaded(World world)
    {
        await Tasks.Until(() => GameApp.IsInGame);
        Console.WriteLine("Loaded");
        world.IsQuitRequested = true;
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal is left to end a game that has hung.
                context.Cancel = !stop.IsCancellationRequested;
                stop.Cancel();
            }
        );

    private sealed class Device : LocalDevice
    {
        public override void MoveToBackground() => Raylib.MinimizeWindow();
    }
}
