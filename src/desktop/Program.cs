/*
 * Declares the command line's options and hands their values to DesktopHost.Run, whose result
 * becomes the process's exit code.
 */
using System.CommandLine;
using Fangfield.Desktop;

var data = new Option<string>("--data")
{
    Description =
        $"The folder that holds the saved game [default: {DesktopHost.DefaultDataFolder(null)}, and one beside it per gateway]",
    HelpName = "DIR",
};
var gateway = new Option<Uri?>("--gateway")
{
    Description = "Play on this server instead of a local one",
    HelpName = "URL",
    CustomParser = argument =>
    {
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return url;
        // The error keeps the command's action from running, so the null below is not taken for a
        // missing gateway, which would start a local server.
        argument.AddError("--gateway must be an http or https address.");
        return null;
    },
};
var quitWhenLoaded = new Option<bool>("--quit-when-loaded")
{
    Description = "Print \"Loaded\" and quit once the lobby is up, for timing the start",
    Hidden = true,
};

var command = new RootCommand("Fangfield: stone-age armies and dinosaurs") { data, gateway, quitWhenLoaded };
command.SetAction(arguments =>
{
    // Read first because the default data folder depends on it; a folder given with --data is used
    // as it is, whatever the server.
    var server = arguments.GetValue(gateway);
    return DesktopHost.Run(
        arguments.GetValue(data) ?? DesktopHost.DefaultDataFolder(server),
        server,
        arguments.GetValue(quitWhenLoaded)
    );
});
return command.Parse(args).Invoke();
