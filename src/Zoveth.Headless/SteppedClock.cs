namespace Zoveth.Headless;

/// <summary>A device clock that moves only with the frames, or when it is set. Its local time is UTC.</summary>
public sealed class SteppedClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    /// <summary>Jumps the clock without running a frame.</summary>
    public void Advance(TimeSpan span) => Now += span;
}
