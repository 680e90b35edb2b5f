namespace Quorvane.AssetForge.Stages;

/// <summary>A character on a stage: its resource, foot position in world units, scale, facing, drawing order and tags.</summary>
public sealed record CharacterPlacementRecord(
    string character,
    float x,
    float y,
    float scale,
    bool flipX,
    int sortingOrder,
    string tag,
    IReadOnlyList<string> tags);
