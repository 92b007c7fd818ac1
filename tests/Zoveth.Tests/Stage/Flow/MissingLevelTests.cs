using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class MissingLevelTests : IDisposable
{
    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("zoveth-content-");

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void AStageWithoutItsFileEndsInAMessageAndGoesHomeUnreported()
    {
        foreach (var entry in new DirectoryInfo(ContentFolder.Locate()).EnumerateFileSystemInfos())
        {
            if (entry.Name != "levels")
                File.CreateSymbolicLink(Path.Combine(content.FullName, entry.Name), entry.FullName);
        }

        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = content.FullName });
        host.AtStage(0, 5).TapWhenReady("Button OK");
        host.RunUntilScene(SceneNames.Home);
        Assert.Empty(host.Events("stage_play"));
    }
}
