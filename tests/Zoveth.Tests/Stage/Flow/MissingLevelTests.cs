/*
 * Plays the game on a content folder in which level files are missing or damaged, and checks that
 * the player gets a message, loses no heart and returns home. Each test fills a temporary folder
 * with links to the shipped content, leaves out or rebuilds the levels part, and only then starts
 * a host on it. The host is closed at the end of the test method, before Dispose removes the
 * folder.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class MissingLevelTests : IDisposable
{
    /// <summary>
    /// Counted from zero, so it is both the line in the world file and the stage number in the log.
    /// </summary>
    const int Damaged = 5;

    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("zoveth-content-");

    static long Hearts => Balances.Balance(ID_MONEY.HEART);

    /// <summary>
    /// The folder holds links, and deleting a link leaves the shipped file behind it in place.
    /// </summary>
    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void AStageWithoutItsFileEndsInAMessageAndGoesHomeUnreported()
    {
        // With the whole levels folder absent, no stage can be read.
        LinkContent(except: "levels");

        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = content.FullName });
        host.AtStage(0, 5).TapWhenReady("Button OK");
        host.RunUntilScene(SceneNames.Home);
        // A stage that never started must not be reported as played.
        Assert.Empty(host.Events("stage_play"));
    }

    public static TheoryData<string> Entrances => ["Play", "map", "Next"];

    /// <summary>Stage 6 of the first world cannot be read: starting it from anywhere says so, and costs no heart.</summary>
    [Theory]
    [MemberData(nameof(Entrances))]
    public void ADamagedStageCostsNoHeart(string entrance)
    {
        LinkContent(except: "levels");
        string shipped = Path.Combine(ContentFolder.Locate(), "levels"), levels = Path.Combine(content.FullName, "levels");
        Directory.CreateDirectory(Path.Combine(levels, "fruits"));
        // Files are linked one by one, not the folder as a whole, so that a single file can be
        // replaced without touching the shipped folder.
        foreach (string file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
            File.CreateSymbolicLink(Path.Combine(levels, Path.GetRelativePath(shipped, file)), file);
        string world = Path.Combine(levels, "fruits", "World_0.jsonl");
        // The link has to go before the copy is made; writing through it would change the shipped
        // file.
        File.Delete(world);
        File.Copy(Path.Combine(shipped, "fruits", "World_0.jsonl"), world);
        string[] lines = File.ReadAllLines(world);
        // Half a line of JSON cannot be read, while the number of lines stays the same and the
        // other stages keep their places.
        lines[Damaged] = lines[Damaged][..(lines[Damaged].Length / 2)];
        File.WriteAllLines(world, lines);

        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = content.FullName });
        // For "Next" the stage before is won, so that its result leads to the damaged one. The
        // other two start at home with the damaged stage as the next to play.
        if (entrance == "Next")
        {
            host.AtStage(0, Damaged - 1);
            host.WinStage();
        }
        else
        {
            host.AtHome(stagesCleared: Damaged);
        }

        // Read after the way in, because reaching the earlier stage may itself have cost a heart.
        long hearts = Hearts;
        if (entrance == "map")
        {
            host.Wheel(Vector2.Zero, 0);
            host.Run(0.5f);
            host.Tap(WorldMapController.Instance!.GetLevelButton(0, Damaged)!.Object);
        }
        else
        {
            host.TapWhenReady(entrance);
        }

        host.Run(2);
        Assert.Equal(LocalizationManager.GetByKey("ui_stage_missing"), host.TextOf("TextField"));
        // Compared here and again at home, so a heart taken late, while leaving the message, is
        // found as well.
        Assert.Equal(hearts, Hearts);
        Assert.Contains(host.Log.Lines, line => line.Contains($"Cannot play stage {Damaged} of world 0"));
        host.TapWhenReady("Button OK");
        host.RunUntilScene(SceneNames.Home);
        Assert.Equal(hearts, Hearts);
    }

    void LinkContent(string except)
    {
        foreach (var entry in new DirectoryInfo(ContentFolder.Locate()).EnumerateFileSystemInfos())
        {
            // Links the top entries only; a linked folder brings its contents along.
            if (entry.Name != except)
                File.CreateSymbolicLink(Path.Combine(content.FullName, entry.Name), entry.FullName);
        }
    }
}
