/*
 * Joins the plans of four landscapes into a closed ring of linked blocks, adds a separate starting
 * block, and writes their pictures, layouts and the map's other art. Blocks are linked first, and
 * composing runs over all of them before any grows, so a block grows only when its neighbours are
 * composed. Faults are thrown together at the end.
 */
namespace Zoveth.Tools.Art;

/// <summary>The world map's landscape: a ring of 24 blocks, their layouts, and the decorations that live on them.</summary>
sealed class WorldMapFamily : IArtFamily
{
    const int BlocksPerDesign = 6;

    public string Name => "map";

    public void Build(ArtWriter art)
    {
        MapPlan[] plans = [.. ForestBlocks.Plans, .. SnowBlocks.Plans, .. DesertBlocks.Plans, .. CaveBlocks.Plans];
        MapBlock[] ring =
            [.. plans.Select((plan, i) => new MapBlock(PictureName(i), i, plan, Around(plans, i - 1), Around(plans, i + 1)))];
        foreach (var (i, block) in ring.Index()) (block.Below, block.Above) = (Around(ring, i - 1), Around(ring, i + 1));

        // The very first block has no cave below it. It shares its layouts with the ring's first.
        var start = new MapBlock("worldmap1_1", plans.Length, ForestBlocks.Start, null, plans[1]) { Above = ring[1] };
        MapBlock[] blocks = [.. ring, start];
        foreach (var block in blocks) block.Compose();
        foreach (var block in blocks) block.Grow();

        foreach (var block in blocks) art.Picture($"WorldMap/{block.Name}", MapBlock.Width, MapBlock.Height, block.Draw());
        foreach (var (i, block) in ring.Index()) MapLayouts.Write(art, i / BlocksPerDesign, i % BlocksPerDesign, block);
        MapDecoration.WriteRig(art, [.. MapEffects.All, .. MapAnimals.All, .. MapMachines.All]);
        StageButtonArt.Write(art);
        TreasureArt.Write(art);
        MapOverlays.Write(art);

        string[] faults = [.. blocks.SelectMany(block => block.Faults.Select(fault => $"{block.Name}: {fault}"))];
        if (faults.Length > 0) throw new InvalidOperationException(string.Join('\n', faults));
    }

    /// <summary>
    /// Index 0 gives worldmap1_1_connect, which leaves worldmap1_1 free for the starting block;
    /// index 7 gives worldmap2_2.
    /// </summary>
    static string PictureName(int i) =>
        $"worldmap{i / BlocksPerDesign + 1}_{i % BlocksPerDesign + 1}{(i == 0 ? "_connect" : "")}";

    /// <summary>
    /// Adding the length first avoids a negative remainder: among 24 items, -1 reaches item 23 and
    /// 24 reaches item 0.
    /// </summary>
    static T Around<T>(T[] ring, int index) => ring[(index + ring.Length) % ring.Length];
}
