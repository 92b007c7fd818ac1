/*
 * Checks PathCheck.Walk on random boards, some with a road laid to a goal and some of loose
 * filler. Filler never contains a start, so Board puts in the only one. For a laid road, Wander
 * picks the cells and Lay joins the pieces on them, so the exact walk is known beforehand. On
 * other boards the tests check what has to hold for a walk, closed or open.
 */
using CsCheck;
using Zoveth.Foundation;
using Zoveth.Puzzle;
using static Zoveth.Puzzle.PieceType;

namespace Zoveth.Tests;

/// <summary>The path check on random boards. A failure prints the shrunk board as a <see cref="LevelSketch"/> drawing.</summary>
public sealed class PathCheckProperties
{
    /// <summary>
    /// The pool that the generators draw from. AnySides shuffles it by sorting on four random keys
    /// and takes the first few, so a side cannot occur twice in a piece.
    /// </summary>
    static readonly Side[] FourSides = [.. Sides.All];

    /// <summary>Up to four different sides in any order.</summary>
    static readonly Gen<Side[]> AnySides =
        from count in Gen.Int[0, 4]
        from keys in Gen.Int.Array[4]
        select FourSides.Zip(keys).OrderBy(side => side.Second).Take(count).Select(side => side.First).ToArray();

    /// <summary>Anything but a start, with the odd piece of three or four sides that no level has.</summary>
    static readonly Gen<TileP> Filler = Gen.Frequency(
        (3, Gen.Const(() => new TileP())),
        (6, from type in Gen.OneOf(Normal, Fixed)
            from sides in AnySides.Where(s => s.Length != 1)
            select new TileP { type = type, paths = sides }),
        (1, from side in Gen.Enum<Side>().Where(side => side != Side.NONE)
            select new TileP { type = Goal, paths = [side] }));

    /// <summary>A board of filler with a start somewhere.</summary>
    static readonly Gen<Level> AnyBoard =
        from size in Gen.Int[1, 6]
        from cells in Filler.Array[size * size]
        from start in Gen.Int[0, (size * size) - 1]
        from side in Gen.OneOf(FourSides)
        select Board(size, cells, start, [side]);

    /// <summary>A board with a road laid from the start to a goal, and filler everywhere else.</summary>
    static readonly Gen<(Level Level, Vector3[] Road)> LaidRoad =
        from size in Gen.Int[2, 6]
        from cells in Filler.Array[size * size]
        from start in Gen.Int[0, (size * size) - 1]
        from turns in Gen.Int[0, 11].Array[1, size * size]
        from order in Gen.Bool.Array[size * size]
        from fixedCells in Gen.Bool.Array[size * size]
        let road = Wander(size, start, turns)
        where road.Length >= 2
        select (Lay(Board(size, cells, start, []), road, order, fixedCells), road);

    [Fact]
    public void ALaidRoadIsWalkedToItsGoalWhateverLiesBesideIt() =>
        LaidRoad.Sample((level, road) =>
        {
            // Pieces within the road have two sides and its ends have one, so the walk has a
            // single way on at each step, even where filler points at the road.
            var walk = PathCheck.Walk(level);
            Assert.True(walk.IsClosed);
            Assert.Equal(road, walk.Cells);
        }, iter: 2000, print: Print);

    [Fact]
    public void AClosedWalkIsAJoinedRoadAndAnOpenOneStopsWhereTheRoadBreaks() =>
        Gen.OneOf(AnyBoard, LaidRoad.Select(laid => laid.Level)).Sample(level =>
        {
            var walk = PathCheck.Walk(level);
            var (cells, last) = (walk.Cells, walk.Cells[^1]);
            Assert.Equal(Start, level.PieceAt(cells[0])!.type);
            Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.Equal(1, Vector3.DistanceSquared(pair.First, pair.Second)));
            Assert.All(cells.Skip(1).SkipLast(1), cell => Assert.NotEqual(Goal, level.PieceAt(cell)!.type));
            Assert.All(cells, cell => Assert.NotEmpty(level.PieceAt(cell)!.paths));
            // The last pair is left out, as an open walk may end on a cell that does not join
            // back: for cells a, b, c, d this tests a-b and b-c, and c-d goes into entered below.
            Assert.All(cells.SkipLast(1).Zip(cells.Skip(1).SkipLast(1)),
                pair => Assert.True(Joined(level, pair.First, pair.Second)));

            // A last cell that occurs twice means that the road ran into itself.
            bool repeats = cells.Count(cell => cell == last) > 1, entered = cells.Count > 1 && Joined(level, cells[^2], last);
            if (walk.IsClosed)
            {
                Assert.True(entered && !repeats);
                Assert.Equal(Goal, level.PieceAt(last)!.type);
            }
            else if (cells.Count == 1 || (entered && !repeats))
            {
                // The way on leads to nothing with a road.
                var entry = cells.Count == 1 ? (Side?)null : Sides.Between(last, cells[^2]);
                // A last cell that was not entered, or was reached before, explains an open walk
                // by itself. Otherwise some side other than the entry must lead off the board, to
                // an empty cell or to a piece without paths. A walk of one cell has no entry, so
                // each side of the start counts as a way on.
                Assert.Contains(level.PieceAt(last)!.paths.Where(side => side != entry),
                    side => level.PieceAt(last + side.ToVector()) is null or { paths: [] });
            }
        }, iter: 3000, print: Print);

    [Fact]
    public void TurningOrMirroringTheBoardTurnsOrMirrorsTheWalk() =>
        Gen.OneOf(AnyBoard, LaidRoad.Select(laid => laid.Level)).Select(Gen.Int[0, 3]).Sample((level, change) =>
        {
            var walk = PathCheck.Walk(level);
            // The transform moves hintPath along with the pieces, so the walked cells stored here
            // become the expected walk of the changed board.
            level.hintPath = [.. walk.Cells];
            Action transform = change switch
            {
                0 => () => level.RotateBoard(true),
                1 => () => level.RotateBoard(false),
                2 => () => level.FlipBoard(true),
                _ => () => level.FlipBoard(false),
            };
            transform();

            var changed = PathCheck.Walk(level);
            Assert.Equal(walk.IsClosed, changed.IsClosed);
            Assert.Equal(level.hintPath, changed.Cells);
        }, iter: 2000, print: sample => Print(sample.Item1));

    /// <summary>Both pieces touch the side between the two cells.</summary>
    static bool Joined(Level level, Vector3 one, Vector3 other) =>
        level.PieceAt(one) is { } first && level.PieceAt(other) is { } second
        && first.paths.Contains(Sides.Between(one, other)) && second.paths.Contains(Sides.Between(other, one));

    static Level Board(int size, TileP[] cells, int start, Side[] startSides)
    {
        // The pieces are copied because Lay writes into them, which would otherwise alter the
        // generated sample.
        var level = new Level { mode = LevelMode.Fruits, size = size, maps = [.. cells.Select(Copy)] };
        level.maps[start] = new TileP { type = Start, paths = startSides };
        return level;
    }

    static TileP Copy(TileP piece) => new() { type = piece.type, paths = [.. piece.paths] };

    /// <summary>A route without crossings from the start cell, each turn choosing among the free neighbours.</summary>
    static Vector3[] Wander(int size, int start, int[] turns)
    {
        // This level has no pieces; it only serves to work out neighbours and cells from the size.
        var level = new Level { size = size };
        List<int> route = [start];
        foreach (int turn in turns)
        {
            var free = level.NeighboursOf(route[^1]).Except(route).ToList();
            if (free.Count == 0)
                break;
            // Turns run from 0 to 11, and 12 divides evenly by one, two, three and four, so the
            // remainder favours no neighbour. With three free, turn 7 takes index 1.
            route.Add(free[turn % free.Count]);
        }

        return [.. route.Select(level.CellAt)];
    }

    /// <summary>Puts the road's pieces on the board, each joined to its neighbours in either order, some of them fixed.</summary>
    static Level Lay(Level level, Vector3[] road, bool[] order, bool[] fixedCells)
    {
        for (int step = 0; step < road.Length; step++)
        {
            var piece = level.maps[level.IndexOf(road[step])];
            piece.type = step == 0 ? Start : step == road.Length - 1 ? Goal : fixedCells[step] ? Fixed : Normal;
            List<Side> sides = [];
            if (step > 0)
                sides.Add(Sides.Between(road[step], road[step - 1]));
            if (step < road.Length - 1)
                sides.Add(Sides.Between(road[step], road[step + 1]));
            // Reversing lists the way on before the way back in some pieces, so the walk cannot
            // pass by relying on their order. It changes nothing at the ends, which have one side.
            if (order[step])
                sides.Reverse();
            piece.paths = [.. sides];
        }

        return level;
    }

    static string Print(Level level) => LevelSketch.Draw(level);

    static string Print((Level Level, Vector3[] Road) laid) => LevelSketch.Draw(laid.Level);
}
