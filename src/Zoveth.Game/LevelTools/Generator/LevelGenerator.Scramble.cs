using Zoveth.Puzzle;

namespace Zoveth.LevelTools;

public sealed partial class LevelGenerator
{
    /// <summary>The last slide of <see cref="Level.hintMoveList"/> that is applied to the board; -1 when solved.</summary>
    public int currentMoveIndex;

    /// <summary>Makes and records <see cref="shuffle"/> slides, no two between the same cells. False when stuck.</summary>
    public bool ShuffleMap()
    {
        log?.Info($"shuffleCount : {shuffle}");
        TileP[] solved = [.. level.maps];
        HashSet<IndexPair> used = [];
        for (int done = 0, failures = 0; done < shuffle;)
        {
            var candidates = SlidesOffSolutionCells(used);
            if (candidates.Count > 0 && Resolve(Pick(candidates), solved, used) is { } slide)
            {
                used.Add(slide);
                used.Add(new IndexPair(slide.dest, slide.sour));
                level.AddMoveList(slide);
                SwapTile(slide);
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

    /// <summary>Undoes (<paramref name="isFront"/>) or redoes one recorded slide and gives it; null at the end.</summary>
    public IndexPair? MoveHintPath(bool isFront)
    {
        int move = isFront ? currentMoveIndex : currentMoveIndex + 1;
        if (move < 0 || move >= level.hintMoveList.Length)
            return null;

        currentMoveIndex += isFront ? -1 : 1;
        SwapTile(level.hintMoveList[move]);
        return level.hintMoveList[move];
    }

    public void SwapTile(IndexPair pair) => SwapTile(pair.dest, pair.sour);

    public void SwapTile(int index1, int index2)
    {
        log?.Info($"SWAP : {index1} <-> {index2}\n{level.maps[index1].type} <-> {level.maps[index2].type}");
        level.Swap(new IndexPair(index1, index2));
    }

    /// <summary>The neighbours of a cell that hold this type.</summary>
    public void GetNearTileWithType(int index, PieceType type, out List<int> list) =>
        list = [.. level.NeighboursOf(index).Where(near => level.maps[near].type == type)];

    /// <summary>Divides the neighbours of a cell into those shaped like <paramref name="tile"/> and the others.</summary>
    public void GetNearTileWithPath(int index, TileP tile, out List<int> sameList, out List<int> diffList)
    {
        sameList = [];
        diffList = [];
        foreach (int near in level.NeighboursOf(index))
            (CompareTilePath(level.maps[near], tile) ? sameList : diffList).Add(near);
    }

    /// <summary>Whether both pieces touch the same sides, whatever the order and repeats.</summary>
    public static bool CompareTilePath(TileP tile1, TileP tile2) => tile1.SideSet() == tile2.SideSet();

    List<IndexPair> SlidesOffSolutionCells(HashSet<IndexPair> used)
    {
        List<IndexPair> slides = [];
        foreach (int index in pathTileIndex.Where(index => level.maps[index].type == PieceType.Normal))
        {
            GetNearTileWithType(index, PieceType.None, out var free);
            slides.AddRange(free.Select(near => new IndexPair(index, near)).Where(slide => !used.Contains(slide)));
        }

        return slides;
    }

    /// <summary>The slide to make for a candidate: a solution cell is refilled only by a piece that does not mend it.</summary>
    IndexPair? Resolve(IndexPair candidate, TileP[] solved, HashSet<IndexPair> used)
    {
        int hole = candidate.dest;
        if (!pathTileIndex.Contains(hole))
            return candidate;

        GetNearTileWithPath(hole, solved[hole], out _, out var fillers);
        fillers.RemoveAll(near => level.maps[near].type != PieceType.Normal || used.Contains(new IndexPair(hole, near)));
        return fillers.Count == 0 ? null : new IndexPair(Pick(fillers), hole);
    }
}
