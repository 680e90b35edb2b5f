/*
 * Tells why a pack request failed; NoError also covers unfinished requests.
 */
namespace Quorvane.Platform;

public enum AssetPackErrorCode
{
    NoError = 0,
    PackUnavailable = 1,
    InvalidRequest = 2,
}
