/*
 * Runs the picture takers that the command line selects and returns the exit code. Create declares
 * the arguments, and Run picks the folders, opens one hidden window for them all, then gives each
 * taker a new world and a Studio that knows the wanted names, language and height.
 */
using System.CommandLine;
using Fangfield.Desktop;

namespace Fangfield.Dev;

/// <summary><c>./dev shots DIR</c>: has every <see cref="IShots"/> draw its pictures to PNG files.</summary>
public sealed class ShotsCommand : IDevCommand
{
    private readonly Argument<string> _directory = new("DIR") { Description = "Where the pictures go" };

    private readonly Option<string> _only = new("--only")
    {
        Description = "A folder, and after a slash parts of the names wanted: models, models/Axeman,Stego",
        DefaultValueFactory = _ => "",
    };

    private readonly Option<string> _language = new("--language") { DefaultValueFactory = _ => "English" };

    private readonly Option<int> _height = new("--height")
    {
        Description = "Of a whole screen, in pixels",
        DefaultValueFactory = _ => 960,
    };

    public Command Create()
    {
        var command = new Command("shots", "Draw panels, models and battles to PNG files")
        {
            _directory,
            _only,
            _language,
            _height,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        // Cut at the first slash only: "models/Axeman,Stego" gives the folder "models" and the
        // names "Axeman" and "Stego". Without a slash the names stay empty, which Studio takes as
        // all of them.
        var only = arguments.GetRequiredValue(_only).Split('/', 2);
        var names = only.Skip(1).SelectMany(list => list.Split(',', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var all = Discovery.All<IShots>().ToList();
        // An empty folder selects every taker; otherwise the whole name must match, case included.
        var chosen = all.FindAll(shots => only[0] == "" || shots.Folder == only[0]);
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine(
                $"No such folder. There are: {string.Join(", ", all.Select(s => s.Folder).Distinct())}"
            );
            return 1;
        }

        // Declared before the window, so that it is disposed after it.
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenHidden();
        var language = arguments.GetRequiredValue(_language);
        foreach (var shots in chosen)
        {
            using var world = new World(TimeProvider.System, seed: 1);
            ConsoleLog.Follow(world, LogLevel.Warning);
            // The painter has to serve a world before its first frame, so this comes before Take.
            window.Painter.Serve(world);
            Translation.Language = language;

            var folder = Path.Combine(arguments.GetRequiredValue(_directory), shots.Folder);
            shots.Take(new Studio(window.Painter, folder, names, language, arguments.GetRequiredValue(_height)));
        }
        return 0;
    }
}
