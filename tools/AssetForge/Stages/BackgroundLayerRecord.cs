namespace Quorvane.AssetForge.Stages;

/// <summary>
/// One picture of a stage's background: image resource, centre in world units, scale and drawing order; a
/// picture stretched wider than it is stored gives its own scale across (<paramref name="scaleX"/>).
/// </summary>
public sealed record BackgroundLayerRecord(string name, string image, float x, float y, float scale, int sortingOrder, float? scaleX = null);
