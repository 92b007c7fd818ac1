/*
 * Lets a test hand in rigs as text: it writes them and two SVG pictures to a temporary folder,
 * then starts a headless host with that folder as its content. Show puts the "test" rig on the
 * screen, and Dispose removes the folder again.
 */
using Zoveth.Headless;

namespace Zoveth.Tests;

/// <summary>
/// A headless run whose whole content is the rigs "test" and "shared" and the 20-unit squares "p/red" and "p/blue".
/// </summary>
sealed class RigBench : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zoveth-rig-");

    public RigBench(string test, string shared = "")
    {
        string rigs = folder.CreateSubdirectory("rigs").FullName, art = folder.CreateSubdirectory("art/p").FullName;
        File.WriteAllText(Path.Combine(rigs, "test.rig"), test);
        File.WriteAllText(Path.Combine(rigs, "shared.rig"), shared);
        foreach (string color in new[] { "red", "blue" })
        {
            // SVG's y grows downwards, so the square stands above the origin, with its bottom left
            // corner on it.
            string square = $"""<path d="M0 0H20V-20H0Z" fill="{color}"/>""";
            File.WriteAllText(Path.Combine(art, color + ".svg"),
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -20 20 20">{square}</svg>""");
        }

        Host = new HeadlessHost(new HeadlessOptions { ContentFolder = folder.FullName });
    }

    public HeadlessHost Host { get; }

    public RigGraphic Show()
    {
        Host.Show(Tree.Node("Rig").With(new RigGraphic { Rig = Resources.Rig("test") }, out var graphic));
        return graphic;
    }

    public void Dispose()
    {
        // The host goes first, because on Windows a file that it still held open would stop the
        // folder from being deleted.
        Host.Dispose();
        folder.Delete(recursive: true);
    }
}
