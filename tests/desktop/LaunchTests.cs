/*
 * Runs the built game as a separate dotnet process on a virtual screen and judges it from outside,
 * by its pixels, its standard error and its exit code. Launch starts the installed build and
 * AssertRefuses expects it to give up with one line, while the dictionary test runs a damaged copy
 * of the program. Each started process goes into _started, which Dispose kills after the test, so
 * a failed assertion leaves no game running.
 */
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
        // Look returns rows from the top left, so the centre is 450 * 1200 + 600 = 540600.
        var middle = TestScreen.Height / 2 * TestScreen.Width + TestScreen.Width / 2;
        // HasExited ends the wait early, so a game that dies at the start fails in the checks
        // below and not after the full Patience.
        TestScreen.WaitUntil("the window shows", () => game.HasExited || screen.Look()[middle] != Color.Black);

        // The first copy must still be running here, with the same display and data folder.
        AssertRefuses(Launch(screen, screen.Server.Display), "another copy");

        // The shell's kill sends SIGTERM, which lets the game shut down and return 0; Process.Kill
        // would end it at once.
        using var signal = Process.Start("sh", ["-c", $"kill {game.Id}"]);
        Assert.True(game.WaitForExit(TestScreen.Patience));
        Assert.True(game.ExitCode == 0, game.StandardError.ReadToEnd());
    }

    [LinuxFact]
    public void WithoutADisplayOrWithoutGlItSaysSoInOneLine()
    {
        // Without GLX the server still accepts windows but offers no OpenGL, so one screen serves
        // both cases.
        using var screen = new TestScreen("-extension GLX");

        AssertRefuses(Launch(screen, display: ""), "no display");
        AssertRefuses(Launch(screen, screen.Server.Display), "OpenGL 3.3");
    }

    // Started in Japanese, the game lays out lines at once that its dictionary of words would break.
    [LinuxFact]
    public void AGameInJapaneseWithoutItsDictionaryOfWordsOrWithItDamagedPlaysOnAndSaysWhyInOneLine()
    {
        // Each kind of damage gets a new screen and folder, as File.Copy refuses to write over the
        // files of an earlier round.
        foreach (var damage in (Action<string>[])[File.Delete, ZeroItsMiddle])
        {
            using var screen = new TestScreen();
            var program = CopyOfTheProgram(screen.Folder);
            damage(Path.Combine(program, "ICU4N.resources.dll"));
            List<string> said = [];
            var game = Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [Path.Combine(program, "Fangfield.Desktop.dll"), "--data", Path.Combine(screen.Folder, "data")]
                )
                {
                    Environment =
                    {
                        ["DISPLAY"] = screen.Server.Display,
                        ["LANG"] = "ja_JP.UTF-8",
                        ["LC_ALL"] = "ja_JP.UTF-8",
                    },
                    RedirectStandardError = true,
                }
            )!;
            _started.Add(game);
            // This game keeps running while its errors are read, so they arrive by event on
            // another thread, hence the lock. The null that marks the end of the stream is stored
            // as an empty line.
            game.ErrorDataReceived += (_, line) =>
            {
                lock (said)
                    said.Add(line.Data ?? "");
            };
            game.BeginErrorReadLine();

            var middle = TestScreen.Height / 2 * TestScreen.Width + TestScreen.Width / 2;
            TestScreen.WaitUntil("the window shows", () => game.HasExited || screen.Look()[middle] != Color.Black);
            TestScreen.WaitUntil("the log says why", () => game.HasExited || Said().Any(IsWhy));
            // Some seconds more of frames, with their lines broken.
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Assert.False(game.HasExited, string.Join('\n', Said()));

            using var signal = Process.Start("sh", ["-c", $"kill {game.Id}"]);
            Assert.True(game.WaitForExit(TestScreen.Patience));
            // The wait with a time limit may return before the last error lines are delivered;
            // this one returns only after they are, which the counts below need.
            game.WaitForExit();
            Assert.Equal(0, game.ExitCode);
            Assert.Single(Said(), IsWhy);
            Assert.DoesNotContain(Said(), line => line.Contains("Unhandled", StringComparison.Ordinal));

            // Returns a copy, because going through the list itself while the handler adds to it
            // would throw.
            List<string> Said()
            {
                lock (said)
                    return [.. said];
            }
        }

        static bool IsWhy(string line) => line.Contains("dictionary", StringComparison.Ordinal);

        // Damaged within, where its data are read: it loads as a library, and its words do not.
        static void ZeroItsMiddle(string path)
        {
            var bytes = File.ReadAllBytes(path);
            // Clears from two fifths to three quarters of the file: of 1000 bytes, the 350 from
            // 400 to 749. The headers at the front stay whole.
            Array.Clear(bytes, bytes.Length * 2 / 5, bytes.Length * 3 / 4 - bytes.Length * 2 / 5);
            File.WriteAllBytes(path, bytes);
        }
    }

    // The game's program and its libraries, in a folder of their own beside its content.
    private static string CopyOfTheProgram(string folder)
    {
        var (from, to) = (
            Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!,
            Path.Combine(folder, "program")
        );
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders as they were, so libraries stay where the program
            // looks for them.
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        Directory.CreateSymbolicLink(Path.Combine(folder, "content"), ContentFolder.Locate());
        return to;
    }

    /// <summary>
    /// Trim drops the final line break, so Single fails on a second line. Empty output counts as
    /// one empty line and fails on the reason.
    /// </summary>
    private static void AssertRefuses(Process game, string reason)
    {
        Assert.True(game.WaitForExit(TestScreen.Patience));
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>
    /// The data folder belongs to the screen, so two launches on one screen share it.
    /// </summary>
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
