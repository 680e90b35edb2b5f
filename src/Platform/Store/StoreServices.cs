using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The store services the game uses in the running world; the desktop stand-ins unless a host or a test sets others.</summary>
public static class StoreServices
{
    public static ISignInService SignIn
    {
        get => Services.GetOrAdd<ISignInService>(static () => new LocalProfileSignIn());
        set => Services.Set(value);
    }

    public static IReviewService Review
    {
        get => Services.GetOrAdd<IReviewService>(static () => new LocalReviewService());
        set => Services.Set(value);
    }

    public static IUrlOpener UrlOpener
    {
        get => Services.GetOrAdd<IUrlOpener>(static () => new AllowListUrlOpener(AllowListUrlOpener.StoreHosts));
        set => Services.Set(value);
    }

    private static HostServices Services => EngineContext.Current.Services;
}
