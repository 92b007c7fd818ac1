using System.Text.RegularExpressions;
using Zoveth.Foundation;

namespace Zoveth.Tests;

/// <summary>
/// The folders of the game are layers, bottom up: Foundation, Puzzle, Online, Meta, Stage, LevelTools, and Composition, which
/// puts the scenes together. A folder uses those below it freely. It uses one above it only through the types that the game's
/// flows name below, so that a new reach upwards is a decision. Foundation, which every screen stands on, reaches none, and
/// nothing reaches Composition. The uses are read from the compiled game, method bodies included.
/// </summary>
public sealed partial class LayerTests
{
    static readonly string[] Order = ["Foundation", "Puzzle", "Online", "Meta", "Stage", "LevelTools", "Composition"];

    /// <summary>What a folder may use of one above it, and the flow that needs it.</summary>
    static readonly Dictionary<(string From, string To), string[]> Upwards = new()
    {
        // The map and the lists start a stage, walk the pig on the map, show what was cleared since, and start the hint
        // button's nudges afresh.
        [("Meta", "Stage")] = ["MainController", "PigController", "ClearLevelQueue", "HintButtonAnimation"],

        // The mailbox pays assets and has its part in the tutorial; achievements count draws, friends and the tutorial; a post's
        // gift may be raised by a trait.
        [("Online", "Meta")] =
        [
            "AssetController", "EquippedTrait", "GachaController", "HotTimeController", "TutorialController", "TutorialScript",
            "TutorialTarget", "UserCharacterController",
        ],

        // The developer's ways into the tools: the lists' frame, the cheats of the home scene and the reset of the progress.
        [("Meta", "LevelTools")] = ["DevScene", "DevelopmentOnly", "removePrefsData"],

        // A piece slides on the editor's board as on the stage's, and a developer may clear a stage at once.
        [("Stage", "LevelTools")] = ["BoardEditor", "IngameDebugClearButton"],
    };

    static readonly Dictionary<string, SortedSet<string>> Uses = TypeDependencies.Of(typeof(Prefs).Assembly);

    static string SourceFolder => Path.Combine(ContentFolder.Locate(), "..", "src", "Zoveth.Game");

    [Fact]
    public void EveryTypeOfTheGameIsInTheNamespaceOfAFolder()
    {
        AssertNone(Uses.Keys.Where(type => !type.StartsWith('<') && FolderOf(type) == null));

        // The source says the same of each file, which also holds what the compiled game keeps no trace of.
        AssertNone(
            from file in Directory.EnumerateFiles(SourceFolder, "*.cs", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(SourceFolder, file)
            where !relative.StartsWith("obj") && !relative.StartsWith("bin")
            let folder = relative.Split(Path.DirectorySeparatorChar)[0]
            where !File.ReadAllText(file).Contains($"\nnamespace Zoveth.{folder};\n")
                && !File.ReadAllText(file).StartsWith($"namespace Zoveth.{folder};\n")
            select relative);
    }

    [Fact]
    public void AFolderReachesThoseAboveItOnlyThroughTheTypesOfTheGamesFlows()
    {
        var unnamed =
            from pair in Uses
            let user = FolderOf(pair.Key)
            where user != null
            from used in pair.Value
            let owner = FolderOf(used)
            where owner != null && Array.IndexOf(Order, owner) > Array.IndexOf(Order, user)
                && !Upwards.GetValueOrDefault((user, owner), []).Contains(used[(used.LastIndexOf('.') + 1)..])
            select $"{pair.Key} uses {used}";
        AssertNone(unnamed);

        // A name that nothing uses any more is taken off the list.
        var unused =
            from pair in Upwards
            from name in pair.Value
            where !Uses.Any(use => FolderOf(use.Key) == pair.Key.From
                && use.Value.Contains($"Zoveth.{pair.Key.To}.{name}"))
            select $"{pair.Key.From} -> {pair.Key.To}: {name}";
        AssertNone(unused);
    }

    /// <summary>Constants leave no trace in the compiled game, so Foundation's text must not name what lies above it.</summary>
    [Fact]
    public void FoundationNamesNothingAboveIt()
    {
        string foundation = Path.Combine(SourceFolder, "Foundation");
        AssertNone(
            from file in Directory.EnumerateFiles(foundation, "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            where AboveFoundation().IsMatch(line.Item)
            select $"{Path.GetRelativePath(foundation, file)}:{line.Index + 1}: {line.Item.Trim()}");
    }

    [Fact]
    public void TheReaderFindsAUseWhereverTheCompilerPutsIt()
    {
        var uses = TypeDependencies.Of(typeof(LayerTests).Assembly);
        const string Fixture = "Zoveth.Tests.UseFixture.";
        string used = Fixture + nameof(UseFixture.Used);

        Assert.All(
            uses.Keys.Where(type => type.StartsWith(Fixture + "Through")),
            type => Assert.True(uses[type].Contains(used), $"{type} was not seen to use {used}"));
        Assert.Equal(12, uses.Keys.Count(type => type.StartsWith(Fixture + "Through")));
        Assert.DoesNotContain(used, uses[Fixture + nameof(UseFixture.Unrelated)]);
    }

    static void AssertNone(IEnumerable<string> faults)
    {
        string[] all = [.. faults];
        Assert.True(all.Length == 0, string.Join('\n', all));
    }

    static string? FolderOf(string type) =>
        type.Split('.') is ["Zoveth", var folder, _, ..] && Order.Contains(folder) ? folder : null;

    [GeneratedRegex(@"\bZoveth\.(Puzzle|Online|Meta|Stage|LevelTools|Composition)\b")]
    private static partial Regex AboveFoundation();
}
