/*
 * Checks the level rules and the audit on random generated stages rather than on fixed examples.
 * Stages draws the generator's settings and a seed, and Generate turns them into a level or drops
 * the sample. One property turns or mirrors a sound stage and expects the same verdicts as before;
 * the other applies a single entry of Faults and expects the rules to refuse the result. Both
 * change the sampled level in place, so whatever they compare with must be read first.
 */
using CsCheck;
using Zoveth.LevelTools;
using Zoveth.Puzzle;

namespace Zoveth.Tests;

/// <summary>The level rules on generated levels, as the editor turns them and as single faults spoil them.</summary>
public sealed class LevelRuleProperties
{
    /// <summary>A generated stage, with any values that fit its board.</summary>
    static readonly Gen<Level> Stages =
        from size in Gen.Int[3, 6]
        from minPath in Gen.Int[2, (2 * size) - 1]
        from complex in Gen.Int[0, 2]
        from shuffle in Gen.Int[1, 6]
        from empty in Gen.Int[1, 5]
        from stuck in Gen.Int[0, 3]
        from seed in Gen.Int
        let level = Generate(seed, size, minPath, complex, shuffle, empty, stuck)
        where level != null
        select level;

    /// <summary>Ways to spoil a level, each of which one rule refuses.</summary>
    static readonly Action<Level, int>[] Faults =
    [
        (level, cell) => level.maps[Besides(level.IndexOf(level.hintPath[0]), cell, level.maps.Length)] =
            new TileP { type = PieceType.Start, paths = [Side.Up] },
        (level, _) => level.GetStartTile().AddPath(level.GetStartTile().paths[0]),
        (level, _) => level.GetGoalTile()!.paths = [Side.NONE],
        (level, cell) => level.hintPath = [.. level.hintPath, level.hintPath[cell % level.hintPath.Length]],
        (level, _) => level.hintPath = [.. level.hintPath.Where((_, step) => step != 1)],
        (level, cell) => level.hintPath = StepBack(level.hintPath, 1 + (cell % (level.hintPath.Length - 1))),
        (level, _) => level.hintPath = [.. level.hintPath.Append(new Vector3(level.size, 0, 0))],
        (level, _) => level.hintPath = [],
        (level, _) => level.targetMove = -1,
        (level, _) => level.maps = [.. level.maps, new TileP()],
        (level, _) => level.maps[level.IndexOf(level.hintPath[^1])] = new TileP { type = PieceType.Normal },
    ];

    /// <summary>
    /// The number from 0 to 3 picks the change: 0 turns clockwise, 1 turns the other way, 2 flips
    /// vertically and 3 flips horizontally.
    /// </summary>
    [Fact]
    public void TurningOrMirroringAStageKeepsItPlayableAndProvenOrNot() =>
        Stages.Select(Gen.Int[0, 3]).Sample((level, change) =>
        {
            // The stage must be sound to begin with, or the second check would prove nothing about
            // the change.
            Assert.Null(LevelRules.FindFault(level));
            bool proven = LevelAudit.IsProvenStage(level);
            if (change < 2)
                level.RotateBoard(change == 0);
            else
                level.FlipBoard(change == 2);

            Assert.Null(LevelRules.FindFault(level));
            Assert.Equal(proven, LevelAudit.IsProvenStage(level));
        }, iter: 300, print: sample => LevelSketch.Draw(sample.Item1));

    /// <summary>
    /// The cell number runs to 35 because the largest board has 6 x 6 cells.
    /// </summary>
    [Fact]
    public void AnyOneFaultMakesAStageUnplayable() =>
        Stages.Select(Gen.Int[0, Faults.Length - 1], Gen.Int[0, 35]).Sample((level, fault, cell) =>
        {
            // On a smaller board the number wraps round: cell 35 of a 4 x 4 board becomes 35 % 16
            // = 3.
            Faults[fault](level, cell % level.maps.Length);
            Assert.NotNull(LevelRules.FindFault(level));
        }, iter: 300, print: sample => $"fault {sample.Item2} at {sample.Item3} of {LevelSketch.Draw(sample.Item1)}");

    /// <summary>The path with a step back and forth after <paramref name="step"/>: joined, but crossing itself.</summary>
    static Vector3[] StepBack(Vector3[] path, int step) => [.. path[..(step + 1)], path[step - 1], .. path[step..]];

    /// <summary>A cell index other than <paramref name="taken"/>, chosen by <paramref name="choice"/>.</summary>
    static int Besides(int taken, int choice, int count) => (taken + 1 + (choice % (count - 1))) % count;

    /// <summary>
    /// Gives null when no attempt succeeds, and the where clause of Stages then discards that
    /// combination of settings.
    /// </summary>
    static Level? Generate(int seed, int size, int minPath, int complex, int shuffle, int empty, int stuck)
    {
        // The seed is part of the sample, so the same sample builds the same level again.
        var generator = new LevelGenerator(new Random(seed)) { size = size, minPath = minPath, complex = complex };
        (generator.shuffle, generator.empty, generator.stuck) = (shuffle, empty, stuck);
        // One generator makes up to five attempts, each going on from where the last left its
        // random sequence; Any stops at the first success, whose level is then still the current
        // one.
        return Enumerable.Range(0, 5).Any(_ => generator.GenerateMap()) ? generator.level : null;
    }
}
