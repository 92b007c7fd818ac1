/*
 * Photographs the screens of the discovered sets in the chosen languages and checks the labels on
 * them. CreateCommand pairs screens with language tags, and Photograph plays each pair in parallel
 * on a host of its own. Problems gather in a concurrent bag and are sorted before printing, since
 * the shots finish in any order. The exit code is 1 if there was a problem.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Zoveth.Headless;

namespace Zoveth.Tools.Screens;

sealed class ScreensTool : ITool
{
    /// <summary>
    /// The keys serve as the accepted values of --language and as the folder names.
    /// </summary>
    static readonly Dictionary<string, SystemLanguage> Languages = new()
    {
        ["en"] = SystemLanguage.English,
        ["ko"] = SystemLanguage.Korean,
        ["ja"] = SystemLanguage.Japanese,
        ["zh-Hans"] = SystemLanguage.ChineseSimplified,
        ["zh-Hant"] = SystemLanguage.ChineseTraditional,
    };

    public Command CreateCommand()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Gets <language>/<screen>.png." };
        var only = new Option<string>("--only") { Description = "Only the screens whose names start with this." };
        var language = new Option<string>("--language") { Description = "Only this language." }
            .AcceptOnlyFromAmong([.. Languages.Keys]);
        var scale = new Option<float>("--scale") { Description = "Pixels to a canvas unit.", DefaultValueFactory = _ => 0.75f };
        var command = new Command("screens",
            "Writes a PNG of every scene and dialog in each language, and lists faulty labels and what covers words.")
        {
            folder, only, language, scale,
        };
        command.SetAction(result =>
        {
            // An option left out filters nothing: a missing --only becomes the empty prefix, and a
            // missing --language compares the tag with itself. With --only closet_house_2, houses
            // 2 and 20 to 25 match, so 7 screens in 5 languages make 35 shots.
            var shots =
                from screen in Discover.All<IScreenSet>().SelectMany(set => set.Screens)
                where screen.Name.StartsWith(result.GetValue(only) ?? "", StringComparison.Ordinal)
                from tag in Languages.Keys
                where tag == (result.GetValue(language) ?? tag)
                select (screen, tag);
            return Photograph([.. shots], result.GetRequiredValue(folder).FullName, result.GetValue(scale));
        });
        return command;
    }

    static int Photograph(List<(Screen Screen, string Tag)> shots, string folder, float scale)
    {
        var problems = new ConcurrentBag<string>();
        Parallel.ForEach(shots, shot =>
        {
            string name = $"{shot.Tag}/{shot.Screen.Name}";
            try
            {
                using var host = new HeadlessHost(
                    new HeadlessOptions { Language = Languages[shot.Tag], DevMode = shot.Screen.DevMode });
                shot.Screen.Reach(host);
                host.SavePicture(Path.Combine(folder, name + ".png"), scale);
                // Must run before the host is disposed, as the checks look at the screen it still
                // shows.
                foreach (string fault in LabelCheck.FindFaults().Concat(host.FindCovered()))
                    problems.Add($"{name}: {fault}");
            }
            catch (Exception exception)
            {
                // A shot that throws becomes a problem in the list, and the other shots go on.
                problems.Add($"{name}: {exception}");
            }
        });

        foreach (string problem in problems.Order())
            Console.Error.WriteLine(problem);
        Console.WriteLine($"{shots.Count} screens in {folder}, {problems.Count} problems");
        return problems.IsEmpty ? 0 : 1;
    }
}
