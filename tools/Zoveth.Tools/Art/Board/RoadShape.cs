namespace Zoveth.Tools.Art;

enum RoadKind { Stub, Straight, Bend }

/// <summary>
/// A road through a cell that is centred on the origin. Unturned, it enters at the top and ends in the centre, at the bottom or
/// on the right; <paramref name="Turn"/> is in degrees, clockwise.
/// </summary>
readonly record struct RoadShape(RoadKind Kind, int Turn)
{
    public const double Half = 65;

    /// <summary>The roads that leave by one side only.</summary>
    public static readonly RoadShape
        Up = new(RoadKind.Stub, 0), Down = new(RoadKind.Stub, 180), Left = new(RoadKind.Stub, 270),
        Right = new(RoadKind.Stub, 90);

    /// <summary>The roads that join two sides, in the order of their shape numbers, from 1.</summary>
    public static readonly (string Name, RoadShape Road)[] Through =
    [
        ("up_right", new(RoadKind.Bend, 0)), ("up_down", new(RoadKind.Straight, 0)), ("up_left", new(RoadKind.Bend, 270)),
        ("right_down", new(RoadKind.Bend, 90)), ("right_left", new(RoadKind.Straight, 90)),
        ("down_left", new(RoadKind.Bend, 180)),
    ];

    double Length => Kind switch { RoadKind.Stub => Half, RoadKind.Straight => 2 * Half, _ => Math.PI / 2 * Half };

    /// <summary>A line along the whole road, <paramref name="offset"/> units beside its middle.</summary>
    public string Lane(string color, double width, double offset = 0)
    {
        string course = Kind == RoadKind.Bend ? $"A{Half - offset} {Half - offset} 0 0 0 {Half} {-offset}" : $"v{Length}";
        return At(0, 0, Stroke($"M{offset} {-Half}{course}", color, width), 1, Turn);
    }

    /// <summary>Repeats a mark, drawn for a road that runs downwards, so that the rhythm carries on into the next cell.</summary>
    public string Marks(double spacing, Func<int, string> mark)
    {
        int count = (int)Math.Round(Length / spacing);
        var road = this;
        return Times(count, i => road.Place((i + 0.5) / count, mark(i)));
    }

    /// <summary>Puts a mark at a fraction of the way along the road.</summary>
    public string Place(double along, string mark)
    {
        var (sin, cos) = Math.SinCos(along * Math.PI / 2);
        string placed = Kind == RoadKind.Bend
            ? At(Half - Half * cos, Half * sin - Half, mark, 1, -90 * along)
            : At(0, along * Length - Half, mark);
        return At(0, 0, placed, 1, Turn);
    }

    /// <summary>Places beside the road that have room for a speck, roomiest first.</summary>
    public IEnumerable<(double X, double Y)> Verges(int variant)
    {
        (double X, double Y)[] spots = Kind == RoadKind.Bend
            ? [(-34 + 4 * variant, 34), variant == 1 ? (22, 43) : (-43, -24 + 6 * variant)]
            : [(-43, 30 * variant - 32), (43, variant == 0 ? 30 : 10 * variant - 44)];
        var (sin, cos) = Math.SinCos(Turn * Math.PI / 180);
        return spots.Select(spot => (spot.X * cos - spot.Y * sin, Math.Min(spot.X * sin + spot.Y * cos, 39)));
    }
}
