using System.CommandLine;

namespace Zoveth.Tools;

/// <summary>One verb of <c>./tool</c>. Every implementation in this assembly is offered.</summary>
interface ITool
{
    Command CreateCommand();
}

static class Discover
{
    /// <summary>One new instance of each class in this assembly that is a <typeparamref name="T"/>, ordered by name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discover).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
