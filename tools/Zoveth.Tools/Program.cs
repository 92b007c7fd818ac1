using System.CommandLine;
using System.Globalization;
using Zoveth.Tools;

// Generated files must come out the same on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Builds Zoveth's content and measures the game.");
foreach (var tool in Discover.All<ITool>())
    root.Subcommands.Add(tool.CreateCommand());
return root.Parse(args).Invoke();
