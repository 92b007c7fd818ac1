using System.Runtime.Loader;
using Zoveth.Tools.Bench;

/// <summary>
/// Takes over the process that <c>./play</c> starts, so that the bench measures the very assemblies and runtime settings that a
/// player gets. The runtime looks for this name, outside any namespace, and calls it before the game's own entry point.
/// </summary>
static class StartupHook
{
    public static void Initialize()
    {
        // Asked only for what the game does not bring itself.
        string tools = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(tools, name.Name + ".dll") is var file && File.Exists(file) ? context.LoadFromAssemblyPath(file) : null;

        BenchSession.Run(dataFolder: Environment.GetCommandLineArgs()[^1]);
        Environment.Exit(0);
    }
}
