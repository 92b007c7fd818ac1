/*
 * Rebuilds the chosen art families and then draws contact sheets of the results. Run checks the
 * names first, lets Build fill one ArtWriter per chosen family, and only then starts the engine
 * host and prints. The Pictures and Rigs lists of those writers carry the results from the first
 * half to the second. With --rig the families are still rebuilt, but only that rig is printed. The
 * exit code is 1 for an unknown family or when the printer reports a failure.
 */
using System.CommandLine;
using Zoveth.Headless;

namespace Zoveth.Tools.Art;

sealed class ArtTool : ITool
{
    readonly Argument<string[]> families = new("families") { Description = "The families to rebuild; all when none is named." };
    readonly Option<string?> rig = new("--rig") { Description = "Draw only this rig's sheets." };
    readonly Option<string[]> clips =
        new("--clip") { Description = "Draw only these clips.", AllowMultipleArgumentsPerToken = true };
    readonly Option<string?> skin = new("--skin") { Description = "The skin to draw the clips in." };
    readonly Option<int> frames = new("--frames") { Description = "Frames of each clip.", DefaultValueFactory = _ => 8 };
    readonly Option<float?> zoom = new("--zoom") { Description = "Pixels to a unit; fitted when left out." };

    public Command CreateCommand()
    {
        var command = new Command("art", "Rebuilds the pictures and rigs and writes contact sheets to artifacts/sheets.")
        {
            families, rig, clips, skin, frames, zoom,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult result)
    {
        string content = ContentFolder.Locate();
        string[] wanted = result.GetValue(families) ?? [];
        var known = Discover.All<IArtFamily>().ToList();
        // Stops before anything is built, and reports only the first name that matches no family.
        // The comparison is case-sensitive.
        if (wanted.Except(known.Select(family => family.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine(
                $"There is no family \"{unknown}\", only {string.Join(", ", known.Select(family => family.Name))}.");
            return 1;
        }

        // Everything is written before the engine starts, because it lists the content folder only once.
        var built = known.Where(family => wanted.Length == 0 || wanted.Contains(family.Name))
            .Select(family => (family.Name, Art: Build(family, content))).ToList();

        // The ToList above has already run the builds; a lazy query would run them inside the
        // loops below, after the host had started, and again for each loop.
        using var host = new HeadlessHost();
        var printer = new SheetPrinter(host, Path.GetFullPath(Path.Combine(content, "../artifacts/sheets")));
        var sheets = new ContactSheets(
            result.GetValue(clips) ?? [], result.GetValue(skin), Math.Max(result.GetValue(frames), 1), result.GetValue(zoom));
        string? onlyRig = result.GetValue(rig);
        foreach (var (name, art) in onlyRig == null ? built : [])
            printer.Print(name, () => sheets.Pictures(art.Pictures));
        foreach (var family in onlyRig == null ? known.Where(family => built.Any(made => made.Name == family.Name)) : [])
        {
            foreach (var (name, width, rows) in family.Sheets())
                printer.Print(name, () => ContactSheets.Rows(rows, width));
        }

        // A path given with --rig is used as it stands and need not belong to a family that was
        // just built.
        foreach (string path in onlyRig == null ? built.SelectMany(family => family.Art.Rigs) : [onlyRig])
        {
            string name = "rig-" + path.Replace('/', '-');
            // The skins sheet is printed only if Print returned true for the clips of the same
            // rig.
            if (printer.Print(name, () => sheets.Clips(Resources.Rig(path)!)))
                printer.Print(name + "-skins", () => sheets.Skins(Resources.Rig(path)!));
        }

        return printer.HasFailed ? 1 : 0;
    }

    static ArtWriter Build(IArtFamily family, string content)
    {
        var art = new ArtWriter(content);
        family.Build(art);
        Console.WriteLine($"{family.Name}: {art.Pictures.Count} pictures, {art.Rigs.Count} rigs");
        return art;
    }
}
