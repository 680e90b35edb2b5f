namespace Quorvane.AssetForge.Stages;

/// <summary>One picture of a stage's background: image resource, centre in world units, scale and drawing order.</summary>
public sealed record BackgroundLayerRecord(string name, string image, float x, float y, float scale, int sortingOrder);
