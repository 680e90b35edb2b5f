using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>The one place that hands out the running world's device stores; each is made on its first request and shared after.</summary>
public sealed class StorageServices
{
    public static StorageServices Instance => EngineContext.Current.Services.GetOrAdd(static () => new StorageServices());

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
