/*
 * Loads shipped levels by mode, world and stage and compares them with the matching line of the
 * content file, then asks for places that do not exist.
 */
using Zoveth.Puzzle;

namespace Zoveth.Tests;

public sealed class LevelLoadingTests : HostedTest
{
    [Fact]
    public void EachLoadGivesAFreshCopyOfItsLine()
    {
        static string Line(string file, int index) =>
            File.ReadLines(Path.Combine(ContentFolder.Locate(), "levels", file)).ElementAt(index) + "\n";

        // This turns only its own copy; a cached level would come back turned and no longer match
        // its line.
        Utils.GetLevel("fruits", 3, 12)!.RotateBoard(clockwise: true);

        Assert.Equal(Line("fruits/World_3.jsonl", 12), LevelFile.Write([Utils.GetLevel("fruits", 3, 12)!]));
        Assert.Equal(Line("MiniGame.jsonl", 7), LevelFile.Write([Utils.GetMiniLevel(7)!]));
    }

    [Theory]
    [InlineData("Fruits", 0, 0)]
    [InlineData("fruits", 50, 0)]
    [InlineData("fruits", 0, 60)]
    [InlineData("fruits", 0, -1)]
    public void AMissingLevelIsNone(string mode, int world, int stage) => Assert.Null(Utils.GetLevel(mode, world, stage));
}
