namespace Zoveth.Desktop;

/// <summary>Keeps the frame rate by sleeping, since not every display has a vertical sync to wait for.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    ulong due;
    ulong? previous;

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the last one began.</summary>
    public float WaitForTurn(int framesPerSecond)
    {
        ulong period = (ulong)(NanosecondsPerSecond / Math.Max(framesPerSecond, 1));
        ulong now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counting from the time due makes up for oversleeping; a late frame is not made up for with a burst.
        due = Math.Max(due, now) + period;
        now = SDL_GetTicksNS();
        ulong elapsed = now - previous ?? period;
        previous = now;
        return (float)(elapsed / NanosecondsPerSecond);
    }

    /// <summary>Forgets the time that has passed, so the next frame is an ordinary one.</summary>
    public void Restart() => previous = null;
}
