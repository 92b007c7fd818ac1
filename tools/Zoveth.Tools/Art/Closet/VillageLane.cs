/*
 * Paints the village scene as one string of shapes, in which later shapes cover earlier ones. Draw
 * therefore joins the layers from back to front: sky, distant hills and cottages, the sandy plot
 * with its lane, then the plants and lamp in front.
 */
using static Zoveth.Tools.Art.Scenery;
using static Zoveth.Tools.Art.Vista;

namespace Zoveth.Tools.Art;

/// <summary>The closet page's picture: a village with an empty plot in the middle and a lane that leads up to it.</summary>
static class VillageLane
{
    const string Sand = "#F8DFA5", Verge = "#D9B26F";

    public static string Draw() => Sky("#8FD3FF", "#E6F7FF") + Distance() + Plot() + Gardens();

    /// <summary>
    /// Depth comes from order and scale: nearer land is added after farther land, and the cottages
    /// grow from about 0.42 to 0.8 as they come closer.
    /// </summary>
    static string Distance() =>
        Stand(Cloud(), (90, 420, 1), (620, 390, 1.2), (430, 128, 0.9)) + Land("#BFE5A8", 520, 470, 520, 500, 460) +
        Land("#A5DB82", 560, 580, 550, 575, 545) + Stand(Poplar(), (176, 585, 0.5), (500, 575, 0.45), (530, 585, 0.55)) +
        At(262, 580, Cottage("#B088EE"), 0.42) + At(432, 580, Cottage(Ink.Gold), 0.45) +
        Land("#8ED565", 640, 620, 610, 620, 640) + At(78, 650, Cottage(Ink.Blue), 0.8) + At(644, 652, Cottage("#FF8FB4"), 0.8) +
        Stand(Fence(7), (250, 668, 0.9), (470, 668, 0.9)) + Land("#80CA58", 960, 930, 950, 925, 950);

    static string Plot()
    {
        // The lane's upper end, at y 830, lies inside the yard, an oval centred on 360, 790, so
        // the two shapes overlap without a gap.
        const string Lane = "M290 830C300 880 250 900 170 922Q80 945-20 940V1050Q200 1075 360 1060Q560 1045 740 1070V955" +
            "Q620 950 540 922C470 900 420 880 430 830Z";
        const string Yard = "M110 790A250 68 0 1 0 610 790A250 68 0 1 0 110 790Z";
        // Both edges are stroked before either shape is filled. The fills then cover the edge
        // lines where lane and yard overlap, which leaves one border around the joined figure.
        return Stroke(Lane + Yard, Verge, 9) + Shape(Lane, Sand, 0) + Shape(Yard, Sand, 0) +
            Stand(Oval(0, 0, 17, 7, "#EBCB8B", 0), (340, 880, 1.2), (386, 904, 1), (70, 985, 1.3), (120, 1020, 0.9),
                (610, 990, 1.2),
                (668, 1026, 1), (190, 790, 1), (520, 810, 1.1), (470, 756, 0.8), (250, 830, 0.8));
    }

    static string Gardens() =>
        Stand(Tuft(), (90, 720, 1), (640, 730, 1), (170, 880, 1.1), (560, 884, 1), (240, 1110, 1.2), (500, 1100, 1.2),
            (350, 700, 0.9)) +
        At(16, 790, Tree(fruit: Ink.Red), 1.05) + At(712, 796, Tree("#6DBF4F", Pink), 1.05) + At(48, 904, LampPost(), 1.15) +
        At(684, 914, Bush(berries: Ink.Gold)) + At(620, 916, Tulip(), 0.9) + At(104, 908, Tulip(Ink.Gold), 0.85) +
        Stand(Daisy(), (140, 866, 0.8), (590, 862, 0.8), (150, 1100, 1), (600, 1110, 1)) +
        Stand(Bush(), (20, 1110, 1.3), (706, 1124, 1.3));
}
