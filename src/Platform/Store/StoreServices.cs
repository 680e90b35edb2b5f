namespace Quorvane.Platform;

/// <summary>The store services the game uses; the desktop stand-ins unless a host or a test sets others.</summary>
public static class StoreServices
{
    public static ISignInService SignIn { get; set; } = new LocalProfileSignIn();

    public static IReviewService Review { get; set; } = new LocalReviewService();

    public static IUrlOpener UrlOpener { get; set; } = new AllowListUrlOpener(AllowListUrlOpener.StoreHosts);
}
