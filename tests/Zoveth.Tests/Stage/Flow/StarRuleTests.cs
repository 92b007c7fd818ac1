/*
 * Checks how StageResult.CountStars turns a slide count and a level's target into stars, first on
 * fixed rows and then on 5000 random samples against the rule restated in whole numbers.
 */
using CsCheck;
using Zoveth.Foundation;
using Zoveth.Puzzle;
using Zoveth.Stage;

namespace Zoveth.Tests;

public sealed class StarRuleTests
{
    /// <summary>Targets and slide counts, many of them on a boundary: the target itself, or three quarters of it.</summary>
    static readonly Gen<(int Target, int Moves)> TargetsAndMoves =
        from moves in Gen.Int[1, 60]
        from target in Gen.OneOf(Gen.Int[0, 80], Gen.Int[moves - 1, moves + 1], Gen.Int[(moves * 3 / 4) - 1, (moves * 3 / 4) + 1])
        select (target, moves);

    /// <summary>
    /// With a target of 6, 8 slides earn two stars since 4 * 6 = 24 reaches 3 * 8 = 24, while 9
    /// slides need 27 and earn one.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(3, 4, 2)]
    [InlineData(6, 8, 2)]
    [InlineData(6, 9, 1)]
    [InlineData(0, 1, 1)]
    public void TwoStarsNeedAtLeastThreeQuartersOfTheTargetPerSlide(int target, int moves, int stars) =>
        Assert.Equal(stars, StageResult.CountStars(new Level { mode = LevelMode.Shortcut, targetMove = target }, 0, moves));

    [Fact]
    public void OutsideTheFruitModeTheSlidesAgainstTheTargetGiveTheStars() =>
        TargetsAndMoves.Select(Gen.Enum<LevelMode>(), Gen.Bool, Gen.Int[0, 3]).Sample((slides, mode, limited, fruits) =>
        {
            var (target, moves) = slides;
            // For one slide the generator can give a target of -1, hence the clamp.
            var level = new Level { mode = mode, targetMove = Math.Max(target, 0), flagShortcut = limited };
            // Order matters: an overrun limit gives 0 even in the fruit mode.
            int expected = limited && moves > level.targetMove ? 0
                : mode == LevelMode.Fruits ? fruits
                : moves <= level.targetMove ? 3
                : 4 * level.targetMove >= 3 * moves ? 2
                : 1;
            Assert.Equal(expected, StageResult.CountStars(level, fruits, moves));
        }, iter: 5000);
}
