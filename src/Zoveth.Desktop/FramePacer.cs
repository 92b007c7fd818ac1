namespace Zoveth.Desktop;

/// <summary>Keeps the frame rate by sleeping, since not every display has a vertical sync to wait for.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;
    const ulong NanosecondsPerMillisecond = 1_000_000;

    // When the last frame's turn came: the time it was due, or later when it came late.
    ulong turn;
    ulong? previous;

    /// <summary>
    /// Sleeps until the next frame is due, or with <paramref name="wakesOnEvent"/> until an event comes if that is sooner,
    /// and answers the seconds since the last one began. The rate may change from one frame to the next.
    /// </summary>
    public float WaitForTurn(int framesPerSecond, bool wakesOnEvent = false)
    {
        ulong due = turn + (ulong)(NanosecondsPerSecond / Math.Max(framesPerSecond, 1));
        ulong now = SDL_GetTicksNS();

        // Counting from the time due makes up for oversleeping; a late frame is not made up for with a burst, and one that
        // an event brought early counts from then.
        turn = Math.Max(due, now);
        if (now < due && wakesOnEvent && EventPump.WaitForEvent((int)((due - now) / NanosecondsPerMillisecond)))
            turn = SDL_GetTicksNS();
        else if (SDL_GetTicksNS() is var awake && awake < due)
            SDL_DelayNS(due - awake);

        now = SDL_GetTicksNS();
        ulong elapsed = now - previous ?? (ulong)(NanosecondsPerSecond / Math.Max(framesPerSecond, 1));
        previous = now;
        return (float)(elapsed / NanosecondsPerSecond);
    }

    /// <summary>Forgets the time that has passed, so the next frame is an ordinary one.</summary>
    public void Restart() => previous = null;
}
