using System.CommandLine;
using Zoveth.Desktop;

var dataFolder = new Option<string>("--data-dir") { Description = "Where to keep the saved game.", HelpName = "DIR" };
var devMode = new Option<bool>("--dev") { Description = "Switch the developer tools on." };
var command = new RootCommand("Zoveth, a sliding-path puzzle game.") { dataFolder, devMode };
command.SetAction(line => Play(new DesktopOptions { DataFolder = line.GetValue(dataFolder), DevMode = line.GetValue(devMode) }));
return command.Parse(args).Invoke();

static int Play(DesktopOptions options)
{
    try
    {
        using var host = new DesktopHost(options);
        Scene.Load(0);
        host.Run();
        return 0;
    }
    catch (StartupException refusal)
    {
        Refusal.Tell(refusal.Message);
        return 1;
    }
}
