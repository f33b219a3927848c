using System.Diagnostics;

namespace Fangfield.Desktop.Tests;

/// <summary>The game's own program, started as ./play starts it.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly List<Process> _started = [];

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.Dispose();
        }
    }

    [LinuxFact]
    public void TheGameOpensKeepsASecondCopyOutAndEndsCleanly()
    {
        using var screen = new TestScreen();
        var game = Launch(screen, screen.Server.Display);
        var middle = TestScreen.Height / 2 * TestScreen.Width + TestScreen.Width / 2;
        TestScreen.WaitUntil("the window shows", () => game.HasExited || screen.Look()[middle] != Color.Black);

        AssertRefuses(Launch(screen, screen.Server.Display), "another copy");

        using var signal = Process.Start("sh", ["-c", $"kill {game.Id}"]);
        Assert.True(game.WaitForExit(TestScreen.Patience));
        Assert.True(game.ExitCode == 0, game.StandardError.ReadToEnd());
    }

    [LinuxFact]
    public void WithoutADisplayOrWithoutGlItSaysSoInOneLine()
    {
        using var screen = new TestScreen("-extension GLX");

        AssertRefuses(Launch(screen, display: ""), "no display");
        AssertRefuses(Launch(screen, screen.Server.Display), "OpenGL 3.3");
    }

    private static void AssertRefuses(Process game, string reason)
    {
        Assert.True(game.WaitForExit(TestScreen.Patience));
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    private Process Launch(TestScreen screen, string display)
    {
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data", Path.Combine(screen.Folder, "data")];
        _started.Add(
            Process.Start(
                new ProcessStartInfo("dotnet", arguments)
                {
                    Environment = { ["DISPLAY"] = display },
                    RedirectStandardError = true,
                }
            )!
        );
        return _started[^1];
    }
}
