namespace Quorvane.AssetForge.Stages;

/// <summary>One stop of a timed stage schedule: from this song time on, the map "maps/" + mapId is the stage.</summary>
public sealed record TimingMapRecord(float time, string mapId);
