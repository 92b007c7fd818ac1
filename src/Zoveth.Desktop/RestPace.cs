namespace Zoveth.Desktop;

/// <summary>
/// Whether the player rests: nothing touched, pressed or pointed at for a while, nothing large moving on screen, and nothing
/// that the game plays out. At rest the window steps and draws half as often, which the small animations that loop in place
/// do not show; a touch ends the rest at once.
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

    double busyUntil = QuietSeconds;
    double? largeSince;

    public bool IsResting { get; private set; }

    public int FrameRate(int full) => IsResting ? Math.Max(full / 2, 1) : full;

    /// <summary>Takes in a frame that has just been shown, at <paramref name="seconds"/> on a steady clock.</summary>
    public void Follow(double seconds, bool hadInput, float changedShare, bool isPlayingOut)
    {
        bool isLarge = changedShare > LargeShare;
        largeSince = isLarge && !hadInput && !isPlayingOut ? largeSince ?? seconds : null;
        if (hadInput || isPlayingOut || (isLarge && seconds - largeSince < LongestLargeSeconds))
            busyUntil = seconds + QuietSeconds;
        IsResting = seconds >= busyUntil;
    }
}
