/*
 * Lays out the forest part of the map, where each plan pairs the bends of the road with a method
 * that fills a MapBlock with scenery. These methods receive the block and place things by fixed
 * coordinates: Put for standing drawings, Lay for fields, wheat and the picnic, which are drawn
 * around their centre, and Animate for moving decorations. The first block exists in two versions,
 * Start and the first entry of Plans, which share Homestead. Several pieces belong together by
 * position only, so moving one means moving its partner.
 */
using static Zoveth.Tools.Art.ForestLandmarks;
using static Zoveth.Tools.Art.MapAnimals;
using static Zoveth.Tools.Art.MapEffects;
using static Zoveth.Tools.Art.MapMachines;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>The six forest blocks, from the pig's own cottage to the edge of the snow.</summary>
static class ForestBlocks
{
    /// <summary>
    /// The bends common to both versions of the first block. Static fields are set in the order
    /// they are written, so this one has to stay above Start and Plans, and Start above Plans;
    /// otherwise they would read null.
    /// </summary>
    static readonly MapBend[] HomeBends = [new(580, 880), new(110, 605), new(600, 370), new(105, 140)];

    /// <summary>The first block of the first world, where the road starts at the cottage door.</summary>
    public static readonly MapPlan Start = new(MapTheme.Forest, [new(120, 946, 180), new(300, 1018, 90), .. HomeBends], Doorstep)
    {
        // The first stage stands clear of the home page's footer and Play button.
        FirstButtonY = 756,
        HasTwoVersions = true,
    };

    /// <summary>
    /// The first entry is a copy of Start with other opening bends, another composing method and a
    /// border; what it does not name, such as FirstButtonY and HasTwoVersions, carries over from
    /// Start. A change to Start therefore reaches this entry too.
    /// </summary>
    public static readonly MapPlan[] Plans =
    [
        Start with { Bends = [new(400, 1150), .. HomeBends], Compose = CaveExit, Border =
            (1130, MapTheme.Cave, MapTheme.Forest) },
        new(MapTheme.Forest, [new(560, 1080), new(160, 640), new(540, 210)], MillFarm),
        new(MapTheme.Forest, [new(170, 1060), new(550, 650), new(190, 230)], Riverside),
        new(MapTheme.Forest, [new(570, 1090), new(140, 760), new(570, 430), new(200, 110)], Orchard),
        new(MapTheme.Forest, [new(580, 900), new(140, 300)], Lake),
        new MapPlan(MapTheme.Forest, [new(590, 1130), new(120, 810), new(590, 470), new(250, 140)], ToadstoolGlade)
            .LeadingTo(MapTheme.Snowfield),
    ];

    /// <summary>
    /// Adds only still scenery to Homestead. An Animate call placed here would give this version a
    /// decoration that CaveExit lacks.
    /// </summary>
    static void Doorstep(MapBlock block)
    {
        Homestead(block);
        block.Put(572, 940, Bunting());
        block.Put(232, 962, Postbox());
        block.Lay(610, 1130, Field(3, 2, "#B98B57", Pumpkin()));
        block.Put(90, 1100, Fence());
        // This form of Put takes one drawing, a scale and a list of positions, while the form
        // above takes one position and then the drawing.
        block.Put(Tulip(), 1, (40, 1152), (108, 1152));
        block.Put(Tulip(Ink.Gold), 1, (74, 1156), (142, 1156));
    }

    /// <summary>
    /// Like Doorstep, this adds no decoration of its own, so both versions show the same animals.
    /// </summary>
    static void CaveExit(MapBlock block)
    {
        block.Terrace(1150);
        Homestead(block);
        block.Put(400, 1215, CaveLandmarks.RockArch(CaveLandmarks.PaleRock));
        block.Put(125, 1020, Fence(6));
        block.Put(Crystals(), 0.8f, (120, 1265), (630, 1262));
    }

    /// <summary>What both versions of the first block share, which must include every decoration.</summary>
    static void Homestead(MapBlock block)
    {
        block.PutHome(120, 958, Cottage(), 1.05f);
        block.Lay(385, 900, Field(3, 2, "#B98B57", Carrot()));
        block.Put(Sunflower(), 0.85f, (26, 985), (278, 905));
        // The lily pad, the reeds and the duck below are placed around this pool by hand and have
        // to move with it.
        block.Pool(580, 622, 120, 62, MapLiquid.Water);
        block.Put(660, 645, LilyPad());
        block.Put(470, 650, Reeds());
        block.Animate(Duck, 570, 630);
        block.Lay(190, 385, Picnic());
        block.Put(70, 420, CherryTree(), 0.9f);
        block.Put(545, 175, Well());
        block.Put(650, 190, Tree(Leaf, Ink.Red), 0.9f);
        block.Animate(Sheep, 420, 160);
        block.Animate(Rabbit, 360, 630);
        block.Animate(Butterflies, 330, 400);
    }

    static void MillFarm(MapBlock block)
    {
        block.Lay(170, 1090, Wheat());
        block.Put(200, 1085, Scarecrow());
        block.Put(Haystack(), 1, (360, 1110), (70, 990));
        block.Put(540, 730, Windmill(), 1.1f);
        // The sails are a decoration of their own and must meet the hub of the tower, which
        // Windmill draws at (0, -168). At scale 1.1 that is 184.8 above the foot, and 730 - 184.8
        // gives about 545. Moving or scaling the mill calls for a new value here.
        block.Animate(Sails, 540, 545);
        block.Put(Sunflower(), 0.9f, (340, 690), (385, 720), (425, 680), (650, 770));
        block.Put(540, 790, Fence(6));
        block.Lay(170, 305, Field(5, 2, "#B98B57", Pumpkin()));
        block.PutHome(160, 235, Cottage(Ink.Blue), 0.95f);
        block.Animate(Butterflies, 350, 220, flip: true);
    }

    static void Riverside(MapBlock block)
    {
        // River hands back a function that gives the river's y at an x. What stands by the water
        // asks for the height at its own x and adds an offset, negative for above the river and
        // positive for below, so it follows the river if the 650 changes. When an item moves
        // sideways, both uses of its x must change.
        var river = block.River(650, MapLiquid.Water);
        block.PutHome(140, river(140) - 58, Cottage("#8E6FC9", "#F3DCAE"));
        block.Animate(WaterWheel, 232, river(232) - 42);
        block.Animate(Duck, 100, river(100) + 22, flip: true);
        block.Animate(Fish, 370, river(370) + 14);
        block.Put(Reeds(), 1, (50, river(50) + 70), (170, river(170) + 86), (690, river(690) - 50));
        block.Put(530, 1150, GreatOak());
        block.Animate(Rabbit, 370, 1110);
        block.Put(CherryTree(), 1, (470, 250), (600, 190), (580, 340));
        block.Animate(Butterflies, 370, 250);
    }

    static void Orchard(MapBlock block)
    {
        block.Put(Tree(Leaf, Ink.Red), 0.85f, (70, 1080), (200, 1090), (130, 1190));
        block.Put(330, 1130, Crate(), 0.9f);
        block.Put(385, 1135, Barrel(), 0.9f);
        block.Put(560, 810, Barn());
        block.Animate(Sheep, 400, 800);
        block.Animate(Sheep, 610, 900, flip: true);
        block.Put(Tree("#6CBF45", "#FFA531"), 0.85f, (70, 420), (190, 440));
        block.Put(Beehive(), 1, (310, 470), (120, 530));
        // The bees circle near the first hive, which stands at (310, 470), and do not follow it if
        // it is moved.
        block.Animate(Bees, 320, 420);
        block.Lay(540, 130, Field(5, 2, "#8FBF52", Tulip(Rose)));
    }

    static void Lake(MapBlock block)
    {
        block.Pool(190, 900, 250, 190, MapLiquid.Water);
        // The landing stage reaches 96 to the left of its origin and only 14 to the right, so it
        // is put on the right side of the pool.
        block.Put(450, 915, Jetty());
        block.Put(LilyPad(), 1, (60, 1000), (110, 1030), (300, 800));
        block.Put(Reeds(), 1.1f, (330, 1070), (40, 750), (290, 1090));
        block.Animate(Sailboat, 170, 890);
        block.Animate(Fish, 200, 1000, flip: true);
        block.Put(560, 290, Tent(), 1.1f);
        block.Put(430, 350, Hearth());
        // The flame belongs in the ring of stones placed just before it, so the two positions
        // change together.
        block.Animate(Flame, 430, 348);
        block.Put(540, 400, Log());
        block.Put(Fir(), 1, (660, 200), (680, 420));
    }

    /// <summary>
    /// The snowy firs stand at y 520 and above, towards the end of the road, where the plan leads
    /// on to the snowfield.
    /// </summary>
    static void ToadstoolGlade(MapBlock block)
    {
        block.Terrace(140);
        block.Put(150, 1210, MushroomHouse(Ink.Red));
        block.Put(Mushroom("#FFA531"), 1, (280, 1160), (330, 1140));
        block.Put(560, 890, MushroomHouse("#B184E8"), 1.05f);
        block.Put(410, 850, MushroomHouse("#FFA531"), 0.62f);
        block.Animate(Fireflies, 470, 800);
        block.Put(SnowyFir(), 1, (70, 470), (180, 520), (620, 330));
        block.Animate(Rabbit, 310, 510, flip: true);
    }
}
