namespace Quorvane.Platform;

/// <summary>What the second advert network reports, each with its placement id.</summary>
public interface ISecondAdNetworkListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string message);

    void OnPlacementLoaded(string placementId);

    void OnPlacementFailedToLoad(string placementId, string message);

    void OnShowStart(string placementId);

    void OnShowComplete(string placementId, SecondNetworkCompletion state);

    void OnShowFailure(string placementId, string message);
}
