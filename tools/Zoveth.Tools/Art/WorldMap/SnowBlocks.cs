/*
 * Lays out the snowfield's stretch of the map. Each plan joins a theme and the road's bends to a
 * method that dresses the block it is handed. The methods are stored as delegates, so their props
 * are drawn only when a plan's method is called. Positions are block coordinates with y growing
 * downwards, and they are set by hand to suit the bends, so a plan's bends and its method have to
 * change together.
 */
using static Zoveth.Tools.Art.MapAnimals;
using static Zoveth.Tools.Art.MapEffects;
using static Zoveth.Tools.Art.Scenery;
using static Zoveth.Tools.Art.SnowLandmarks;

namespace Zoveth.Tools.Art;

/// <summary>The six snow blocks, from a hamlet of cabins to the thaw.</summary>
static class SnowBlocks
{
    /// <summary>
    /// Bends run from the bottom of the block to the top, so y falls along each list. Only the last
    /// plan leads to another theme, which ties it to its place at the end.
    /// </summary>
    public static readonly MapPlan[] Plans =
    [
        new(MapTheme.Snowfield, [new(560, 1080), new(140, 660), new(575, 220)], Hamlet),
        new(MapTheme.Snowfield, [new(135, 930), new(570, 300)], FrozenLake),
        new(MapTheme.Snowfield, [new(170, 1090), new(570, 680), new(150, 240)], IglooVillage),
        new(MapTheme.Snowfield, [new(585, 1080), new(130, 660), new(575, 210)], FloeRiver),
        new(MapTheme.Snowfield, [new(140, 1040), new(580, 600), new(170, 180)], Castle),
        new MapPlan(MapTheme.Snowfield, [new(590, 1140), new(120, 820), new(595, 470), new(250, 130)], HotSprings)
            .LeadingTo(MapTheme.Desert),
    ];

    static void Hamlet(MapBlock block)
    {
        // Props take the side that the road leaves free: this cabin at x 160 faces the bend at x
        // 560, the fir at 520 the bend at 140, and the upper cabins the bend at 575.
        block.PutHome(160, 1130, Cabin(), 1.1f);
        block.Put(320, 1120, Snowman(), 0.9f);
        block.Put(150, 1200, Fence(6, Ink.Wood));
        block.Put(520, 760, FestiveFir());
        block.Animate(Glints, 520, 660);
        block.Put(360, 720, Sled());
        block.PutHome(110, 220, Cabin("#D9705A"), 0.95f);
        block.PutHome(280, 290, Cabin("#7FA8D8"), 0.85f);
        block.Put(395, 260, LampPost());
        block.Animate(Snowfall, 150, 460);
    }

    static void FrozenLake(MapBlock block)
    {
        // The lake's centre is level with the first bend and 385 to its right. The hole, the
        // skater and the penguin are placed around that centre, so they must move with it.
        block.Pool(520, 930, 240, 185, MapLiquid.Ice);
        block.Put(560, 850, FishingHole());
        block.Animate(Skater, 480, 1010);
        block.Animate(Penguin, 490, 855);
        block.Put(640, 1230, LampPost());
        block.Put(190, 330, Snowman(Ink.Blue), 1.35f);
        block.Put(320, 350, Snowman(Ink.Green), 0.85f);
        block.Put(90, 400, Snowman(Rose), 0.7f);
        block.Animate(Snowfall, 260, 330);
    }

    static void IglooVillage(MapBlock block)
    {
        // The mountain faces the first bend, and the three igloos after it ring the hearth at
        // (240, 760), whose flame is a separate animation that needs the same spot.
        block.Put(560, 1130, Mountain());
        block.Put(150, 610, Igloo(), 1.1f);
        block.Put(Igloo(), 0.85f, (90, 800), (340, 660));
        block.Put(240, 760, ForestLandmarks.Hearth());
        block.Animate(Flame, 240, 758);
        block.Animate(Penguin, 330, 760, flip: true);
        block.Put(540, 250, ForestLandmarks.Bunting());
        block.Put(540, 320, Igloo());
        block.Animate(Penguin, 410, 290);
        block.Animate(Snowfall, 560, 480);
    }

    static void FloeRiver(MapBlock block)
    {
        // River returns the water's height at a given x, so floes and whale follow its course: the
        // floe at x 670 lies 6 below river(670). The penguin further down stands on the pool's
        // floe at (250, 286), 4 above its origin.
        var river = block.River(660, MapLiquid.Meltwater);
        block.Put(90, 290, Lighthouse());
        block.Put(Floe(), 1, (46, river(46) + 8), (330, river(350) + 10), (670, river(670) + 6));
        block.Put(540, 830, Igloo(), 0.8f);
        block.Animate(Whale, 500, river(500) + 24);
        block.PutHome(150, 1170, Cabin());
        block.Put(310, 1140, ForestLandmarks.Log());
        block.Pool(285, 270, 120, 70, MapLiquid.Meltwater);
        block.Put(Floe(), 1.2f, (250, 286), (335, 262));
        block.Animate(Penguin, 250, 282);
    }

    static void Castle(MapBlock block)
    {
        // Crystals, castle and mountains each stand across from one of the three bends. The glints
        // hang 145 above the castle's foot at y 705.
        block.Put(Crystals("#BFE6FF"), 1.1f, (430, 1070), (640, 1120));
        block.Put(540, 1060, CaveLandmarks.GreatCrystal("#BFE6FF", "#D9CCFF"), 0.75f);
        block.Put(195, 705, IceCastle(), 1.05f);
        block.Animate(Glints, 195, 560);
        block.Animate(Penguin, 150, 790);
        block.Put(590, 200, Mountain());
        block.Put(460, 250, Mountain("#B2C3DD"), 0.65f);
        block.Animate(Snowfall, 560, 330);
    }

    static void HotSprings(MapBlock block)
    {
        // The with expression copies Meltwater and changes only the bank, so the shared liquid
        // keeps its white one in FloeRiver. The barrel cacti near the top already belong to the
        // desert that follows.
        block.River(130, MapLiquid.Meltwater with { Bank = "#E9E6C8" });
        block.PutHome(140, 1210, Cabin("#D9705A"));
        block.Put(300, 1180, Sled(), 0.9f);
        block.Pool(540, 830, 140, 72, MapLiquid.Spring);
        block.Put(SnowyRock(), 0.8f, (420, 790), (660, 900), (600, 760));
        block.Animate(Smoke, 490, 830);
        block.Animate(Smoke, 600, 850, flip: true);
        block.Animate(Duck, 540, 862);
        block.Put(150, 530, Snowman(Ink.Gold));
        block.Pool(280, 490, 62, 28, MapLiquid.Spring);
        block.Put(BarrelCactus(), 1, (110, 260), (600, 250));
    }
}
