/*
 * Covers the level model on small drawn boards: linking a path, turning and mirroring, walking the
 * path, the playable check and the stored line format. LevelSketch.Parse supplies the boards,
 * whose cells are numbered from the bottom left, row by row upwards. Scrambled is the shared
 * sample for the turning and the file tests, and each call builds a new one because the tests
 * alter it.
 */
using Zoveth.Puzzle;
using static Zoveth.Puzzle.Side;

namespace Zoveth.Tests;

public class LevelTests
{
    /// <summary>One slide from solved: the bend at the bottom right belongs one cell to the left.</summary>
    static Level Scrambled()
    {
        // Cell 1 is the hole and cell 2 holds the bend. The pair (1, 2) records the scrambling
        // slide from 1 to 2, so swapping the two cells closes the path 0, 1, 4, 7.
        var level = LevelSketch.Parse(". Gd N / . Fud* . / Sr . Nul*", 0, 1, 4, 7);
        level.hintMoveList = [new IndexPair(1, 2)];
        return level;
    }

    [Fact]
    public void LinkingJoinsEachCellToTheNextAndThenToThePrevious()
    {
        // The order of sides counts in the comparison: cell 1 gets Up towards cell 3 before it
        // gets Left back towards cell 0.
        var level = LevelSketch.Parse(". G / S N", 0, 1, 3);
        level.LinkPathWithHintPath();

        Assert.Equal([[Right], [Up, Left], [], [Down]], level.maps.Select(piece => piece.paths));
        Assert.Same(level.maps[3], level.GetGoalTile());
        Assert.Null(new Level().GetGoalTile());
    }

    /// <summary>
    /// Turned clockwise, the bend goes from (2, 0) to (0, 0) and its sides "ul" become "ru", while
    /// the hole goes from (1, 0) to (0, 1).
    /// </summary>
    [Theory]
    [InlineData(true, true, "Sd . . / . Frl* Gl / Nru* . N")]
    [InlineData(true, false, "N . Nld* / Gr Flr* . / . . Su")]
    [InlineData(false, true, "Sr . Ndl* / . Fdu* . / . Gu N")]
    [InlineData(false, false, "N Gd . / . Fud* . / Nur* . Sl")]
    public void TurningOrMirroringCarriesTheSolutionAndTheScrambleAlong(bool turn, bool clockwiseOrVertical, string expected)
    {
        var level = Scrambled();
        if (turn)
            level.RotateBoard(clockwiseOrVertical);
        else
            level.FlipBoard(clockwiseOrVertical);

        Assert.Equal(LevelSketch.Parse(expected).maps.Select(piece => $"{piece}"), level.maps.Select(piece => $"{piece}"));
        // Playing the carried move and walking the board shows that pieces, move list and hint
        // path were all changed alike; if one lagged behind, the walk would differ from the path.
        level.Swap(level.hintMoveList[0]);
        Assert.Equal(level.hintPath, PathCheck.Walk(level).Cells);
    }

    /// <summary>
    /// A cell that has sides is listed even when none faces back, though the walk ends there, open.
    /// A neighbour without sides is not listed. In the last row the walk runs into cell 4 again,
    /// lists it a second time and stops.
    /// </summary>
    [Theory]
    [InlineData(". Gd / Sr Flu", true, 0, 1, 3)]
    [InlineData("Gr Gd / Sr Nul", true, 0, 1, 3)]
    [InlineData(". Gl / Sr Nlu", false, 0, 1, 3)]
    [InlineData(". Gd / Sr Nud", false, 0, 1)]
    [InlineData(". Gd / Sr N", false, 0)]
    [InlineData(". Gd / S Nlu", false, 0)]
    [InlineData("Gl . / . Sr", false, 1)]
    [InlineData(". Gd / . Nlu", false)]
    [InlineData(". Nrd Ndl / Sr Nulr Nlu / . . Gu", false, 3, 4, 5, 8, 7, 4)]
    public void ThePathCheckGivesTheCellsWalked(string drawing, bool closed, params int[] cells)
    {
        var level = LevelSketch.Parse(drawing);
        var walk = PathCheck.Walk(level);

        Assert.Equal(closed, walk.IsClosed);
        Assert.Equal(cells, walk.Cells.Select(level.IndexOf));
    }

    /// <summary>
    /// The first row is sound; the others have, in turn, two starts, a start without sides, a piece
    /// with one side, a side given twice, a board that is not square, no hint path, a path short of
    /// the goal, a diagonal step and a path that leaves the board.
    /// </summary>
    [Theory]
    [InlineData(true, "N* Gd* / Sr* Nlu*", 0, 1, 3)]
    [InlineData(false, "Sd Gd / Sr .", 0, 1, 3)]
    [InlineData(false, ". Gd / S .", 0, 1, 3)]
    [InlineData(false, "Nu Gd / Sr .", 0, 1, 3)]
    [InlineData(false, "Nuu Gd / Sr .", 0, 1, 3)]
    [InlineData(false, ". Gd . / Sr . .", 0, 1)]
    [InlineData(false, ". Gd / Sr .")]
    [InlineData(false, ". Gd / Sr .", 0, 1)]
    [InlineData(false, ". Gd / Sr .", 0, 3)]
    [InlineData(false, ". Gd / Sr .", 0, 2, 4, 5, 3)]
    public void OnlyWellFormedLevelsArePlayable(bool playable, string drawing, params int[] hintPath) =>
        Assert.Equal(playable, LevelSketch.Parse(drawing, hintPath).IsPlayable());

    [Fact]
    public void TheStoredFormIsStable()
    {
        // The hint point (1, 2) lies outside a board of size 1, so reading checks the form of a
        // line and not the level rules.
        const string line = """{"mode":"Fruits","size":1,"targetMove":2"""
            + ""","maps":[{"type":"Fixed","paths":["Up","Left"],"hasStar":true}]"""
            + ""","hintPath":[[1,2,0]],"hintMoveList":[{"sour":3,"dest":7}],"flagShortcut":true}""";

        // Index 1 skips the unreadable first line without parsing it to a fault, and the Windows
        // line ends are read but not written back.
        Assert.Equal(line + "\n", LevelFile.Write([LevelFile.Read($"damaged\r\n{line}\r\n", 1)!]));
    }

    /// <summary>
    /// The text to replace must occur in the written line. If it did not, the line would stay
    /// readable and the case would fail, so these rows also pin the spelling of the format.
    /// </summary>
    [Theory]
    [InlineData("\"flagShortcut\":false}", "\"flagSh")]
    [InlineData("\"maps\"", "\"cells\"")]
    [InlineData("\"maps\":[", "\"maps\":[null,")]
    [InlineData("\"paths\":[]", "\"paths\":null")]
    [InlineData("\"Start\"", "\"Portal\"")]
    [InlineData("\"Start\"", "9")]
    [InlineData("[0,0,0]", "[0,0]")]
    public void AMalformedLineGivesNoLevel(string sound, string damaged) =>
        Assert.Null(LevelFile.Read(LevelFile.Write([Scrambled()]).Replace(sound, damaged), 0));
}
