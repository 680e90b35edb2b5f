using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>What a timed map switch needs of the play controller: its map data, stage, clock and beat subscriptions.</summary>
public interface IMapStageHost
{
    MapData? mapData { get; }

    /// <summary>The object under which stage maps are placed.</summary>
    Transform? background { get; }

    MusicController? musicController { get; }

    void RemoveTick(MapData map);

    void AddTick(MapData map);
}
