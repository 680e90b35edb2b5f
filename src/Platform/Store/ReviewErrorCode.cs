namespace Quorvane.Platform;

/// <summary>Outcome codes of the store's review service.</summary>
public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    PlayStoreNotFound,
}
