using Zoveth.Puzzle;
using static Zoveth.Puzzle.Side;

namespace Zoveth.LevelTools;

public sealed partial class LevelGenerator
{
    /// <summary>The shapes of filler pieces; the first is a blank piece.</summary>
    public readonly List<(Side, Side)> randomPathList =
        [(NONE, NONE), (Up, Right), (Up, Down), (Up, Left), (Right, Down), (Right, Left), (Down, Left)];

    /// <summary>Fills the cells off the solution, all but <see cref="empty"/> of them, with sliding pieces.</summary>
    public bool MakeRandomTiles()
    {
        log?.Info($"EMPTY COUNT : {empty}");
        foreach (int index in Shuffled(IndexesOf(PieceType.None).Except(pathTileIndex)).Skip(empty))
        {
            var (first, second) = Pick(randomPathList);
            level.maps[index].type = PieceType.Normal;
            level.maps[index].paths = first == NONE ? [] : [first, second];
        }

        return true;
    }

    /// <summary>Fixes <see cref="stuck"/> of the sliding pieces; none of them is left pointing off the board.</summary>
    public bool MakeStuckTiles()
    {
        Side[] directions = [Down, Up, Left, Right];
        foreach (int index in Shuffled(IndexesOf(PieceType.Normal)).Take(stuck))
        {
            var piece = level.maps[index];
            piece.type = PieceType.Fixed;
            if (pathTileIndex.Contains(index))
                continue;

            Side[] outward = [.. Sides.All.Where(side => !level.Contains(level.CellAt(index) + side.ToVector()))];
            if (outward.Length == 2)
            {
                piece.paths = Coin() ? [outward[0].Opposite(), outward[1].Opposite()] : [];
            }
            else if (outward.Length == 1)
            {
                random.Shuffle(directions);
                piece.paths = directions[..2].Contains(outward[0]) ? [] : directions[..2];
            }
        }

        return true;
    }

    /// <summary>Puts the fruits on solution pieces between the start and the goal. False when there are too few.</summary>
    public bool MakeFruits()
    {
        int[] between = Shuffled(level.hintPath.Skip(1).SkipLast(1).Select(level.IndexOf));
        if (between.Length < Level.FruitCount)
        {
            log?.Error("HintPath is too short! it must be over 3");
            return false;
        }

        foreach (int index in between[..Level.FruitCount])
            level.maps[index].hasStar = true;
        return true;
    }

    IEnumerable<int> IndexesOf(PieceType type) =>
        Enumerable.Range(0, level.maps.Length).Where(index => level.maps[index].type == type);
}
