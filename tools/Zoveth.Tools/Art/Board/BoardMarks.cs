namespace Zoveth.Tools.Art;

/// <summary>What is laid over the cells in every theme: the hint's trail and the touch highlight.</summary>
static class BoardMarks
{
    public static void Write(ArtWriter art)
    {
        (string, RoadShape)[] ends =
            [("up", RoadShape.Up), ("down", RoadShape.Down), ("left", RoadShape.Left), ("right", RoadShape.Right)];
        foreach (var (name, road) in ends.Concat(RoadShape.Through))
            art.Centred($"stage/hint/{name}", BoardPieces.Cell, BoardPieces.Cell, Hint(road));

        art.Centred("stage/touch", BoardPieces.Cell, BoardPieces.Cell,
            Fade(0.28, Shape(CellOutline(61), Ink.White, 0)) + Stroke(CellOutline(61), "#FFFBD0", 7));
    }

    /// <summary>The path of a rounded square about the origin.</summary>
    public static string CellOutline(double half)
    {
        double side = 2 * half - 32;
        return $"M{-side / 2} {-half}h{side}a16 16 0 0 1 16 16v{side}a16 16 0 0 1 -16 16"
            + $"h{-side}a16 16 0 0 1 -16 -16v{-side}a16 16 0 0 1 16 -16Z";
    }

    /// <summary>White for the dark holes, cocoa for the pale pieces, and a pink that no theme's road wears.</summary>
    static string Hint(RoadShape road)
    {
        const string Pink = "#FF5FA2";
        bool isEnd = road.Kind == RoadKind.Stub;
        return BoardPieces.WithinCell(
            Layer(Ink.White, 32) + Layer(Ink.Cocoa, 24) + Layer(Pink, 17)
            + road.Marks(21.6, _ => Circle(0, 0, 3.8, Ink.White, 0))
            + (isEnd ? Circle(0, 0, 17, Pink, 0) + Star(0, 1, 13, 6.5, Ink.White, 0) : ""));

        string Layer(string color, double width) => road.Lane(color, width)
            + (isEnd ? Circle(0, 0, width / 2 + 10, color, 0) : "");
    }
}
