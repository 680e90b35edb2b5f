/*
 * Names a request's stage, derived from failure, Wi-Fi wait and elapsed frames.
 */
namespace Quorvane.Platform;

public enum AssetPackStatus
{
    Pending,
    Downloading,
    WaitingForWifi,
    Completed,
    Failed,
}
