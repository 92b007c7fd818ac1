using System.CommandLine;

namespace Zoveth.Tools.Art;

sealed class ArtTool : ITool
{
    public Command CreateCommand()
    {
        var names = new Argument<string[]>("families") { Description = "The families to rebuild; all when none is named." };
        var command = new Command("art", "Rebuilds the pictures and rigs and writes contact sheets.") { names };
        command.SetAction(result =>
        {
            string[] wanted = result.GetValue(names) ?? [];
            foreach (var family in Discover.All<IArtFamily>().Where(family => wanted.Length == 0 || wanted.Contains(family.Name)))
            {
                var art = new ArtWriter(ContentFolder.Locate());
                family.Build(art);
                Console.WriteLine($"{family.Name}: {art.Pictures.Count} pictures, {art.Rigs.Count} rigs");
            }
        });
        return command;
    }
}
