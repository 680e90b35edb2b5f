using Quorvane.Ads;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Keeps the last downloaded banner collection as JSON, dated when saved; a cached text that cannot be read is dropped.</summary>
public class AdsBannerCacheStore : PrefsStoreBase, IAdsBannerStore
{
    private const string CacheKey = "AdsBannersCacheKey";

    public virtual void MarkClicked(string bannerId) => Set(ClickedKey(bannerId), 1);

    public virtual bool IsClicked(string bannerId) => Get(ClickedKey(bannerId), 0) > 0;

    public virtual CloudAdsBannerCollection Load()
    {
        var cached = Get(CacheKey, string.Empty);
        if (string.IsNullOrEmpty(cached))
            return new EmptyCloudAdsBannerCollection();
        try
        {
            return JsonRecord.FromJson<CloudAdsBannerCollection>(cached);
        }
        catch (JsonRecordException exception)
        {
            Log.Exception(exception, "Cached ads banners are unreadable and dropped");
            Delete(CacheKey);
            return new EmptyCloudAdsBannerCollection();
        }
    }

    /// <summary>Saves the collection stamped with the local time of the save, from which its day counts.</summary>
    public virtual void Save(CloudAdsBannerCollection collection)
    {
        collection.savedDate = CloudAdsBannerCollection.FormatSavedDate(CalendarClock.Now);
        Set(CacheKey, UiFormatUtils.ToJson(collection));
    }

    public static string ClickedKey(string bannerId) => "BannerClickedKey_" + bannerId;
}
