/*
 * Gathers every command that Discovery finds, then parses the arguments and returns the exit code.
 */
using System.CommandLine;
using Fangfield.Dev;

var root = new RootCommand("Fangfield's development tools");
foreach (var tool in Discovery.All<IDevCommand>())
    root.Subcommands.Add(tool.Create());
return root.Parse(args).Invoke();
