using System.CommandLine;
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary><c>./dev account DIR --stage N</c>: makes a data folder whose guest is that far along.</summary>
public sealed class AccountCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "A new or empty folder, for ./play --data DIR" };
        var stage = new Option<int>("--stage") { Description = "The campaign stage to play next", Required = true };
        var pending = new Option<Lesson[]>("--pending")
        {
            Description = "Lessons that the player has not had yet",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("account", "Make a data folder with a player at some stage")
        {
            folder,
            stage,
            pending,
        };
        command.SetAction(arguments =>
            Run(
                arguments.GetRequiredValue(folder),
                arguments.GetRequiredValue(stage),
                arguments.GetValue(pending) ?? []
            )
        );
        return command;
    }

    private static int Run(string path, int stage, Lesson[] pending)
    {
        if (Directory.Exists(path) && Directory.EnumerateFileSystemEntries(path).Any())
            return Fail($"{path} is not empty, and a saved game is never overwritten.");
        if (stage < 0)
            return Fail($"There is no stage {stage}.");
        try
        {
            Make(path, stage, pending);
        }
        catch (ArgumentOutOfRangeException)
        {
            Directory.Delete(path, recursive: true);
            return Fail($"There is no stage {stage}.");
        }
        Console.WriteLine($"A player at stage {stage} is waiting: ./play --data {path}");
        return 0;
    }

    internal static void Make(string path, int stage, params Lesson[] pending)
    {
        using var data = DataFolder.TryOpen(path) ?? throw new IOException($"{path} is in use.");
        using var server = GameServer.Start(
            new ServerOptions { DataFolder = data.ServerFolder, ContentFolder = ContentFolder.Locate() }
        );
        using var world = new World(TimeProvider.System, seed: 0);
        Storage.Use(data);
        ReturningGuest.Install(server.Operator, stage, pending);
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
