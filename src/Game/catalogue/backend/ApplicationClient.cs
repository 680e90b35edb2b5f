using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>The persistent object that owns the house-banner client and runs its requests.</summary>
public class ApplicationClient : Component
{
    [NonSerialized] private IAdsBannerClient? adsBannerClient;

    /// <summary>The running world's client object, made on first use when no scene placed one.</summary>
    public static ApplicationClient Instance =>
        HeldInstance<ApplicationClient>.Current.Live ?? new SceneObject(nameof(ApplicationClient)).AddComponent<ApplicationClient>();

    public IAdsBannerClient AdsBannerClient => adsBannerClient ??= new AdsBannerClient(this);

    protected override void Awake() => HeldInstance<ApplicationClient>.Current.HoldFirstForTheRun(this);

    protected override void OnDestroy() => HeldInstance<ApplicationClient>.Current.Forget(this);
}
