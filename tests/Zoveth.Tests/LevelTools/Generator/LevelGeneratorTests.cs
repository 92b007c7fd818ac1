/*
 * Checks the level generator without a scene: single maps made by GenerateMap from values set on
 * the generator, and batches made by GenerateRandomLevel from a set of ranges. Each generator gets
 * a fixed seed, so its results repeat, and writes its errors into a list that the batch tests
 * read. Easy is a batch that works, and the failing cases each change it just enough to break a
 * rule.
 */
using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Puzzle;

namespace Zoveth.Tests;

public class LevelGeneratorTests
{
    static readonly BatchParameters Easy = new(LevelMode.Fruits, 3, 4, 5, 5, 0, 0, 1, 1, 4, 7, 0, 2);

    readonly List<string> errors = [];

    LevelGenerator Generator(int seed = 1) => new(new Random(seed), new GeneratorLog(_ => { }, _ => { }, errors.Add));

    /// <summary>
    /// The last row asks for more than the board holds: of 9 cells the path takes 5, so 4 stay
    /// empty, and of the 5 pieces all but two, so 3, are fixed.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 0, 1, 3, 0)]
    [InlineData(4, 7, 1, 5, 4, 3)]
    [InlineData(6, 5, 3, 6, 10, 8)]
    [InlineData(3, 5, 0, 0, 99, 99)]
    public void ALevelIsAsAskedAndSteppingBackSolvesIt(int size, int minPath, int complex, int shuffle, int empty, int stuck)
    {
        var generator = Generator();
        (generator.size, generator.minPath, generator.complex) = (size, minPath, complex);
        (generator.shuffle, generator.empty, generator.stuck) = (shuffle, empty, stuck);
        int made = 0;
        // A try may fail, so successes alone are checked, and the count of them is tested at the
        // end. The query is lazy: each level is read right after the call that made it.
        foreach (var level in Enumerable.Range(0, 200).Where(_ => generator.GenerateMap()).Select(_ => generator.level))
        {
            made++;
            int Count(PieceType type) => level.maps.Count(piece => piece.type == type);
            Assert.Null(LevelRules.FindFault(level));
            Assert.Equal(minPath + 2 * complex, level.hintPath.Length);
            Assert.Equal(Math.Min(empty, size * size - level.hintPath.Length), Count(PieceType.None));
            Assert.Equal(Math.Min(stuck, size * size - Count(PieceType.None) - 2), Count(PieceType.Fixed));
            // The sum and the product of the two ends are the same in both directions: (2, 1) and
            // (1, 0) for a slide between (1, 0) and (1, 1). A slide and its reverse thus count
            // once, and a wasted pair would make the count fall short.
            Assert.Equal(shuffle, level.hintMoveList.DistinctBy(move => (move.sour + move.dest, move.sour * move.dest)).Count());
            Assert.DoesNotContain(level.maps.Index(), cell =>
                cell.Item.type == PieceType.Fixed
                && cell.Item.paths.Any(side => !level.Contains(level.CellAt(cell.Index) + side.ToVector())));

            var board = BoardState.WithScramble(level, shuffle);
            string scrambled = board.Key();
            Assert.Equal(LevelAudit.BoardKey(level), scrambled);
            Assert.Equal(shuffle, StepToTheEnd(board.Undo));
            var walk = board.Walk();
            Assert.Equal(level.hintPath, walk.Cells);
            Assert.Equal(3, board.FruitsOn(walk));
            Assert.Equal(shuffle, StepToTheEnd(board.Redo));
            Assert.Equal(scrambled, board.Key());
        }

        Assert.True(made > 10);

        // Tries two steps more than there are slides and counts those that return one, so a result
        // of shuffle also shows that stepping stops at the end.
        int StepToTheEnd(Func<Slide?> step) => Enumerable.Range(0, shuffle + 2).Count(_ => step() != null);
    }

    /// <summary>
    /// On a 4 by 4 board a path of 4 is too short and one of 8 too long, as corner to corner takes
    /// 7 cells. A scramble needs an empty cell. In unchecked arithmetic 5 + 2 * int.MaxValue wraps
    /// round to 3, so such a sum would look small.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, 0, 0, 0)]
    [InlineData(13, 5, 0, 0, 0, 0)]
    [InlineData(4, 1, 0, 0, 0, 0)]
    [InlineData(4, 4, 0, 0, 0, 0)]
    [InlineData(4, 8, 0, 0, 0, 0)]
    [InlineData(4, 5, -1, 0, 0, 0)]
    [InlineData(4, 5, int.MaxValue, 0, 0, 0)]
    [InlineData(4, 5, 0, -1, 0, 0)]
    [InlineData(4, 5, 0, 1, 0, 0)]
    [InlineData(4, 5, 0, int.MaxValue, 4, 0)]
    [InlineData(4, 5, 0, 0, -1, 0)]
    [InlineData(4, 5, 0, 0, 0, -1)]
    public void ValuesThatFitNoBoardAreRefused(int size, int minPath, int complex, int shuffle, int empty, int stuck)
    {
        var generator = Generator();
        (generator.size, generator.minPath, generator.complex) = (size, minPath, complex);
        (generator.shuffle, generator.empty, generator.stuck) = (shuffle, empty, stuck);

        Assert.False(generator.GenerateMap());
    }

    [Fact]
    public void ABatchRisesWithAPeakAtEverySixthLevelAndGrowsHalfwayThrough()
    {
        var levels = Generator().GenerateRandomLevel(Easy).ToList();

        // Level i has 1 + i / 6 moves, and 2 more when i % 6 is 5: level 5 has 1 + 0 + 2 = 3, and
        // the last, level 59, has 1 + 9 + 2 = 12.
        Assert.Equal([1, 1, 1, 1, 1, 3, 2, 2, 2, 2, 2, 4, 3], levels.Take(13).Select(level => level.targetMove));
        Assert.Equal(12, levels[^1].targetMove);
        Assert.Equal([.. Enumerable.Repeat(4, 30), .. Enumerable.Repeat(5, 30)], levels.Select(level => level.size));
        Assert.Equal(LevelFile.Write(levels), LevelFile.Write(Generator().GenerateRandomLevel(Easy)));
        Assert.Empty(errors);
    }

    /// <summary>
    /// The first case breaks two rules and still gives one error. A negative ShuffleMin gets past
    /// the checks of the ranges and fails only when the first map cannot be made.
    /// </summary>
    [Fact]
    public void ABatchThatCannotWorkEndsWithOneError()
    {
        (BatchParameters Batch, string Error)[] cases =
        [
            (Easy with { Size = 1, StuckMax = -1 }, "Board Size"),
            (Easy with { EmptyMin = 8 }, "emptyMin Count"),
            (Easy with { MinimumPathMax = 8 }, "Maximum Path Length"),
            (Easy with { ComplexMax = int.MaxValue }, "minimumPathMax + complexMax"),
            (Easy with { EmptyMax = 12 }, "emptyMax Can't"),
            (Easy with { StuckMax = 8 }, "stuckMax Can't"),
            (Easy with { MinimumPathMin = 4 }, "MinimumPath is too short"),
            (Easy with { ShuffleMin = -1 }, "Gave up on Map 3-0"),
        ];
        foreach (var (batch, error) in cases)
        {
            errors.Clear();
            Assert.Empty(Generator().GenerateRandomLevel(batch));
            Assert.StartsWith(error, Assert.Single(errors));
        }
    }
}
