/*
 * Checks the solver against a plain exhaustive search, and the replay of recorded moves against
 * small drawn boards. CanClose is the reference: it tries each legal slide to a given depth,
 * working on the level itself and undoing every swap.
 */
using Zoveth.LevelTools;
using Zoveth.Puzzle;

namespace Zoveth.Tests;

public class LevelSolverTests
{
    [Fact]
    public void TheSolverAgreesWithTryingEverySlide()
    {
        // The fixed seed gives the same boards on each run.
        var generator = new LevelGenerator(new Random(5)) { minPath = 5, complex = 1, shuffle = 4, empty = 3, stuck = 1 };
        for (int attempt = 0; attempt < 150; attempt++)
        {
            if (!generator.GenerateMap())
                continue;

            var level = generator.level;
            int fruits = attempt % 4;
            // Nullable numbers keep "no solution within 4 slides", which is null, apart from
            // "closed already", which is 0; with plain ints both would be 0.
            int? fewest = new int?[] { 0, 1, 2, 3, 4 }.FirstOrDefault(slides => CanClose(level, fruits, slides!.Value));
            Assert.Equal(fewest, LevelSolver.Solve(level, level.hintPath[^1], fruits, maxSlides: 4)?.Length);
        }
    }

    /// <summary>
    /// A pair names the hole first and the piece's present cell second, so (1, 4) brings the piece
    /// on 4 down to 1. The refused rows have a fixed piece, cells that are not neighbours, a filled
    /// hole, and a path that is closed before the slide.
    /// </summary>
    [Theory]
    [InlineData(true, ". . . / . Nlr* . / Sr . Gl", 1, 4)]
    [InlineData(false, ". . . / . Flr* . / Sr . Gl", 1, 4)]
    [InlineData(false, ". Nlr* . / . . . / Sr . Gl", 1, 7)]
    [InlineData(false, ". . . / . Nlr* . / Sr N Gl", 1, 4)]
    [InlineData(false, ". Nud . / . . . / Sr Nlr* Gl", 4, 7)]
    public void AReplayNeedsLegalSlidesOnAnOpenBoard(bool sound, string drawing, int sour, int dest)
    {
        var level = LevelSketch.Parse(drawing, 0, 1, 2);
        level.hintMoveList = [.. level.hintMoveList, new IndexPair(sour, dest)];

        Assert.Equal(sound, LevelAudit.Replay(level) != null);
    }

    static bool CanClose(Level level, int fruits, int slides)
    {
        var walk = PathCheck.Walk(level);
        // A closed path ends the search here even with too few fruits, since the board would not
        // wait for another slide.
        if (walk.IsClosed || slides == 0)
            return walk.IsClosed && walk.Cells.Count(cell => level.PieceAt(cell)!.hasStar) >= fruits;

        return Enumerable.Range(0, level.maps.Length).Any(from => level.NeighboursOf(from).Any(to =>
        {
            if (level.maps[from].type != PieceType.Normal || level.maps[to].type != PieceType.None)
                return false;

            level.Swap(new IndexPair(from, to));
            bool closes = CanClose(level, fruits, slides - 1);
            // The swap is undone before the result is returned, on success too. Any stops at the
            // first hit, and the same level then goes to deeper searches and to the solver.
            level.Swap(new IndexPair(from, to));
            return closes;
        }));
    }
}
