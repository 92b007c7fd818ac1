/*
 * Parses the command line, then either records the pictures or plays the game, and returns the
 * chosen action's result as the exit code: 0 on success, 1 when the game cannot start.
 */
using System.CommandLine;
using Zoveth.Desktop;

var dataFolder = new Option<string>("--data-dir") { Description = "Where to keep the saved game.", HelpName = "DIR" };
var devMode = new Option<bool>("--dev") { Description = "Switch the developer tools on." };
var recordPictures = new Option<bool>("--record-pictures")
{
    Description = "Record the pictures ahead beside the program, so that the game need not parse them, and quit.",
};
var command = new RootCommand("Zoveth, a sliding-path puzzle game.") { dataFolder, devMode, recordPictures };
// Without --data-dir the value is null, which makes the host use its default folder.
command.SetAction(line => line.GetValue(recordPictures)
    ? RecordPictures()
    : Play(new DesktopOptions { DataFolder = line.GetValue(dataFolder), DevMode = line.GetValue(devMode) }));
return command.Parse(args).Invoke();

static int Play(DesktopOptions options)
{
    try
    {
        using var host = new DesktopHost(options);
        // Needs the engine that the host's constructor has just started with no scene.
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

static int RecordPictures()
{
    Console.WriteLine($"Recorded {ContentIndex.RecordPictures()} pictures in {ContentIndex.RecordingsFolder}.");
    return 0;
}
