using System.Collections.Concurrent;
using System.Reflection;

namespace Zoveth.Platform;

/// <summary>Marks a static method that builds a scene: it returns the top-level objects, in the order they start.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The scene's place in the start-up sequence; the application starts with 0.</summary>
    public int BuildIndex { get; set; } = -1;
}

/// <summary>Marks a static method that builds the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>A recipe for a tree of objects.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new copy outside the scene, to be configured before it joins one.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Origin = this;
        return copy;
    }

    /// <summary>A new copy under <paramref name="parent"/>, or at the top level of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent);
        return copy;
    }
}

sealed record SceneRecipe(string Name, int BuildIndex, Func<SceneObject[]> Build);

/// <summary>The scenes and templates that a run's assemblies declare.</summary>
sealed class Catalog
{
    static readonly ConcurrentDictionary<Assembly, MethodInfo[]> Marked = [];

    public Catalog(IEnumerable<Assembly> assemblies)
    {
        foreach (var method in assemblies.Distinct().SelectMany(assembly => Marked.GetOrAdd(assembly, FindMarked)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                Scenes.Add(new SceneRecipe(scene.Name, scene.BuildIndex, method.CreateDelegate<Func<SceneObject[]>>()));
            else
                Templates.Add(method.GetCustomAttribute<TemplateAttribute>()!.Path,
                    new Template(method.CreateDelegate<Func<SceneObject>>()));
        }
    }

    public List<SceneRecipe> Scenes { get; } = [];

    public Dictionary<string, Template> Templates { get; } = [];

    static MethodInfo[] FindMarked(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method =>
                method.IsDefined(typeof(SceneAttribute), false) || method.IsDefined(typeof(TemplateAttribute), false)),
    ];
}
