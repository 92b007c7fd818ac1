/*
 * Builds single map blocks from the template, outside the scrolling map, and checks what they
 * import, export and show. NewBlock gives each test its block, already switched on, while the home
 * scene supplies the loaded layouts. One test changes the thread's culture and must put it back,
 * and another moves entries in the shared layout table.
 */
using System.Globalization;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

public sealed class MapLayoutTests : HostedTest
{
    [Fact]
    public void EveryShippedLayoutImportsAndExportsUnchangedUnderADecimalComma()
    {
        var culture = CultureInfo.CurrentCulture;
        // Culture-sensitive formatting would now write 1.5 as 1,5, so the export would differ from
        // the shipped file.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            host.AtHome();
            foreach (var (design, index) in WorldMapBlockController.Pairs(WorldMapBlockController.DesignCount))
            {
                var block = NewBlock(design, index);
                var buttons = block.levels.GetInChildren<LevelButton>();
                // Block 3, for instance, must hold levels 30 to 39, in that order.
                Assert.Equal(Enumerable.Range(index * 10, 10), buttons.Select(button => button.level));

                block.Exporter.Export(host.Data.Location);
                block.AnimExporter.Export(host.Data.Location);
                foreach (string folder in new[] { "Coord", "AnimCoord" })
                {
                    // Bytes are compared, so number format, order and white space count as well as
                    // the values.
                    byte[] Under(string root) => File.ReadAllBytes($"{root}/WorldMap/{folder}/map_{design}_{index}.json");
                    Assert.Equal(Under(ContentFolder.Locate()), Under(host.Data.Location));
                }
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void OnlyLaterForestsBeginWithTheJoiningPicture()
    {
        host.AtHome();
        // World 8 shares its pictures with world 0, and its second block is back to the plain one.
        // Picture names count blocks from one.
        Assert.Equal(
            ["WorldMap/worldmap1_1", "WorldMap/worldmap1_1_connect", "WorldMap/worldmap1_2", "WorldMap/worldmap3_4"],
            new[] { NewBlock(0, 0), NewBlock(8, 0), NewBlock(8, 1), NewBlock(6, 3) }
                .Select(block => block.background.Require<Image>().Picture!.Path));
    }

    [Fact]
    public void ABlockWithoutALayoutOrAPictureStaysEmptyAtItsHeight()
    {
        host.AtHome();
        // Worlds have blocks 0 to 5. Block 2 thus loses its layout, while block 6 has a layout but
        // no picture.
        JsonCoordPreLoader.coord[(1, 6)] = JsonCoordPreLoader.coord[(1, 2)];
        JsonCoordPreLoader.coord.Remove((1, 2));
        foreach (int index in new[] { 2, 6 })
        {
            var block = NewBlock(1, index);
            host.Step();
            Assert.Equal((1280, 0, 0), (block.Object.Size.Y, block.levels.Children.Count, block.anim.Children.Count));
            Assert.Single(host.Log.Errors, line => line.Contains($"Block 1_{index}"));
        }
    }

    static WorldMapBlockController NewBlock(int world, int index)
    {
        var template = Resources.LoadTemplate(WorldMapBlockController.TemplatePath)!;
        var block = WorldMapBlockController.Create(template, null, world, index);
        block.OnOff(true);
        return block;
    }
}
