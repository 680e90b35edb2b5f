namespace Quorvane.AssetForge.Stages;

/// <summary>A song's timed stage schedule and how many of its maps stay loaded ahead.</summary>
public sealed record MapLoaderRecord(int mapPoolSize, IReadOnlyList<TimingMapRecord> listMapId);
