namespace Zoveth.Desktop;

/// <summary>
/// Whether the player rests: nothing touched, pressed or pointed at for a while, nothing large moving on screen, and nothing
/// that the game plays out. At rest the window steps and draws half as often, or down to a sixth as often where much of it
/// keeps changing, which the small animations that loop in place do not show; a touch ends the rest at once.
/// </summary>
sealed class RestPace
{
    // How long all must stay quiet before the rest begins.
    const double QuietSeconds = 2;

    // A frame that draws more than this share of the window again, as a scroll, a fade or a dialog does, is worth every frame;
    // the snow, the clouds and the breathing characters of a screen at rest stay well under it.
    const float LargeShare = 0.3f;

    // Large changes that go on this long without a break are an animation that loops in place, as a dialog's turning sunburst
    // is, and no longer keep the full rate; a scroll, a fade or a dialog coming in is over well before.
    const double LongestLargeSeconds = 3;

    // At rest the window draws at most about this many pixels a second, at half the full rate or less, down to a sixth of it:
    // the snow of a stage, which changes a twentieth of a window of 621 x 1104 a frame, keeps half the full rate, while a
    // stage's drifting clouds, butterflies and breathing pig, the closet's six breathing characters or a turning sunburst slow
    // further. It is the pixels, not the share, that cost: a wider window shows the same canvas. A breathing character costs
    // several pictures drawn over one another for each pixel that it changes, and a sunburst's pixels are each drawn turned
    // and smoothed, so the bound is set by what the busiest screens cost, not by what a copy of their pixels would.
    const float RestingPixelsPerSecond = 1_500_000;

    // The slowest pace at rest, as a share of the full rate: 10 frames a second, at which a sunburst that turns 14 degrees a
    // second moves 1.4 degrees a frame.
    const int SlowestDivisor = 6;

    /// <summary>The pixels of the window at the size at which it opens on a common display.</summary>
    public const long OpeningPixels = 621 * 1104;

    // How much of the pixels that each frame changes goes into their running average, which thus follows the last few frames.
    const float AverageWeight = 0.1f;

    // The longest gap in a run of large changes.
    const double LargeGapSeconds = 1;

    double busyUntil = QuietSeconds, lastLarge = double.NegativeInfinity;
    double? largeSince;
    float averagePixels;

    public bool IsResting { get; private set; }

    public int FrameRate(int full)
    {
        if (!IsResting)
            return full;

        int fastest = Math.Max(full / 2, 1), slowest = Math.Max(full / SlowestDivisor, 1);
        return (int)Math.Clamp(RestingPixelsPerSecond / Math.Max(averagePixels, 1), slowest, fastest);
    }

    /// <summary>Takes in a frame that has just been shown, at <paramref name="seconds"/> on a steady clock.</summary>
    public void Follow(
        double seconds, bool hadInput, float changedShare, bool isPlayingOut, long windowPixels = OpeningPixels)
    {
        averagePixels += (changedShare * windowPixels - averagePixels) * AverageWeight;
        // A run of large changes goes on while they stay above half the bound, as a turning sunburst does, whose frames change
        // more or less than the bound as it turns.
        bool isLarge = changedShare > LargeShare;
        if (isLarge || (largeSince != null && changedShare > LargeShare / 2))
            lastLarge = seconds;
        bool isRunning = isLarge || seconds - lastLarge < LargeGapSeconds;
        largeSince = isRunning && !hadInput && !isPlayingOut ? largeSince ?? seconds : null;
        if (hadInput || isPlayingOut || (isLarge && seconds - largeSince < LongestLargeSeconds))
            busyUntil = seconds + QuietSeconds;
        IsResting = seconds >= busyUntil;
    }
}
