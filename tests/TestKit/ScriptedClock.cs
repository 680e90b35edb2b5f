namespace Quorvane.TestKit;

/// <summary>A wall clock that stands still until a test moves it, in a fixed time zone (UTC unless given).</summary>
public sealed class ScriptedClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset now = start;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;

    public void Set(DateTimeOffset moment) => now = moment;
}
