using Zoveth.Puzzle;

namespace Zoveth.LevelTools;

public sealed partial class LevelGenerator
{
    /// <summary>
    /// Makes <see cref="shuffle"/> slides by the move rule of <see cref="BoardState"/>, no two between the same cells, and gives
    /// the level the scrambled cells and those slides as its <see cref="Level.hintMoveList"/>. False when stuck.
    /// </summary>
    public bool ShuffleMap()
    {
        log?.Info($"shuffleCount : {shuffle}");

        // The level's cells stay solved until the end, and say what a solution cell must be refilled with.
        var board = new BoardState(level);
        bool scrambled = Scramble(board);
        level.maps = [.. Enumerable.Range(0, board.CellCount).Select(index => board.PieceAt(index) ?? new TileP())];
        level.hintMoveList = [.. board.Slides.Take(board.Cursor + 1).Select(slide => slide.Cells)];
        return scrambled;
    }

    /// <summary>Whether both pieces touch the same sides, whatever the order and repeats.</summary>
    public static bool CompareTilePath(TileP tile1, TileP tile2) => tile1.SideSet() == tile2.SideSet();

    bool Scramble(BoardState board)
    {
        HashSet<IndexPair> used = [];
        for (int done = 0, failures = 0; done < shuffle;)
        {
            var candidates = SlidesOffSolutionCells(board, used);
            if (candidates.Count > 0 && Resolve(board, Pick(candidates), used) is { } slide)
            {
                used.Add(slide);
                used.Add(new IndexPair(slide.dest, slide.sour));
                board.TrySlide(slide.sour, slide.dest);
                if (++done == shuffle)
                    log?.Info("Success");
            }
            else if (candidates.Count == 0 || ++failures == FailureBudget)
            {
                // With no candidate the board can never change, so the rest of the budget would go the same way.
                log?.Info("Fail");
                return false;
            }
        }

        return true;
    }

    /// <summary>The legal slides off the solution's cells, in the solution's order and each cell's neighbours' order.</summary>
    List<IndexPair> SlidesOffSolutionCells(BoardState board, HashSet<IndexPair> used)
    {
        List<IndexPair> slides = [];
        foreach (int index in pathTileIndex)
        {
            slides.AddRange(level.NeighboursOf(index)
                .Where(near => board.CanSlide(index, near))
                .Select(near => new IndexPair(index, near))
                .Where(slide => !used.Contains(slide)));
        }

        return slides;
    }

    /// <summary>The slide to make for a candidate: a solution cell is refilled only by a piece that does not mend it.</summary>
    IndexPair? Resolve(BoardState board, IndexPair candidate, HashSet<IndexPair> used)
    {
        int hole = candidate.dest;
        if (!pathTileIndex.Contains(hole))
            return candidate;

        List<int> fillers =
        [
            .. level.NeighboursOf(hole).Where(near => board.CanSlide(near, hole)
                && !CompareTilePath(board.PieceAt(near)!, level.maps[hole])
                && !used.Contains(new IndexPair(hole, near))),
        ];
        return fillers.Count == 0 ? null : new IndexPair(Pick(fillers), hole);
    }
}
