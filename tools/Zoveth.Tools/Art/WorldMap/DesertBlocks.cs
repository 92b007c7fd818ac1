/*
 * Lays out the scenery of the desert part of the map, one method per block. The table pairs each
 * of these methods with the points of its block, and the last plan is marked as leading to the
 * cave. A method sets drawings on their feet with Put, adds motion with Animate and shapes the
 * land with pools, a river or a terrace. Where a river is cut, its returned function gives heights
 * for what stands near it.
 */
using static Zoveth.Tools.Art.DesertLandmarks;
using static Zoveth.Tools.Art.MapAnimals;
using static Zoveth.Tools.Art.MapEffects;
using static Zoveth.Tools.Art.MapMachines;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The six desert blocks, from the wagon trail to the mouth of the cave.</summary>
static class DesertBlocks
{
    /// <summary>
    /// The methods are passed here, not called. Points are listed from the bottom of the block
    /// upwards and alternate between the sides, while the main landmarks stand across from them, as
    /// the wagon at x 170 does from the point at 560.
    /// </summary>
    public static readonly MapPlan[] Plans =
    [
        new(MapTheme.Desert, [new(560, 1060), new(150, 640), new(530, 220)], WagonTrail),
        new(MapTheme.Desert, [new(135, 940), new(580, 320)], Oasis),
        new(MapTheme.Desert, [new(150, 1100), new(585, 660), new(140, 220)], Pyramids),
        new(MapTheme.Desert, [new(570, 1110), new(150, 780), new(570, 440), new(180, 120)], Bazaar),
        new(MapTheme.Desert, [new(550, 1050), new(190, 620), new(560, 200)], Canyon),
        new MapPlan(MapTheme.Desert,
            [new(120, 1130), new(595, 820), new(120, 480), new(400, 140)], Ruins).LeadingTo(MapTheme.Cave),
    ];

    static void WagonTrail(MapBlock block)
    {
        block.Put(170, 1080, Wagon(), 1.1f);
        block.Put(330, 1100, ForestLandmarks.Hearth());
        // The flame sits 2 above the foot of the hearth and must move with it.
        block.Animate(Flame, 330, 1098);
        block.Put(Barrel(), 0.9f, (110, 1150), (160, 1160));
        block.Put(570, 660, Mesa(), 1.3f);
        block.Put(420, 690, Mesa("#E9A066"), 0.7f);
        block.Animate(Tumbleweed, 560, 780);
        block.Put(170, 270, Cactus(), 1.5f);
        block.Put(Cactus(), 0.8f, (300, 240), (60, 300));
        block.Put(BarrelCactus(), 1, (250, 310), (120, 340));
    }

    static void Oasis(MapBlock block)
    {
        block.Pool(510, 960, 200, 130, MapLiquid.Oasis);
        block.Put(Palm(), 0.95f, (500, 832), (630, 1250));
        // Mirror turns the palm about its own origin, so its foot still stands at x 670 and only
        // its lean changes sides.
        block.Put(Svg.Mirror(Palm()), 1.15f, (670, 845));
        block.Put(Reeds(), 1, (320, 1000), (430, 1100));
        block.Put(600, 990, ForestLandmarks.LilyPad());
        block.Animate(Flamingo, 430, 980);
        block.Animate(Fish, 540, 1030);
        block.Put(140, 290, Pavilion(Ink.Red), 1.15f);
        block.Put(90, 450, Pavilion(Teal), 0.85f);
        block.Animate(Camel, 320, 370);
    }

    static void Pyramids(MapBlock block)
    {
        block.Put(520, 1170, Sphinx(), 1.15f);
        block.Put(Obelisk(), 1, (370, 1160), (668, 1180));
        block.Put(80, 600, Pyramid(), 0.7f);
        block.Put(230, 750, Pyramid(), 1.25f);
        // The glints are 210 above the foot of the large pyramid. They do not follow its scale of
        // 1.25, so resizing it means placing them again.
        block.Animate(Glints, 230, 540);
        block.Put(570, 220, Pyramid(), 0.85f);
        block.Animate(Camel, 410, 310, flip: true);
    }

    static void Bazaar(MapBlock block)
    {
        block.Put(110, 1130, Adobe("#F2B98A", Teal));
        block.Put(280, 1160, Stall(Ink.Red, "#FFA531"));
        block.Put(Urn(), 1, (70, 1200), (120, 1210));
        block.Put(550, 870, Palace());
        // Same x as the palace and 150 above its foot, so the glints belong to its upper part.
        block.Animate(Glints, 550, 720);
        block.Put(Stall(Teal, Ink.Red), 0.95f, (90, 440));
        block.Put(Stall("#B184E8", Ink.Green), 0.95f, (225, 490));
        block.Animate(Snake, 345, 470);
        block.Put(600, 170, Adobe("#FFEBC8", Ink.Blue));
        block.Put(450, 160, ForestLandmarks.Well(Teal), 0.9f);
    }

    static void Canyon(MapBlock block)
    {
        // The gorge's height varies with x, so it is kept as a function. The mesa asks for it at
        // 610 and stands 70 above the line, and the balloon asks at 480 and is placed 90 below it,
        // each at its own x.
        var gorge = block.River(620, MapLiquid.Gorge, wall: 44);
        block.Put(210, 1090, Fossil(), 1.15f);
        block.Put(120, 1180, CaveLandmarks.Pickaxe(Sandstone), 0.8f);
        block.Put(610, gorge(610) - 70, Mesa());
        block.Animate(Balloon, 480, gorge(480) + 90);
        block.Put(130, 230, Mesa("#D9774A"), 1.15f);
        block.Animate(Tumbleweed, 260, 290, flip: true);
    }

    static void Ruins(MapBlock block)
    {
        // The terrace's 140 is also the y of the last point in this block's plan, so change them
        // as a pair.
        block.Terrace(140);
        // The arch shares x 400 with the last point and has its foot 60 below it, so that the road
        // passes through. Its opening is 116 wide at scale 1, and a smaller scale would narrow it.
        block.Put(400, 200, CaveLandmarks.RockArch("#C9825E"));
        block.Put(540, 1210, Temple());
        block.Put(370, 1170, Column(64, broken: true));
        block.Put(Column(), 1, (70, 860), (210, 870));
        block.Put(Column(80, broken: true), 1, (140, 910), (290, 880));
        block.Animate(Snake, 370, 860, flip: true);
        block.Put(560, 560, Sphinx(), 0.8f);
        // The urns stand to either side of the sphinx at x 560, 120 to the left and 100 to the
        // right.
        block.Put(Urn(Teal), 1, (440, 540), (660, 590));
        block.Animate(Bats, 590, 270);
    }
}
