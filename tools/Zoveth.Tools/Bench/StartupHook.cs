using System.Runtime.Loader;
using Zoveth.Tools.Bench;

/// <summary>
/// Takes over the process that <c>./play</c> starts, so that the bench measures the very assemblies and runtime settings that a
/// player gets. The bare window is measured in such a process too, so that it differs from the game by the game alone. The
/// runtime looks for this name, outside any namespace, and calls it before the game's own entry point.
/// </summary>
static class StartupHook
{
    /// <summary>The environment variable that asks for the bare window in place of a sitting at the game.</summary>
    public const string BareVariable = "ZOVETH_BENCH_BARE";

    /// <summary>The environment variable that asks for the rest on each screen in place of a sitting at the game.</summary>
    public const string RestVariable = "ZOVETH_BENCH_REST";

    public static void Initialize()
    {
        // Asked only for what the game does not bring itself.
        string tools = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(tools, name.Name + ".dll") is var file && File.Exists(file) ? context.LoadFromAssemblyPath(file) : null;

        if (Environment.GetEnvironmentVariable(BareVariable) == "1")
            BareWindow.Measure();
        else if (Environment.GetEnvironmentVariable(RestVariable) == "1")
            BenchSession.MeasureEveryRest(dataFolder: Environment.GetCommandLineArgs()[^1]);
        else
            BenchSession.Run(dataFolder: Environment.GetCommandLineArgs()[^1]);
        Environment.Exit(0);
    }
}
