using System.Reflection;
using System.Text.RegularExpressions;
using Assembly = System.Reflection.Assembly;
using ArchUnitNET.Domain;
using ArchUnitNET.Fluent;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using Zoveth.Foundation;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace Zoveth.Tests;

/// <summary>
/// The folders of the game are layers, bottom up: Foundation, Puzzle, Online, Meta, Stage, LevelTools, and Composition, which
/// puts the scenes together. A folder uses those below it freely. It uses one above it only through the types that the game's
/// flows name below, so that a new reach upwards is a decision. Foundation, which every screen stands on, reaches none, and
/// nothing reaches Composition. The uses are read from the compiled game by ArchUnitNET, method bodies and closures included.
/// </summary>
public sealed partial class LayerTests
{
    static readonly string[] Order = ["Foundation", "Puzzle", "Online", "Meta", "Stage", "LevelTools", "Composition"];

    /// <summary>What a folder may use of one above it, and the flow that needs it.</summary>
    static readonly Dictionary<(string From, string To), string[]> Upwards = new()
    {
        // The developer's ways into the tools: the lists' frame, the cheats of the home scene and the reset of the progress.
        [("Meta", "LevelTools")] = ["DevScene", "DevelopmentOnly", "removePrefsData"],

        // A developer may clear a stage at once.
        [("Stage", "LevelTools")] = ["IngameDebugClearButton"],
    };

    static readonly Assembly Game = typeof(Prefs).Assembly;

    /// <summary>The game, and this assembly for its fixture of uses, as the library reads them.</summary>
    static readonly Architecture Compiled = new ArchLoader().LoadAssemblies(Game, typeof(LayerTests).Assembly).Build();

    static readonly HashSet<(string User, string Used)> Uses = UsesOf(Game);

    static string SourceFolder => Path.Combine(ContentFolder.Locate(), "..", "src", "Zoveth.Game");

    [Fact]
    public void EveryTypeOfTheGameIsInTheNamespaceOfAFolder()
    {
        Types().That().ResideInAssembly(Game).Should()
            .ResideInNamespaceMatching($@"^Zoveth\.({string.Join('|', Order)})$").Check(Compiled);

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
        // Composition is the top of the order and names nothing for those below, so nothing reaches it.
        var rules =
            from low in Order.Index()
            from high in Order.Skip(low.Index + 1)
            select (IArchRule)Types().That().ResideInNamespace(Space(low.Item)).Should()
                .NotDependOnAny(Reachable(low.Item, high));
        rules.Aggregate((all, rule) => all.And(rule)).Check(Compiled);
        AssertNone(from use in Catches(Game) where !Allowed(use.User, use.Used) select $"{use.User} catches {use.Used}");

        // A name that nothing uses any more is taken off the list.
        var unused =
            from pair in Upwards
            from name in pair.Value
            where !Uses.Any(use => FolderOf(use.User) == pair.Key.From && use.Used == Space(pair.Key.To) + "." + name)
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

    /// <summary>
    /// The library skips a type whose name the compiler has made unspeakable, and with it its uses. That is sound for the
    /// closures, iterators and extension blocks nested in a type, which it reads as part of the methods they serve, but a
    /// file-local type is one of the top-level types too, and would hide its uses.
    /// </summary>
    [Fact]
    public void TheLibraryReadsEveryTopLevelTypeOfTheGame()
    {
        var read = Compiled.Types.Select(type => type.FullName).ToHashSet();
        AssertNone(
            from type in Game.GetTypes()
            where !type.IsNested && type.Namespace != null && !read.Contains(type.FullName!)
                && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))
            select $"{type.FullName} is not read by the library: a file-local type has to be internal for the layer rules");
    }

    [Fact]
    public void TheLibraryFindsAUseWhereverTheCompilerPutsIt()
    {
        const string Fixture = "Zoveth.Tests.UseFixture.";
        string used = Fixture + nameof(UseFixture.Used);
        var uses = UsesOf(typeof(LayerTests).Assembly).Where(use => use.User.StartsWith(Fixture)).ToLookup(use => use.User);

        string[] through =
        [
            .. Compiled.Types.Select(type => TopLevel(type.FullName)).Distinct()
                .Where(type => type.StartsWith(Fixture + "Through")),
        ];
        Assert.All(through, type => Assert.True(uses[type].Any(use => use.Used == used), $"{type} was not seen to use {used}"));
        Assert.Equal(12, through.Length);
        Assert.DoesNotContain(uses[Fixture + nameof(UseFixture.Unrelated)], use => use.Used == used);
    }

    /// <summary>What a folder may not use of one above: its types but the named ones and those nested in them.</summary>
    static IObjectProvider<IType> Reachable(string user, string owner)
    {
        var types = Types().That().ResideInNamespace(Space(owner));
        string[] named = Upwards.GetValueOrDefault((user, owner), []);
        return named.Length == 0 ? types
            : types.And().DoNotHaveFullNameMatching($@"^{Regex.Escape(Space(owner))}\.({string.Join('|', named)})(\+.*)?$");
    }

    static bool Allowed(string user, string used)
    {
        string? from = FolderOf(user), to = FolderOf(used);
        return from == null || to == null || Array.IndexOf(Order, to) <= Array.IndexOf(Order, from)
            || Upwards.GetValueOrDefault((from, to), []).Contains(used[(used.LastIndexOf('.') + 1)..]);
    }

    /// <summary>The top-level types of an assembly that each of its top-level types uses, as the library reads them.</summary>
    static HashSet<(string User, string Used)> UsesOf(Assembly assembly) =>
    [
        .. from type in Compiled.Types
           where type.Assembly.FullName == assembly.FullName
           from dependency in type.Dependencies
           where dependency.Target.Assembly?.FullName == assembly.FullName
           select (TopLevel(type.FullName), TopLevel(dependency.Target.FullName)),
        .. Catches(assembly),
    ];

    /// <summary>
    /// The library does not read which exceptions a method catches, so the catch clauses of every method, those of closures
    /// and state machines among them, are read here, for the type they sit in.
    /// </summary>
    static IEnumerable<(string User, string Used)> Catches(Assembly assembly) =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        from clause in method.GetMethodBody()?.ExceptionHandlingClauses ?? []
        where clause.Flags == ExceptionHandlingClauseOptions.Clause && clause.CatchType!.Assembly == assembly
        select (TopLevel(type.FullName!), TopLevel(clause.CatchType!.FullName!));

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        | BindingFlags.Instance;

    static string TopLevel(string type) => type.Split('+')[0];

    static string Space(string folder) => $"Zoveth.{folder}";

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
