using static Zoveth.Tools.Art.MapPaths;
using static Zoveth.Tools.Art.Scenery;

namespace Zoveth.Tools.Art;

/// <summary>What fills a pool or a river: its bank, the far wall seen above it, its surface and its ripples.</summary>
sealed record MapLiquid(string Bank, string Wall, string Surface, string Ripple)
{
    /// <summary>One ripple, in relative path commands.</summary>
    public string Mark { get; init; } = "m-15 0q7-6 15 0t15 0";

    public static readonly MapLiquid Water = new("#6DB84C", "#4FA9DC", "#7FD0F5", "#FFFFFF");
    public static readonly MapLiquid Ice = new("#FFFFFF", "#86BFE6", "#B5E6FA", "#FFFFFF") { Mark = "m-9 6l16-14m-2 16l10-9" };
    public static readonly MapLiquid Meltwater = new("#FFFFFF", "#A9D8F2", "#4FA6E0", "#CDEEFF");
    public static readonly MapLiquid Spring = new("#B9C6D8", "#4CB9C0", "#8BE6DC", "#FFFFFF");
    public static readonly MapLiquid Oasis = new("#9BD462", "#35AEC4", "#62D6E0", "#FFFFFF");
    public static readonly MapLiquid Gorge = new("#EDB565", "#C9744A", "#6B3B30", "#96573F") { Mark = "m-8-48l2 30m16-24l-1 14" };
    public static readonly MapLiquid Luminous = new("#6C86B8", "#2FA5B8", "#66EAE2", "#E4FFFC");
    public static readonly MapLiquid Lava = new("#9A5E86", "#C8402E", "#FF8A34", "#FFE066");
}

/// <summary>The colours and wild growth of one of the map's four designs.</summary>
sealed record MapTheme
{
    /// <summary>The tones of the ground's three bands in a block, from the top.</summary>
    public required string[] Ground { get; init; }

    /// <summary>The two tones that the ground passes through just below the next theme, from the top.</summary>
    public required string[] Fringe { get; init; }

    public required (string Fill, string Edge) Road { get; init; }

    /// <summary>The face of a terrace.</summary>
    public required string Cliff { get; init; }

    /// <summary>Trees and the like, which crowd the map's edges.</summary>
    public required string[] Tall { get; init; }

    public required string[] Small { get; init; }

    /// <summary>Flat marks on the ground; each draws one kind at all the points given.</summary>
    public required Func<Vector2[], string>[] Marks { get; init; }

    const string Blades = "m-8 0l-3-9m11 9v-13m8 13l3-9";
    const string Specks = "h.1m11 5h.1m-3-13h.1";
    const string Twinkle = "m0-7q1 6 7 7q-6 1-7 7q-1-6-7-7q6-1 7-7";

    public static readonly MapTheme Forest = new()
    {
        Ground = ["#9DDC72", "#8FD466", "#84CB5D"],
        Fringe = ["#DCF2DA", "#B9E5A2"],
        Road = ("#F7DFA6", "#C99A5B"),
        Cliff = "#B98B57",
        Tall = [Tree(), Tree("#6CBF45"), Fir(), Fir("#4BA85C"), Tree(Leaf, Ink.Red), Poplar()],
        Small = [Bush(), Bush(Leaf, Pink), Mushroom(), Bush("#6CC24A", Ink.Red), Stump(), At(0, 0, Rock(), 0.7)],
        Marks = [Lines(Blades, "#5FA838"), Lines(Blades, "#6FB845"), Flowers(Ink.White), Flowers(Pink),
            Lines(Specks, "#C4EE96", 5)],
    };

    public static readonly MapTheme Snowfield = new()
    {
        Ground = ["#F4FAFF", "#E8F3FD", "#DDECFA"],
        Fringe = ["#F8E6B0", "#F8F3DF"],
        Road = ("#B7DAF7", "#74A3D8"),
        Cliff = "#93B4D6",
        Tall = [SnowyFir(), SnowyFir("#4C8FA8"), SnowyFir("#55AC8A")],
        Small = [Drift(), SnowyRock(), At(0, 0, SnowyFir(), 0.55), SnowyBush()],
        Marks = [Lines("m-18 0q18-12 36 0m-12 8q8-4 16 0", "#BBD6EE"), Lines(Specks, "#C2DBF1", 5), Spots(Twinkle, "#A9D3F2")],
    };

    public static readonly MapTheme Desert = new()
    {
        Ground = ["#FDE195", "#FBD77E", "#F6CB6E"],
        Fringe = ["#D9A488", "#EFC28A"],
        Road = ("#E8A06A", "#B4653A"),
        Cliff = "#DB8A56",
        Tall = [Cactus(), Mirror(Cactus()), Palm(), Rocks(Sandstone)],
        Small = [BarrelCactus(), BarrelCactus(Ink.White), At(0, 0, Rock(Sandstone), 0.7), Pebble("#D9935A"), Bush("#B5B95A")],
        Marks = [Lines("m-20 0q10-8 20 0t20 0m-28 11q8-6 16 0", "#E5B257"), Lines(Specks, "#DDA650", 5),
            Lines(Blades, "#C9A045")],
    };

    public static readonly MapTheme Cave = new()
    {
        Ground = ["#6F60A3", "#66579A", "#5C4E8F"],
        Fringe = ["#62A07C", "#5F7892"],
        Road = ("#E2C496", "#A07F66"),
        Cliff = "#4B3F7A",
        Tall = [Stalagmite("#9484C4"), Mirror(Stalagmite()), Crystals(), Crystals(Rose), Rocks("#9484C4"), Stalagmite()],
        Small = [At(0, 0, GlowCaps(), 0.7), At(0, 0, Rock(CaveRock), 0.7), Pebble("#9484C4"),
            At(0, 0, Crystals("#C9A0FF"), 0.55)],
        Marks = [Lines("m-14 0h12m14-5h5m-11 14h8", "#53467F", 9), Lines(Specks, "#8B7CC0", 6), Spots(Twinkle, "#9FF0EA")],
    };

    static Func<Vector2[], string> Lines(string figure, string color, double width = 3.5) =>
        points => Stroke(Stamp(points, figure), color, width);

    static Func<Vector2[], string> Spots(string figure, string color) => points => Shape(Stamp(points, figure), color, 0);

    static Func<Vector2[], string> Flowers(string petals) => points =>
        Stroke(Stamp(points, "m0-7h.1m6.5 5h.1m-2.6 7.6h.1m-8.3 0h.1m-2.6-7.6h.1"), petals, 10) +
        Stroke(Stamp(points, "h.1"), Ink.Gold, 8);
}
