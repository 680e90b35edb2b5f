namespace Quorvane.AssetForge.Stages;

/// <summary>A map template: its stage look (background layers) and its map component.</summary>
public sealed record MapRecord(string name, string stage, IReadOnlyList<BackgroundLayerRecord> background, MapDataRecord mapData);
