using Zoveth.Desktop;

namespace Zoveth.Tests;

public sealed class RestPaceTests
{
    /// <summary>
    /// Seconds of frames at 60 a second: a scene that comes in, then quiet. The rest begins once all has been quiet for two
    /// seconds, and a touch, a large change or a moment played out ends it; small changes alone do not.
    /// </summary>
    [Theory]
    [InlineData(false, 0.02f, false, 30)]
    [InlineData(true, 0.02f, false, 60)]
    [InlineData(false, 0.5f, false, 60)]
    [InlineData(false, 0.02f, true, 60)]
    public void TheFramesSlowOnceAllIsQuietUntilTheNextTouch(bool touched, float changedShare, bool isPlayingOut, int after)
    {
        var pace = new RestPace();
        double clock = 0;
        void Second(bool input, float share, bool playingOut)
        {
            for (int frame = 0; frame < 60; frame++)
                pace.Follow(clock += 1.0 / 60, input && frame == 30, share, playingOut);
        }

        Second(false, 1, false);
        Second(false, 0.02f, false);
        Assert.Equal(60, pace.FrameRate(60));
        Second(false, 0.02f, false);
        Second(false, 0.02f, false);
        Assert.Equal(30, pace.FrameRate(60));

        Second(touched, changedShare, isPlayingOut);
        Assert.Equal(after, pace.FrameRate(60));
    }

    /// <summary>
    /// At rest the window draws about as many pixels a second however many each frame changes: the snow of a stage keeps half
    /// the full rate, breathing characters or turning rays over a fifth of the window slow it further, down to a sixth, and
    /// so does the same share of a window with more pixels.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 30)]
    [InlineData(0.12f, 1, 18)]
    [InlineData(0.25f, 1, 10)]
    [InlineData(0.05f, 2.25f, 19)]
    public void AtRestTheFramesSlowMoreWhereMoreOfTheWindowChanges(float changedShare, float windowSize, int rate)
    {
        var pace = new RestPace();
        double clock = 0;
        for (int frame = 0; frame < 4 * 60; frame++)
            pace.Follow(clock += 1.0 / 60, false, changedShare, false, (long)(windowSize * RestPace.OpeningPixels));

        Assert.True(pace.IsResting);
        Assert.Equal(rate, pace.FrameRate(60));
    }

    /// <summary>
    /// A large animation that goes on by itself, as the turning sunburst of the win dialog does, keeps the full rate for its
    /// first seconds only, and then slows to a sixth of it; a touch brings the full rate back.
    /// </summary>
    [Fact]
    public void ALargeChangeThatGoesOnByItselfSlowsOnceItHasGoneOnForSeconds()
    {
        var pace = new RestPace();
        double clock = 0;
        void Seconds(int seconds, bool touched = false)
        {
            for (int frame = 0; frame < 60 * seconds; frame++)
                pace.Follow(clock += 1.0 / 60, touched && frame == 0, 0.5f, false);
        }

        Seconds(3);
        Assert.Equal(60, pace.FrameRate(60));
        Seconds(3);
        Assert.Equal(10, pace.FrameRate(60));
        Seconds(1, touched: true);
        Assert.Equal(60, pace.FrameRate(60));
    }
}
