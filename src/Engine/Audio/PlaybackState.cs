/*
 * Gates AudioPlayback: Pause acts only on Playing, Resume only on Paused.
 */
namespace Quorvane.Engine;

public enum PlaybackState
{
    Stopped,
    Playing,
    Paused,
}
