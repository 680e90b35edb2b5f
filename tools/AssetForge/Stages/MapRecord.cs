using System.Text.Json.Serialization;
using Quorvane.AssetForge.Tutorial;

namespace Quorvane.AssetForge.Stages;

/// <summary>A map template: its stage look (background layers), its animations and its map component.</summary>
public sealed record MapRecord(
    string name,
    string stage,
    IReadOnlyList<BackgroundLayerRecord> background,
    IReadOnlyList<AnimationLayerRecord> animations,
    MapDataRecord mapData,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] IReadOnlyList<DialogueLayerRecord>? dialogues = null);
