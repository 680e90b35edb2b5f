using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The date and time of the running world: the system's unless a test sets a scripted <see cref="TimeProvider"/>.
/// Used where the calendar matters (advert ages, cache expiry, dated hits), never for frame time.
/// </summary>
public static class CalendarClock
{
    private static readonly ContextValue<TimeProvider> provider = new(static () => TimeProvider.System);

    public static TimeProvider Provider
    {
        get => provider.Value;
        set => provider.Value = value;
    }

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Local time in the provider's time zone.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;
}
