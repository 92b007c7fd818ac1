using System.Reflection;
using System.Runtime.CompilerServices;
using Zoveth.Headless;

namespace Zoveth.Tests;

/// <summary>
/// A screen's controller declares the widgets that its tree hands it as fields that are never null. A tree that forgets one
/// would fail only when a player reaches that screen, so every template is built here, every scene loaded, and the fields of
/// their components read.
/// </summary>
public sealed class HandedWidgetsTests
{
    const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Fields that their component fills itself after the tree is built, and when.</summary>
    static readonly Dictionary<string, string> FilledLater = new()
    {
        ["Board.level"] = "when a level is loaded",
        ["Board.ball"] = "when a level is loaded",
        ["PostControl.postPrefab"] = "when the mailbox is created",
        ["PostItem.post"] = "by the mailbox, for each row that it lists",
    };

    readonly NullabilityInfoContext nullability = new();
    readonly HashSet<string> seen = [];
    readonly List<string> missing = [];

    [Fact]
    public void EveryTreeHandsOverEachWidgetThatItsComponentsExpect()
    {
        using var host = new HeadlessHost();
        var catalog = host.Engine.Catalog;
        foreach (var (path, template) in catalog.Templates)
            Check(path, template.Build());
        foreach (var scene in catalog.Scenes)
        {
            // A scene is built as it loads, since its tree may read the scene's name.
            host.Load(scene.Name);
            foreach (var root in host.Engine.Root.Children)
                Check(scene.Name, root);
        }

        Assert.True(catalog.Templates.Count > 20 && catalog.Scenes.Count >= 4, "The catalogue holds the game's trees.");
        Assert.True(missing.Count == 0, string.Join("\n", missing));
        Assert.Empty(FilledLater.Keys.Except(seen));
    }

    void Check(string tree, SceneObject node)
    {
        foreach (var component in node.Components)
        {
            foreach (var field in ExpectedFields(component.GetType()))
            {
                string name = $"{field.DeclaringType!.Name}.{field.Name}";
                seen.Add(name);
                if (field.GetValue(component) == null && !FilledLater.ContainsKey(name))
                    missing.Add($"{tree}: {node} {name}");
            }
        }

        foreach (var child in node.Children)
            Check(tree, child);
    }

    /// <summary>
    /// The fields of the game's own classes that are declared never to be null. A widget is kept in a field, so the backing
    /// fields of properties are passed over.
    /// </summary>
    IEnumerable<FieldInfo> ExpectedFields(Type type)
    {
        var engine = typeof(Component).Assembly;
        for (var declaring = type; declaring != null && declaring.Assembly != engine; declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(InstanceFields))
            {
                if (!field.FieldType.IsValueType && !field.IsDefined(typeof(CompilerGeneratedAttribute))
                    && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    yield return field;
            }
        }
    }
}
