/*
 * Tries out every shipped rig and picture by using it: each clip must be finished after exactly
 * its own length, and each picture must change the rendered image. Both tests take their paths
 * from `Shipped`, which turns files into the names that `Resources` loads by.
 */
using Zoveth.Headless;

namespace Zoveth.Tests;

public class ShippedArtTests
{
    [Fact]
    public void EveryRigLoadsAndEveryClipPlaysThrough()
    {
        using var host = new HeadlessHost();
        Assert.All(Shipped("rigs", ".rig"), path =>
        {
            var graphic = new RigGraphic { Rig = Resources.Rig(path) };
            foreach (var clip in graphic.Rig!.Clips)
            {
                var playback = graphic.Play(clip.Name)!;
                graphic.State.Advance(clip.Length);
                Assert.True(playback.IsFinished, clip.Name);
            }
        });
    }

    [Fact]
    public void EveryPictureDrawsSomething()
    {
        const float scale = 0.05f;
        using var host = new HeadlessHost();
        host.Show(Tree.Node("Picture").Stretched().With(new Image(), out var image));
        // Rendered while the image has no picture yet, so any differing pixel later comes from the
        // picture.
        using var blank = host.Render(scale);
        Assert.All(Shipped("art", ".svg"), path =>
        {
            image.Picture = Resources.Picture(path);
            using var drawn = host.Render(scale);
            Assert.False(drawn.GetPixelSpan().SequenceEqual(blank.GetPixelSpan()));
        });
    }

    static List<string> Shipped(string folder, string extension)
    {
        string root = Path.Combine(ContentFolder.Locate(), folder);
        var files = Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories);
        // `Assert.All` passes on an empty list, so an empty folder has to fail here.
        Assert.NotEmpty(files);
        // Cuts the root and the extension: `rigs/pig/normal.rig` becomes `pig/normal`, with
        // forward slashes on every system.
        return [.. files.Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))];
    }
}
