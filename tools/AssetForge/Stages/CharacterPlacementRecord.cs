using System.Text.Json.Serialization;

namespace Quorvane.AssetForge.Stages;

/// <summary>A character on a stage: its resource, foot position in world units, scale, facing, drawing order, tags, and whether it waits hidden.</summary>
public sealed record CharacterPlacementRecord(
    string character,
    float x,
    float y,
    float scale,
    bool flipX,
    int sortingOrder,
    string tag,
    IReadOnlyList<string> tags,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool hidden = false);
