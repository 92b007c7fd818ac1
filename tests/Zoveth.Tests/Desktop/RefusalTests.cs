/*
 * Checks that Refusal.Wrap breaks a message into lines of 1 to 72 characters and loses none of its
 * text.
 */
using Zoveth.Desktop;

namespace Zoveth.Tests;

/// <summary>
/// The second message ends in a path with a run of letters longer than 72, so breaking at spaces
/// alone would not be enough.
/// </summary>
public sealed class RefusalTests
{
    /// <summary>The message's window does not wrap, and a long path would run off the screen.</summary>
    [Theory]
    [InlineData("Zoveth is already running on /tmp/a; close it, or give this copy another --data-dir.")]
    [InlineData("Zoveth cannot use its files: the path of its data folder is too long: 500 characters, where at most 495 "
        + "can be used. Give it a shorter --data-dir. /tmp/zoveth/ddddddddddddddddddddddddddddddddddddddddddddddddddddddd"
        + "ddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddddd")]
    public void AMessageIsShownOnShortLinesWithNothingLeftOut(string message)
    {
        string[] lines = Refusal.Wrap(message).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 72));
        // Spaces are left out of both sides, because a line break may stand in place of one.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }
}
