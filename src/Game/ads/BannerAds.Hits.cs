using System.Collections;
using System.Globalization;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Ads;

// The dated hit of a click, and the week screen's banners.
public partial class BannerAds
{
    public const string TimeZoneName = "Europe/Amsterdam";

    /// <summary>
    /// Counts one hit named event + "-" + year + "-" + month + "-" + day at the hit counter, the date from the
    /// world-time service or, when it cannot be asked, the device's own; an answer that does not read counts none.
    /// The hit's answer is not waited for.
    /// </summary>
    public static IEnumerator SendHitRoutine(string eventName)
    {
        var request = BackendLimits.Get(BackendSettings.Current.WorldTimeUrl + "?timeZone=" + Uri.EscapeDataString(TimeZoneName)).Send();
        yield return request;
        TimeData date;
        if (request.Result != WebRequestResult.Success)
        {
            var today = CalendarClock.Now;
            date = new TimeData { year = today.Year, month = today.Month, day = today.Day };
        }
        else
        {
            try
            {
                date = JsonRecord.FromJson<TimeData>(request.Text);
            }
            catch (JsonRecordException exception)
            {
                Log.Warning("World time unreadable: " + exception.Message);
                yield break;
            }
        }
        var name = string.Create(CultureInfo.InvariantCulture, $"{eventName}-{date.year}-{date.month}-{date.day}");
        BackendLimits.Get(BackendSettings.Current.HitCounterUrl + Uri.EscapeDataString(name)).Send();
    }

    /// <summary>
    /// The week screen's banner for a week past the game's own: the week banner at the index, shown in the banner
    /// component, its week in upper case as the title. Null (and nothing changed) when the index is past the end.
    /// </summary>
    public static BannerData? ShowWeekBanner(BannerAds banner, int weekBannerIndex, Text? weekTitle)
    {
        if (weekBannerIndex < 0 || weekBannerIndex >= listWeekBanner.Count)
            return null;
        var data = listWeekBanner[weekBannerIndex];
        LogWeekBanner(data);
        banner.SetData(data);
        banner.SceneObject.SetActive(true);
        if (weekTitle is not null)
            weekTitle.Value = (data.week ?? "").ToUpperInvariant();
        return data;
    }
}
