using System.Reflection;
using System.Text.Json.Serialization;
using Zoveth.Foundation;

namespace Zoveth.Tests;

/// <summary>
/// What lasts for a run sits in a <see cref="RunLocal{T}"/>, so tests run whole games side by side and restart them in one
/// process. Any other static state would leak from one run into the next. A cache that every engine of the process may share
/// is allowed where it is listed here, with the reason why sharing it changes nothing that a run sees.
/// </summary>
public sealed class StaticStateTests
{
    static readonly Dictionary<string, string> SharedCaches = new()
    {
        ["Zoveth.Platform.Engine.current"] = "It is thread-static: the engine of the calling thread, which each thread sets.",
        ["Zoveth.Platform.Catalog.Marked"] = "The scene and template methods of an assembly, found by reflection, never change.",
        ["Zoveth.Platform.Phases.Overridden"] = "Which steps a type of component overrides is fixed when it is compiled.",
        ["Zoveth.Platform.ContentIndex.Indexes"] =
            "A content folder's listing and what is loaded from it are read only; the recordings of its pictures that it keeps "
            + "change how soon a picture is rasterised, not its pixels.",
        ["Zoveth.Platform.Fonts.Main"] = "The game's face is the first installed family of a fixed list.",
        ["Zoveth.Platform.Fonts.Glyphs"] =
            "A character's glyph depends only on the character, the language and the family, not on what was drawn before.",
        ["Zoveth.Platform.Fonts.Fallbacks"] =
            "A language's second face is matched to a character of its own script, not to whichever came first.",
        ["Zoveth.Platform.Fonts.ExtraWeights"] = "How much a face is thickened depends only on its family's name.",
    };

    const BindingFlags Static = (BindingFlags)(-1) & ~BindingFlags.Instance;

    static readonly Assembly[] Assemblies = [typeof(Prefs).Assembly, typeof(Engine).Assembly];

    [Theory]
    [InlineData("Zoveth.Game")]
    [InlineData("Zoveth.Platform")]
    public void NoStaticStateOutlivesItsRunButTheListedCaches(string assembly) =>
        Assert.Empty(StateOf(Assemblies.Single(each => each.GetName().Name == assembly)).Except(SharedCaches.Keys));

    [Fact]
    public void EveryListedCacheIsStillOne() => Assert.Empty(SharedCaches.Keys.Except(Assemblies.SelectMany(StateOf)));

    static IEnumerable<string> StateOf(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.FullName!.Contains('<') && !type.IsAssignableTo(typeof(JsonSerializerContext))
        from field in type.GetFields(Static)
        where !field.IsLiteral && !field.Name.Contains('<') && IsState(field)
        select $"{type.FullName}.{field.Name}";

    /// <summary>A field that can be set, a signal, or a collection or lazy value that fills as the run goes.</summary>
    static bool IsState(FieldInfo field)
    {
        var type = field.FieldType;
        return !field.IsInitOnly
            || type.Name.StartsWith(nameof(Signal))
            || (type.IsGenericType && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent"
                && !type.IsInterface)
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>));
    }
}
