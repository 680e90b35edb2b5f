/*
 * Where a clip's load stands; AudioClipLoadOperation counts every value but Loading as done.
 */
namespace Quorvane.Engine;

public enum AudioClipLoadState
{
    Loading,
    Loaded,
    Failed,
    Unloaded,
}
