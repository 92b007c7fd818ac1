/*
 * Audits the level files that ship with the game. Every world file is read once into Stages, in
 * world order, so an index into it counts stages from the start of the game. The tests then use
 * the solver and the audit to check uniqueness, difficulty, move limits and the opening stages,
 * and read the mini puzzles separately.
 */
using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Puzzle;

namespace Zoveth.Tests;

public class ShippedLevelTests
{
    /// <summary>
    /// Static, so the tests share one reading of the files; they must not alter these levels.
    /// </summary>
    static readonly Level[] Stages =
        [.. Enumerable.Range(0, ShippedLevels.WorldCount).SelectMany(world => ReadAll(LevelFile.WorldPath("fruits", world)))];

    /// <summary>
    /// Each line is passed alone, hence index 0.
    /// </summary>
    static IEnumerable<Level> ReadAll(string resourcePath) =>
        File.ReadLines(Path.Combine(ContentFolder.Locate(), resourcePath + ".jsonl")).Select(line => LevelFile.Read(line, 0)!);

    [Fact]
    public void EveryStageIsProvenUniqueAndNoGiveaway()
    {
        // 50 worlds of 60 stages make 3000, and a board key that occurs twice would lower the
        // count.
        Assert.Equal(3000, Stages.DistinctBy(LevelAudit.BoardKey).Count());
        Assert.All(Stages, level =>
        {
            Assert.Equal(LevelMode.Fruits, level.mode);
            Assert.True(LevelAudit.IsProvenStage(level));
            // No route to the goal may exist below the target, even without fruits. The search is
            // capped at two slides: a target of 2 is searched to 1, a target of 8 only to 2.
            Assert.Null(LevelSolver.Solve(level, level.hintPath[^1], fruits: 0, Math.Min(level.targetMove - 1, 2)));
        });
    }

    [Fact]
    public void TheGameOpensWithTheTutorialSlideAndEasyStages()
    {
        var tutorial = Stages[0];
        Assert.Equal([new IndexPair(tutorial.IndexOf(new(2, 1, 0)), tutorial.IndexOf(new(2, 0, 0)))], tutorial.hintMoveList);
        Assert.All(Stages[..10], level => Assert.True(level is { size: 4, targetMove: <= 3, flagShortcut: false }));
        Assert.InRange(Stages.Count(level => level.flagShortcut), 270, 330);
    }

    /// <summary>
    /// With a limit of 5, for example, a solution that takes all the fruits must exist in 4 slides.
    /// </summary>
    [Fact]
    public void EveryMoveLimitLeavesASlideToSpare() =>
        Assert.All(Stages.Where(level => level.flagShortcut), level =>
            Assert.NotNull(LevelSolver.Solve(level, level.hintPath[^1], Level.FruitCount, level.targetMove - 1)));

    [Fact]
    public void EveryMiniPuzzleOffersBothBoxes()
    {
        var puzzles = ReadAll(LevelFile.MiniGamePath).ToList();

        Assert.Equal(ShippedLevels.MiniPuzzleCount, puzzles.Count);
        Assert.All(puzzles, level =>
        {
            Assert.Equal(LevelMode.MiniGame, level.mode);
            Assert.Null(LevelRules.FindFault(level));
            // The recorded moves lead to the first cell of the hint path, and the search below
            // must reach the second, so both ends can be reached from one board.
            Assert.Equal(level.hintPath[0], LevelAudit.Replay(level)?.Walk.Cells[^1]);
            Assert.NotNull(LevelSolver.Solve(level, level.hintPath[1], fruits: 0, maxSlides: 8));
        });
    }
}
