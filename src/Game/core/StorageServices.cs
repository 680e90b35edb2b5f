namespace Quorvane.Core;

/// <summary>The one place that hands out the device stores; each is made on its first request and shared after.</summary>
public sealed class StorageServices
{
    public static readonly StorageServices Instance = new();

    private IChallengeStore? challengeStore;
    private IAchievementStore? achievementStore;
    private IAdsBannerStore? adsBannerStore;
    private IModeLockStore? modeLockStore;
    private IFileStorage? fileStorage;

    private StorageServices()
    {
    }

    public IFileStorage GetFileStorage() => fileStorage ??= new LocalFileStorage();

    public IModeLockStore GetModeLockStore() => modeLockStore ??= new ModeLockStore();

    public IChallengeStore GetChallengeStore() => challengeStore ??= new ChallengeStore();

    public IAchievementStore GetAchievementStore() => achievementStore ??= new StoryModeProgressStore();

    public IAdsBannerStore GetAdsBannerStore() => adsBannerStore ??= new AdsBannerCacheStore();
}
