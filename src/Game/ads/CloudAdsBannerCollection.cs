using System.Globalization;
using Quorvane.Core;

namespace Quorvane.Ads;

/// <summary>
/// The house banners downloaded from the backend, their order of preference and the local time the collection was
/// saved ("MM/dd/yyyy HH:mm"), from which it lasts a day.
/// </summary>
public class CloudAdsBannerCollection : IJsonRecord
{
    public const string SavedDateFormat = "MM/dd/yyyy HH:mm";

    public RawCloudAdsBanner[] banners = Array.Empty<RawCloudAdsBanner>();
    public string[] bannerOrders = Array.Empty<string>();
    public string savedDate = FormatSavedDate(CalendarClock.Now);

    /// <summary>The typed banners in record order; records of an unknown kind are left out.</summary>
    public IEnumerable<CloudAdsBanner> All =>
        (banners ?? Array.Empty<RawCloudAdsBanner>()).Select(record => record?.ToBanner()).OfType<CloudAdsBanner>();

    /// <summary>
    /// True when the saved time is missing, unreadable, in the future or at least a day ago. A collection that
    /// cannot say when it was saved cannot say it is fresh.
    /// </summary>
    public virtual bool Expired
    {
        get
        {
            if (!DateTime.TryParseExact(savedDate, SavedDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var saved))
                return true;
            var age = CalendarClock.Now - saved;
            return age < TimeSpan.Zero || age.Days > 0;
        }
    }

    public static string FormatSavedDate(DateTime localTime) => localTime.ToString(SavedDateFormat, CultureInfo.InvariantCulture);

    /// <summary>The available banner of kind <typeparamref name="T"/> listed first in "bannerOrders", else the first available one, else an <see cref="EmptyBanner"/>.</summary>
    public CloudAdsBanner GetBanner<T>() where T : CloudAdsBanner
    {
        var candidates = All.OfType<T>().Where(banner => banner.Available).ToList();
        foreach (var id in bannerOrders ?? Array.Empty<string>())
        {
            if (candidates.FirstOrDefault(banner => banner.Id == id) is { } ranked)
                return ranked;
        }
        return candidates.FirstOrDefault() ?? (CloudAdsBanner)new EmptyBanner();
    }
}
