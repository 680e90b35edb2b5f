/*
 * Pairs a note's id, tag and type with their mapped counterparts.
 */
namespace Quorvane.AssetForge.Stages;

public sealed record NoteMappingItemRecord(int id, int mappingId, string tag, string mappingTag, int noteType, int mappingNoteType);
