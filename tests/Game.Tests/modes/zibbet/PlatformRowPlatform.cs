using Quorvane.Engine;
using Quorvane.Modes.Zibbet;

namespace Quorvane.Game.Tests.Modes.Zibbet;

/// <summary>A platform of a row's pool with a time, a note lane id and a lane of its own, for the lane choice.</summary>
internal sealed class PlatformRowPlatform
{
    public PlatformRowPlatform(PlatformRow row, float time, int noteId, int lane)
    {
        Platform = row.Generator.platformPool!.GetItem.GetComponent<Quorvane.Modes.Zibbet.Platform>()!;
        (Platform.timePlay, Platform.noteID, Platform.currentLane) = (time, noteId, lane);
    }

    public Quorvane.Modes.Zibbet.Platform Platform { get; }
}
