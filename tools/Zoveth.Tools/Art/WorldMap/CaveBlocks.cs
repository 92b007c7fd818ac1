/*
 * Lays out the scenery of the cave part of the map. Each plan joins a theme and a list of points
 * to the method that furnishes its block, and that method places still drawings with Put and
 * moving ones with Animate. Drawings come from the landmark and scenery classes, some of them
 * borrowed from the forest and the desert. Positions are plain numbers, so an animation that
 * belongs to a drawing has to be moved along with it.
 */
using static Zoveth.Tools.Art.CaveLandmarks;
using static Zoveth.Tools.Art.MapAnimals;
using static Zoveth.Tools.Art.MapEffects;
using static Zoveth.Tools.Art.MapMachines;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The six cave blocks, from the mine to the way out.</summary>
static class CaveBlocks
{
    /// <summary>
    /// Points run from the bottom of a block to its top, with y falling, and switch between left
    /// and right. The large landmarks mostly fill the side opposite the nearest point, so moving a
    /// point may call for moving scenery too.
    /// </summary>
    public static readonly MapPlan[] Plans =
    [
        new(MapTheme.Cave, [new(160, 1060), new(560, 640), new(160, 220)], Mine),
        new(MapTheme.Cave, [new(590, 930), new(115, 320)], GlowPools),
        new(MapTheme.Cave, [new(560, 1090), new(150, 660), new(550, 220)], CrystalGarden),
        new(MapTheme.Cave, [new(190, 1130), new(570, 690), new(160, 220)], LavaFlow),
        new(MapTheme.Cave, [new(560, 1080), new(150, 640), new(560, 200)], DragonsDen),
        new MapPlan(MapTheme.Cave,
            [new(140, 1140), new(570, 820), new(130, 470), new(500, 170)], GlowVillage).LeadingTo(MapTheme.Cave),
    ];

    static void Mine(MapBlock block)
    {
        block.Put(450, 1090, Pickaxe());
        block.Put(Crate(), 1, (560, 1060), (612, 1080));
        block.Put(550, 1130, Barrel());
        block.Put(380, 1080, LampPost());
        block.Put(200, 650, MineEntrance());
        // Twelve sleepers make rails 312 long, from x 69 to 381, with a buffer at each end. The
        // cart shares the track's x of 225 and sits 5 lower.
        block.Lay(225, 715, Track(12));
        block.Animate(Cart, 225, 720);
        block.Put(570, 240, Crystals(Ink.Gold), 1.3f);
        block.Put(LampPost(), 0.9f, (390, 690), (640, 420));
        block.Animate(Mole, 420, 260);
        block.Animate(Glints, 570, 200);
    }

    static void GlowPools(MapBlock block)
    {
        block.Pool(220, 970, 200, 130, MapLiquid.Luminous);
        // The foot of the falls is 105 above the pool's centre, at its back, and the bubbles rise
        // 45 below that foot.
        block.Put(200, 865, Falls());
        block.Animate(Bubbles, 200, 910);
        block.Animate(Fish, 250, 1030);
        block.Put(GlowCaps(), 1, (90, 1140), (400, 880));
        block.Pool(530, 270, 110, 56, MapLiquid.Luminous);
        block.Pool(440, 380, 70, 34, MapLiquid.Luminous);
        block.Put(600, 420, GlowCaps(Rose), 1.2f);
        block.Animate(Bubbles, 530, 280);
        block.Animate(Fireflies, 400, 280);
    }

    static void CrystalGarden(MapBlock block)
    {
        block.Put(170, 1130, Geode(Rose), 1.2f);
        block.Put(320, 1130, Geode(Aqua), 0.75f);
        block.Put(490, 750, GreatCrystal(Aqua, "#C9A0FF"), 1.1f);
        block.Animate(Glints, 490, 640);
        block.Put(200, 290, GreatCrystal(Rose, Ink.Gold), 0.8f);
        block.Animate(Glints, 200, 220, flip: true);
        block.Animate(Bats, 380, 250);
    }

    static void LavaFlow(MapBlock block)
    {
        // River returns the height of the stream at a given x. The embers ask it for their y, so
        // they stay on the lava if the river is moved.
        var flow = block.River(640, MapLiquid.Lava, bridge: "#B5AECB");
        block.Put(130, 905, Vent(), 0.95f);
        // The vent's crater is 136 above its foot, which at scale 0.95 is about 129, or y 776. The
        // smoke starts just above it at 772, so a new scale or place for the vent needs a new y
        // here.
        block.Animate(Smoke, 130, 772);
        block.Animate(Embers, 110, flow(110) + 16);
        block.Animate(Embers, 350, flow(350) + 16, flip: true);
        block.Put(450, 1140, Anvil(), 1.2f);
        block.Put(570, 1130, ForestLandmarks.Hearth());
        block.Animate(Flame, 570, 1128);
        block.Pool(520, 230, 130, 70, MapLiquid.Lava);
        block.Put(560, 245, Rock("#7B6398"), 0.7f);
        block.Animate(Embers, 470, 245);
    }

    static void DragonsDen(MapBlock block)
    {
        block.Put(210, 1120, DesertLandmarks.Fossil());
        block.Put(490, 730, Hoard(), 1.1f);
        // The dragon lies 40 above the foot of the hoard, which puts it in the gold instead of in
        // front of it.
        block.Animate(Dragon, 490, 690);
        block.Animate(Glints, 490, 770);
        block.Put(DesertLandmarks.Column(), 1, (120, 250), (300, 250));
        block.Put(210, 260, Crystals(Ink.Red), 1.1f);
        block.Animate(Bats, 380, 250, flip: true);
    }

    static void GlowVillage(MapBlock block)
    {
        // The glow comes first so that the house is painted over it, and it takes the cap's
        // colour, so one argument sets both.
        static string House(string cap) => Svg.At(0, -100, Glow(160, 140, cap)) + ForestLandmarks.MushroomHouse(cap);

        block.Put(540, 1220, House(Aqua));
        block.Put(400, 1180, LampPost());
        block.Put(150, 900, House(Rose));
        block.Put(310, 870, House("#C9A0FF"), 0.62f);
        block.Animate(Fireflies, 240, 800);
        block.Pool(530, 500, 110, 56, MapLiquid.Luminous);
        block.Animate(Mole, 360, 510, flip: true);
        block.Put(Bush(), 1, (120, 150), (220, 100), (640, 70));
        block.Put(300, 190, Signpost());
        block.Animate(Butterflies, 200, 200);
    }
}
