using System.CommandLine;
using Fangfield.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder that holds the saved game",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopHost.DefaultDataFolder,
};
var gateway = new Option<Uri?>("--gateway")
{
    Description = "Play on this server instead of a local one",
    HelpName = "URL",
    CustomParser = argument =>
    {
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return url;
        argument.AddError("--gateway must be an http or https address.");
        return null;
    },
};

var command = new RootCommand("Fangfield: stone-age armies and dinosaurs") { data, gateway };
command.SetAction(arguments => DesktopHost.Run(arguments.GetRequiredValue(data), arguments.GetValue(gateway)));
return command.Parse(args).Invoke();
