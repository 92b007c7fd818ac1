using System.Globalization;
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Meta;

namespace Zoveth.Tests;

/// <summary>The countdowns on the home screen against a device clock that the player sets back and forth.</summary>
public sealed class ClockMoveTests : HostedTest
{
    /// <summary>
    /// What the player does, in turn: a time sets the clock to it and lets a second run; "quit" quits and starts again; "hot"
    /// grants ten minutes of hot time; "take" takes all that the mailbox holds. Then what is on show: the hot time left, or
    /// "hearts" when none runs; or the quantities of the posts in the mailbox.
    /// A forward move is time run, as for every countdown; a move back gives none of it back.
    /// </summary>
    [Theory]
    [InlineData("2027-05-10T12:00 hot 2027-05-10T12:08:20 2027-05-09T12:08:20", "01:40")]
    [InlineData("2027-05-10T12:00 hot 2027-05-10T12:08:20 quit 2027-05-09T12:08:20 quit", "01:40")]
    [InlineData("2027-02-01T00:00 hot 2027-02-01T00:08:20 2027-01-31T23:58", "01:40")]
    [InlineData("2027-01-01T00:00 hot 2027-01-01T00:08:20 quit 2026-12-31T23:58 quit", "01:40")]
    [InlineData("2027-05-10T12:00 hot 2027-05-10T12:08:20 2027-05-10T12:09:20 2027-05-10T12:08:20", "00:40")]
    [InlineData("2027-05-10T12:00 hot 2027-05-10T12:08:20 2027-05-09T12:08:20 2027-05-08T12:08:20", "01:40")]
    [InlineData("2027-05-10T12:00 hot 2027-05-10T12:20", "hearts")]
    [InlineData("2027-05-10T12:00 hot 2027-05-12T12:00 2027-05-10T12:01", "hearts")]
    [InlineData("2027-05-10T12:00 take 2027-05-09T12:00 quit", "")]
    [InlineData("2027-05-10T12:00 take 2027-05-12T12:00 take 2027-05-10T12:00 quit", "")]
    [InlineData("2027-05-10T12:00 take 2027-05-12T12:00 take 2027-05-11T12:00 quit", "")]
    [InlineData("2027-05-10T12:00 take 2027-05-11T00:01 quit", "x20 x2")]
    public void NoCountdownGivesTwiceWhatTheClockTakesBack(string moves, string shown)
    {
        bool isMailbox = moves.Contains("take", StringComparison.Ordinal);
        host.AtHome();
        foreach (string move in moves.Split(' '))
        {
            switch (move)
            {
                case "quit":
                    host.Restart();
                    host.AtHome();
                    break;
                case "hot":
                    HotTimeController.AddHotTime(600);
                    host.Run(1.1f);
                    break;
                case "take":
                    host.TapWhenReady("ButtonPost");
                    host.Run(0.5f);
                    if (host.Sees("ExistGroup/Button"))
                        host.Tap("ExistGroup/Button");
                    host.Run(0.5f);
                    host.Back();
                    host.Run(0.5f);
                    break;
                default:
                    host.Clock.Now = DateTime.Parse(move, CultureInfo.InvariantCulture);
                    host.Run(1.1f);
                    break;
            }
        }

        if (isMailbox || !host.Sees("HotTimeGroup"))
        {
            Assert.Equal(shown, isMailbox ? Posts() : "hearts");
            return;
        }

        // The seconds that run between the moves, and with each start, count down the hot time too.
        var (left, expected) = (Seconds(host.TextOf("labelRemain")), Seconds(shown));
        Assert.InRange(left, expected - 5, expected);
    }

    static double Seconds(string countdown) =>
        TimeSpan.ParseExact(countdown, @"mm\:ss", CultureInfo.InvariantCulture).TotalSeconds;

    string Posts()
    {
        host.TapWhenReady("ButtonPost");
        host.Run(0.5f);
        return string.Join(" ", Scene.FindAll<PostItem>().Select(row => row.Object.Find<Text>("IconBack/Quantity")!.Value));
    }
}
